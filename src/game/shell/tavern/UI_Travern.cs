using System.Globalization;
using KDStruct;

namespace Kelvane;

/// <summary>The tavern: a strip of role cards, of which the one in the middle is shown and can be chosen.</summary>
public sealed partial class UI_Travern : Behaviour
{
    const float SnapSeconds = 0.3f;

    // A card is in the middle once the strip is this near its place.
    const float AtPlace = 0.5f;

    /// <summary>For the roles 1 to 4: the strip's position that has the role's card in the middle.</summary>
    public float GirlUIPos = -530, ManUIPos = 565, RobotUIPos = 200, DrugUIPos = -165;

    public ScrollView Strip = null!;
    public UiRect ScrollContent = null!;

    /// <summary>The cards, by role.</summary>
    public RoleItem[] RoleItem = [];

    /// <summary>The big pictures of the roles 1 to 4.</summary>
    public SceneObject GirlImg = null!, DazhuangImg = null!, RobotImg = null!, DrugImg = null!;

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
    float lastX;

    /// <summary>Where the strip last came to rest with a card in the middle.</summary>
    float restX;
    Tween? sliding;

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
        FlushRoleItem();
    }

    /// <summary>The buttons are shared, so the card in the middle has the last word.</summary>
    public void FlushRoleItem()
    {
        foreach (var card in RoleItem.OrderBy(card => card.Roleid == CurrentRoleId))
            card.InitBtnInfo();
    }

    public void RoleClick(int roleId)
    {
        if (StripPosition(roleId) is not null)
            ShowRoleSelectState(roleId == 1, roleId == 2, roleId == 3, roleId == 4);
        ChuZhanIcon.Active = roleId == PlayerData.me.SelectActorId;
    }

    public void ShowRoleSelectState(bool GirlState, bool DazhuangState, bool RobotState, bool DrugState) =>
        (GirlImg.Active, DazhuangImg.Active, RobotImg.Active, DrugImg.Active) = (GirlState, DazhuangState, RobotState, DrugState);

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

    /// <summary>Null for an id that is no role's.</summary>
    public float? StripPosition(int roleId) =>
        roleId switch { 1 => GirlUIPos, 2 => ManUIPos, 3 => RobotUIPos, 4 => DrugUIPos, _ => null };

    /// <summary>Slides a role's card to the middle.</summary>
    public void SlideTo(int roleId)
    {
        if (StripPosition(roleId) is { } x)
            sliding = ScrollContent.AnchorXTo(x, SnapSeconds);
    }

    protected override void Update()
    {
        // A drag snaps as it ends. The wheel moves the strip without one, and the strip comes to rest between two cards.
        var x = ScrollContent.AnchoredPosition.X;
        if (!Strip.IsDragging && wasDragging)
        {
            SetUIPos();
            restX = StripPosition(CurrentRoleId) ?? restX;
        }
        else if (!Strip.IsDragging && x == lastX && Math.Abs(x - restX) > AtPlace && sliding is not { IsRunning: true })
        {
            SlideOnFrom(x);
        }
        (wasDragging, lastX) = (Strip.IsDragging, x);
    }

    /// <summary>On to the next card in the way that the strip went, so that even a short turn of the wheel leads on.</summary>
    void SlideOnFrom(float x)
    {
        var ahead = RoleItem.Select(card => card.Roleid)
            .Where(role => x > restX ? StripPosition(role) >= x - AtPlace : StripPosition(role) <= x + AtPlace)
            .OrderBy(role => Math.Abs(StripPosition(role)!.Value - x))
            .FirstOrDefault(CurrentRoleId);
        restX = StripPosition(ahead) ?? x;
        if (Math.Abs(restX - x) > AtPlace)
            SlideTo(ahead);
    }

    void SetUIPos() => SlideTo(CurrentRoleId);

    void ClearPropertyText()
    {
        for (var line = 0; line < PropertyName.Length; line++)
            SetLine(line, "", "");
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
            SetLine(line, propertyName, propertyNum);
    }

    /// <summary>An empty line takes its plate with it.</summary>
    void SetLine(int line, string name, string value)
    {
        (PropertyName[line].Text, PropertyNum[line].Text) = (name, value);
        PropertyName[line].Owner.Parent!.Active = name != "";
    }
}
