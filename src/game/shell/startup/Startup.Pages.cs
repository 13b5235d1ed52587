namespace Kelvane;

// Every page is swapped in and out behind the same mask.
public sealed partial class Startup
{
    /// <summary>The mask of page changes; the start screen has one of its own.</summary>
    public Image UIChangeMask = null!;
    public float UIChangeMaskFadeTime = 0.2f;

    /// <summary>The town's overlay, and what keeps the pointer from it while a page is on its way.</summary>
    public SceneObject UI_Prepare = null!, BlockClickMask = null!;
    public Raycaster2D Physics2DRaycaster = null!;
    public SceneObject UI_CoinBar = null!;
    public UI_Travern UI_Tavern = null!;

    // The badges of the overlay's buttons and of the buildings.
    public SceneObject ShopNewIcon = null!, AchievementIcon = null!;
    public SceneObject GunCanComposeIcon = null!, NewEquimentIcon = null!;

    public SceneObject BuChangBtn = null!;

    Tween? maskClosing;

    /// <summary>The level that the quick way into battle leads to.</summary>
    public static int NextLevel => Math.Min(PlayerData.me.PassLevelNumber + 1, Contant.LevelCount);

    public PrepareUI Overlay => UI_Prepare.Get<PrepareUI>();

    /// <summary>From the press that asks for a page of the town until the page is shown.</summary>
    public bool IsOpeningPage { get; private set; }

    bool IsSwapDue => maskClosing is { IsRunning: true };

    /// <summary>Fades the mask in, runs <paramref name="swap"/> behind it, and fades it out.</summary>
    /// <returns>False, with nothing done, while another swap is still to come.</returns>
    public bool ChangePage(Action swap)
    {
        if (IsSwapDue)
            return false;

        UIChangeMask.Owner.Active = true;
        maskClosing = UIChangeMask.FadeTo(1, UIChangeMaskFadeTime).Then(() =>
        {
            LiftMask();
            swap();
        });
        return true;
    }

    /// <summary>Leads from a page back to the town.</summary>
    /// <inheritdoc cref="ChangePage"/>
    public bool ClosePage(SceneObject page, bool fromBuilding = false) => ChangePage(() => SwapOut(page, fromBuilding));

    /// <summary>The part of a page's closing that happens behind the mask.</summary>
    /// <param name="fromBuilding">The page was reached through a building, which had stopped the town's scrolling.</param>
    public void SwapOut(SceneObject page, bool fromBuilding = false)
    {
        ShowTown();
        if (fromBuilding)
            MainViewMove.scrollRect.Enabled = true;
        page.Active = false;
    }

    /// <summary>Brings back the overlay and the buildings, and lets them be pressed.</summary>
    public void ShowTown()
    {
        UI_Prepare.Active = true;
        MainPageBuildingClick.CloseOneLevelPage?.Invoke();
        Physics2DRaycaster.Enabled = true;
    }

    /// <summary>The overlay's buttons show with the overlay, so there is nothing to bring in.</summary>
    public void BottomButtonIn()
    {
    }

    public void OpenShopPage() => OpenFromButton(UI_Shop, OnAnimEndOpenShop);

    public void OpenAchievementPage() => OpenFromButton(UI_Achievement, OnAnimEndOpenAchievement);

    public void OpenSettingPage() => OpenFromButton(UI_Setting, OnAnimEndOpenSetting);

    /// <summary>Opens the level selection straight at <see cref="NextLevel"/>.</summary>
    public void QuicklyEnterBattlefield()
    {
        if (!IsOpeningPage && ChangePage(OnUIChangeAnimEnd))
            IsOpeningPage = true;
    }

    void OnAnimEndOpenShop()
    {
        ShopNewIcon.Active = false;
        UI_Shop.Owner.Active = true;
    }

    void OnAnimEndOpenAchievement() => UI_Achievement.Owner.Active = true;

    void OnAnimEndOpenSetting() => UI_Setting.Owner.Active = true;

    void OnUIChangeAnimEnd()
    {
        var level = StaticDataHelper.me.GetLevelData(NextLevel);
        UI_LevelSelect.Owner.Active = true;
        UI_LevelSelect.RegioSelect.QuicklyEnterRegio(level.Region);
        UI_LevelSelect.SectionSelect.QuicklyEnterSection(level.Section, NextLevel);
        Physics2DRaycaster.Enabled = false;
        LateHideBuilding();
    }

    void OpenFromButton(Behaviour page, Action show)
    {
        if (!BeginOpening(page))
            return;
        isGoToTavern = false;
        SwapIn(show);
    }

    /// <summary>Closes the town to the pointer for a page that is about to open, unless another is already on its way.</summary>
    bool BeginOpening(Behaviour page)
    {
        if (IsOpeningPage || IsSwapDue)
            return false;
        Foresight.Expect(page.Owner);
        IsOpeningPage = BlockClickMask.Active = true;
        Physics2DRaycaster.Enabled = false;
        return true;
    }

    void SwapIn(Action show) => ChangePage(() =>
    {
        show();
        LateHideBuilding();
    });

    public void LateHideBuilding()
    {
        IsOpeningPage = false;
        MainPageBuildingClick.OpenOneLevelPage?.Invoke();
        UI_Prepare.Active = false;
    }

    /// <summary>Fades the mask out, and gives up any swap that it was fading in for.</summary>
    void LiftMask()
    {
        maskClosing?.Kill();
        maskClosing = null;
        UIChangeMask.FadeTo(0, UIChangeMaskFadeTime).Then(() => UIChangeMask.Owner.Active = IsSwapDue);
    }
}
