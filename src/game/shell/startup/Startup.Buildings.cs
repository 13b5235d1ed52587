namespace Kelvane;

// The pages behind buildings: the view scrolls there, the building opens, and then the page is swapped in.
public sealed partial class Startup
{
    const float ApproachSeconds = 0.6f;

    /// <summary>A building begins to open when the camera is this near, in world units.</summary>
    const float OpeningDistance = 10;

    public MainViewMove MainViewMove = null!;

    /// <summary>How much of a building's opening plays before its page comes.</summary>
    public float animPercent = 0.7f;

    /// <summary>Registers itself after each load of the game scene.</summary>
    public MainPageBuildingClick MainPageBuildingClick { get; set; } = null!;

    public Animator? CurrentPlayBuilding { get; private set; }
    public Action? AnimatorCallBack { get; private set; }

    // Which of the two is being waited for: the camera's approach, or the building's opening.
    public bool IsStartCaluDistant { get; private set; }
    public bool IsCanStartGetAnimTime { get; private set; }

    /// <summary>Opens the gun list.</summary>
    public void OpenSelectUI()
    {
        if (!BeginOpening(UI_GunList))
            return;
        Approach(TownMap.GunsmithScroll, MainPageBuildingClick.GunListAnim, OnSelectUIMoveComplete);
        Foresight.Expect(UpGradePage.Owner);
        gunContent.isShouldHideIcon = true;
    }

    public void OpenEquipmentUI()
    {
        if (!BeginOpening(UI_Equipment))
            return;
        Approach(TownMap.OutfitterScroll, MainPageBuildingClick.EquipmentBagAnim, OnEquimentMoveComplete);
        CreateEquipmentAvatar();
    }

    /// <summary>Opens the level selection.</summary>
    public void NewStartGame()
    {
        if (!BeginOpening(UI_LevelSelect))
            return;
        UI_LevelSelect.RegioSelect.RollToLastPlanet();
        Approach(TownMap.LaunchPadScroll, MainPageBuildingClick.LevelSelectAnim, OnScrollBgMoveComplete);
    }

    /// <summary>Takes the town's scrolling from the player, until a building's page is closed.</summary>
    public void ScrollTown(float scroll, float seconds)
    {
        MainViewMove.scrollRect.Enabled = false;
        MainViewMove.ScrollConten.AnchorXTo(scroll, seconds);
    }

    void OnSelectUIMoveComplete() => SwapIn(() =>
    {
        GunCanComposeIcon.Active = false;
        UI_GunList.Owner.Active = true;
    });

    void OnEquimentMoveComplete() => SwapIn(() => UI_Equipment.Owner.Active = true);

    void OnScrollBgMoveComplete() => SwapIn(() => UI_LevelSelect.Owner.Active = true);

    void Approach(float scroll, Animator building, Action opened)
    {
        isGoToTavern = false;
        ScrollTown(scroll, ApproachSeconds);
        (CurrentPlayBuilding, AnimatorCallBack, IsStartCaluDistant) = (building, opened, true);
    }

    void WatchBuilding()
    {
        if (CurrentPlayBuilding is not { } building)
            return;

        if (IsCanStartGetAnimTime && building.NormalisedTime >= animPercent)
        {
            IsCanStartGetAnimTime = false;
            AnimatorCallBack?.Invoke();
        }
        if (IsStartCaluDistant && Vector2.Distance(building.Position.XY(), mainCamera.Position.XY()) <= OpeningDistance)
        {
            OpenBuilding();
            (IsCanStartGetAnimTime, IsStartCaluDistant) = (true, false);
        }
    }

    void OpenBuilding()
    {
        CurrentPlayBuilding?.SetTrigger(MainPageBuildingClick.Open);
        playSound(Sfx.BuildingDoorOpen);
    }
}
