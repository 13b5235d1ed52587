/*
 * Holds the id of one gun for three tabs and shows one tab at a time. Setting Id passes the value
 * to each tab and loads the gun's name. Enabling the page opens the level tab through ShowTab,
 * which the other two opening methods also use. CloseUpgradePage goes back to the gun list and
 * refreshes it.
 */
namespace Kelvane;

/// <summary>The page of one owned gun, with its three tabs: level, stars and jewels.</summary>
public sealed class UpGradePage : Behaviour
{
    public UpLevelEquipment UpLevelPage = null!;
    public EquipmentEvolution EvolutionPage = null!;
    public EquipmentSetJewel SetJewelPage = null!;

    public SceneObject BtnUpLevelPageClickEffect = null!, BtnEvolutionPageClickEffect = null!, BtnSetJewelPageClickEffect = null!;
    public SceneObject AddStarDetailPage = null!;
    public Label GunNameText = null!;

    int id;

    /// <summary>The gun to work on. Set it before the page is shown: each tab fills itself as it appears.</summary>
    public int Id
    {
        get => id;
        set
        {
            // These are plain fields in the level and star tabs, so a tab already on screen keeps
            // the old gun until its Init runs again.
            id = UpLevelPage.id = EvolutionPage.id = value;
            SetJewelPage.id = value;
            gun = StaticDataHelper.me.GetGunInfo(id);
            GunNameText.Text = gun.Name();
        }
    }

    public KDStruct.gun gun { get; private set; } = null!;

    protected override void OnEnable() => OpenUpLevelPage();

    public void OpenUpLevelPage() => ShowTab(level: true);

    public void OpenEvolutionPage() => ShowTab(stars: true);

    public void OpenSetJewelPage() => ShowTab(jewels: true);

    public void OpenAddStarDetailPage() => AddStarDetailPage.Active = true;

    public void CloseAddStarDetailPage() => AddStarDetailPage.Active = false;

    public void CloseUpgradePage()
    {
        Owner.Active = false;
        Startup.me.UI_GunList.Owner.Active = true;
        SetJewelPage.CurrentPageNum = 1;
        Startup.me.RefushGunList();
    }

    void ShowTab(bool level = false, bool stars = false, bool jewels = false)
    {
        UpLevelPage.Owner.Active = BtnUpLevelPageClickEffect.Active = level;
        EvolutionPage.Owner.Active = BtnEvolutionPageClickEffect.Active = stars;
        BtnSetJewelPageClickEffect.Active = jewels;
        SetJewelPage.Owner.Active = jewels;
        // This runs at each switch to the level or star tab, including the one that OnEnable
        // makes.
        if (!jewels)
            SetJewelPage.ClearStoneData();
    }
}
