using System.Globalization;
using Kelvane.KDStruct;

namespace Kelvane;

/// <summary>The tavern: a strip of role cards, of which the one in the middle is shown and can be chosen.</summary>
public sealed partial class UI_Travern : Behaviour
{
    const float SnapSeconds = 0.3f;

    /// <summary>By role: the strip's position that has its card in the middle.</summary>
    public static readonly IReadOnlyList<float> StripPositions = [-530, 565, 200, -165];

    public ScrollView Strip = null!;
    public UiRect ScrollContent = null!;

    /// <summary>The cards and the big pictures, by role.</summary>
    public RoleItem[] RoleItem = [];
    public SceneObject[] RolePictures = [];

    /// <summary>These move to the card in the middle, and to the card of the role in use.</summary>
    public SceneObject RoleSelectFrame = null!, RoleSelectedIcon = null!;

    /// <summary>The in-use mark on the big picture.</summary>
    public SceneObject ChuZhanIcon = null!;

    public ClipPlayer RoleDetailInfo = null!;
    public SceneObject RoleProperty = null!, RoleLockState = null!;
    public Label RoleName = null!, RoleStory = null!, UnlockText = null!;
    public Label[] PropertyName = [], PropertyNum = [];

    /// <summary>One of these shows at a time: choose, locked, or in use.</summary>
    public SceneObject Btn_Choose = null!, Btn_Lock = null!, Btn_Chuzhan = null!;

    bool wasDragging;

    public int CurrentRoleId { get; set; }

    public void Btn_ChooseRole()
    {
        if (!Datapool.me.GetRoleHave(CurrentRoleId))
            return;
        PlayerData.me.SelectActorId = CurrentRoleId;
        Pref3.Flush();

        // The new avatar is to come out of the tavern's door, and not from the middle of the town.
        Startup.me.CreateUIPlayer1();
        Avatar.Position = Avatar.Position with { X = TownMap.InsideTavernX };

        RoleClick(CurrentRoleId);
        RoleItem[CurrentRoleId - 1].ShowSelectedIcon();
        RoleItem[CurrentRoleId - 1].InitBtnInfo();
    }

    public void RoleClick(int roleId)
    {
        foreach (var (index, picture) in RolePictures.Index())
            picture.Active = index + 1 == roleId;
        ChuZhanIcon.Active = roleId == PlayerData.me.SelectActorId;
    }

    public void ShowCurrentSelectRoleInfo(int roleId)
    {
        ClearPropertyText();
        var role = StaticDataHelper.me.GetRoleData(roleId);
        RoleName.Text = GUtil.GetLanguageString(role.Name);
        RoleStory.Text = GUtil.GetLanguageString(role.Desc);

        var owned = Datapool.me.GetRoleHave(roleId);
        (RoleProperty.Active, RoleLockState.Active) = (owned, !owned);
        if (owned)
            SetRoleProperty(role);
        else
            UnlockText.Text = role.UnlockLevel;
        RoleDetailInfo.Play();
    }

    /// <summary>Slides a role's card to the middle.</summary>
    public void SlideTo(int roleId) => ScrollContent.AnchorXTo(StripPositions[roleId - 1], SnapSeconds);

    protected override void Update()
    {
        if (wasDragging && !Strip.IsDragging)
            SetUIPos();
        wasDragging = Strip.IsDragging;
    }

    void SetUIPos() => SlideTo(CurrentRoleId);

    void ClearPropertyText()
    {
        foreach (var line in PropertyName.Concat(PropertyNum))
            line.Text = "";
    }

    void SetRoleProperty(roleinfo role)
    {
        Add(Txt.RoleHealth, role.BaseHp);
        Add(Txt.RoleShield, role.BaseSaveCover);
        AddRate(Txt.RoleDefence, role.Defense);
        AddRate(Txt.RoleAttack, role.Attack);
        AddRate(Txt.AttributeCriticalChance, role.Critical);
        AddRate(Txt.AttributeCriticalDamage, role.CriticalDamage);
        AddRate(Txt.RoleReload, role.Reload);
        AddRate(Txt.RoleShieldBonus, role.SaveCoverPercent);
        AddRate(Txt.AttributeShieldRecovery, role.RecoveryPercent);

        void AddRate(int textId, float rate) => Add(textId, rate * 100, "%");

        void Add(int textId, float value, string unit = "")
        {
            if (value != 0)
                SetPropertyText(GUtil.GetLanguageString(textId), value.ToString("G7", CultureInfo.InvariantCulture) + unit);
        }
    }

    void SetPropertyText(string propertyName, string propertyNum)
    {
        var line = Array.FindIndex(PropertyName, label => label.Text == "");
        if (line >= 0)
            (PropertyName[line].Text, PropertyNum[line].Text) = (propertyName, propertyNum);
    }
}
