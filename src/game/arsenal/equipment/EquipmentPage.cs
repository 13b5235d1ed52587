namespace Kelvane;

/// <summary>The role with its gun and what it wears, its combat values, and the tabs of its bags.</summary>
public sealed partial class EquipmentPage : Behaviour
{
    public Label RoleName = null!, RoleGunName = null!, RoleGunLevel = null!;
    public Image RoleGun = null!;
    public StarDisplay RoleGunStars = null!;
    public EquippedEquiment EquippedGlass = null!, EquippedSafecover = null!, EquippedClothing = null!;

    public GunBag gunBag = null!;
    public EquimentBag equimentBag = null!;
    public PartBag partBag = null!;

    // The three panels share one place.
    public SceneObject GunDetailPage = null!, EquimentDetailPage = null!, PartDetailPage = null!;

    /// <summary>Lies under the panels, and so shows while none does.</summary>
    public Label Hint = null!;

    public ItemCell PartImg = null!;
    public Label PartName = null!, PartType = null!, Desc = null!;

    /// <summary>Where the pop-up of a socket's jewel stands.</summary>
    public SceneObject StoneDetailPage = null!;

    public SceneObject UnLockEquimentDialog = null!;
    public SellEquiment SellEquiment = null!;

    /// <summary>The gun whose cell was pressed last.</summary>
    public int CurrentSelectId { get; set; }

    EquippedEquiment[] Slots => [EquippedGlass, EquippedSafecover, EquippedClothing];

    protected override void OnEnable()
    {
        RoleName.Text = GUtil.GetLanguageString(StaticDataHelper.me.GetRoleData(PlayerData.me.SelectActorId).Name);
        DisplayEquipmentInfo();
        foreach (var slot in Slots)
            DisplayEquippedEquiment(slot.equimentType);
        ScaleCaptions();

        gunBag.Init();
        partBag.Init();
        if (equimentType != E_PackageType.part)
            equimentBag.InitEquimentBag();
        SelectInOpenTab();
        LoadRoleProperty();
    }

    /// <summary>Shows the carried gun beside the role.</summary>
    public void DisplayEquipmentInfo()
    {
        var gun = Datapool.me.SelectGunId;
        RoleGunLevel.Text = $"{Datapool.me.GetGunLevel(gun)}";
        RoleGun.Sprite = Resources.Sprite(Datapool.me.GetGunRow(gun).GunUIImgPath);
        RoleGunStars.Show(Datapool.me.GetGunStar(gun));
        RoleGunName.Text = StaticDataHelper.me.GetGunInfo(gun).Name();
    }

    public void DisplayEquippedEquiment(E_PackageType type) =>
        SlotOf(type).Init(Datapool.me.GetPackItemList(type).FirstOrDefault(item => item.Equiped));

    /// <summary>Shows one of the three detail panels, or none.</summary>
    public void ShowDetail(SceneObject? panel) => ShowOnly(panel, GunDetailPage, EquimentDetailPage, PartDetailPage);

    public void CloseEquipmentPage()
    {
        Startup.me.ChangePage(UIChangeEnd);
        if (!NewGlassIcon.Active && !NewSaveCover.Active && !NewClothingIcon.Active)
            Startup.me.NewEquimentIcon.Active = false;
    }

    public void HideSelf() => Owner.Active = false;

    void UIChangeEnd() => Startup.me.SwapOut(Owner, fromBuilding: true);

    EquippedEquiment SlotOf(E_PackageType type) => Slots.First(slot => slot.equimentType == type);

    static void ShowOnly(SceneObject? shown, params ReadOnlySpan<SceneObject> all)
    {
        foreach (var obj in all)
            obj.Active = obj == shown;
    }
}
