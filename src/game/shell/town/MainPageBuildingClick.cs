namespace Kelvane;

/// <summary>The town's three buildings and the tavern's door.</summary>
public sealed class MainPageBuildingClick : Behaviour
{
    // The triggers of their animators; only the door closes again.
    public const string Open = "open", Close = "close";

    public SceneObject GunListBuilding = null!, EquimentBagBuilding = null!, LevelSelectBuilding = null!;
    public SceneObject RoleDoor = null!;
    public TextMeshLanguageText[] BuildingText = [];

    // Raised when a page opens over the town, and when it closes.
    public static Action? OpenOneLevelPage { get; set; }
    public static Action? CloseOneLevelPage { get; set; }

    public Animator GunListAnim => GunListBuilding.Get<Animator>();
    public Animator EquipmentBagAnim => EquimentBagBuilding.Get<Animator>();
    public Animator LevelSelectAnim => LevelSelectBuilding.Get<Animator>();
    public Animator RoleDoorAnim => RoleDoor.Get<Animator>();

    public void HideBuilding() => SetBuildingsShown(false);

    public void ShowBuilding() => SetBuildingsShown(true);

    public void SetBudingText()
    {
        foreach (var label in BuildingText)
            label.SetText();
    }

    public void GunLiskClick() => Startup.me.OpenSelectUI();

    public void EquimentClick() => Startup.me.OpenEquipmentUI();

    public void LevelClick() => Startup.me.NewStartGame();

    public void TavernClick() => Startup.me.OpenTavern();

    protected override void Start()
    {
        Startup.me.MainPageBuildingClick = this;
        if (Datapool.me.ReStartGame != 1)
            return;
        Datapool.me.ReStartGame = 0;
        SetBudingText();

        // Back from a level, the level selection lies over the town. A mark left by an earlier run finds no page to close.
        if (Startup.me.preloaded)
            HideBuilding();
    }

    protected override void OnEnable()
    {
        OpenOneLevelPage += HideBuilding;
        CloseOneLevelPage += ShowBuilding;
    }

    protected override void OnDisable()
    {
        OpenOneLevelPage -= HideBuilding;
        CloseOneLevelPage -= ShowBuilding;
    }

    void SetBuildingsShown(bool shown) =>
        GunListBuilding.Active = EquimentBagBuilding.Active = LevelSelectBuilding.Active = shown;
}
