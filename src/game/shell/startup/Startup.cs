using Kelvane.Resource;

namespace Kelvane;

/// <summary>
/// The controller that lives for the whole run. It loads the game, drives the shared services, and is the registry through
/// which every page is reached. Each of its other files adds the fields and operations of one subject.
/// </summary>
public sealed partial class Startup : Behaviour
{
    public const string TapEffect = "effect/point";

    public static Startup me = null!;

    /// <summary>The start scene's other objects that outlive it.</summary>
    public List<SceneObject> DontDestoryList = [];

    public Camera mainCamera = null!;
    public Camera UiCamera = null!;
    public Canvas UICanvas = null!;

    // What localised texts switch between.
    public Font font_en = null!, font_zh = null!;
    public Font font_en_Border = null!, font_zh_Border = null!;

    /// <summary>The story that the developer key Y plays.</summary>
    public int testStoryId = 1;

    /// <summary>Where in the world the last tap was.</summary>
    public Vector3 pointworldPoint { get; private set; }

    protected override void Awake()
    {
        Owner.AddComponent<RealTimeInvoke>();
        LoadingUI.Active = true;
        StringCache1.Init();
        World.Keep(Owner);
        me = this;
        World.SceneLoaded += OnLoadCallback;
        DontDestoryList.ForEach(World.Keep);
    }

    protected override void Start()
    {
        InitExcelData();
        World.LoadScene(SceneNames.Game);
        Datapool.me.Reset();
        CoinEffectController.CreateCoin();
        CoinEffectController.CreateDimond();
        Services.Analytics.Start(Settings.AnalyticsId, Settings.AnalyticsChannel);
        Services.Analytics.SetAccount(App.Host.DeviceId);
        BuChangBtn.Active = Datapool.me.AlreadyGetBuChang != 1;
    }

    protected override void Update()
    {
        if (Input.PointerPressed && LevelManager.me.Exists() && !LevelManager.me.IsPause)
            ShowTap();
        if (DeveloperKeys.Pressed(Key.W))
            ConversationMask.me.ShowGuideMask(Holes.FirstGun);
        if (DeveloperKeys.Pressed(Key.Y))
            ConversationController.me.PlayStory(testStoryId);
        ObjectPool.me.Update();
        KResRoot.me.Update();
        KelvaneEventMgr.me.Update();
        if (isStartCounting)
            CountDown();
        WatchBuilding();
        WatchSaves();
    }

    protected override void OnDestroy() => World.SceneLoaded -= OnLoadCallback;

    void ShowTap()
    {
        pointworldPoint = mainCamera.ScreenToWorld(Input.PointerPosition);
        ObjectPool.me.InstancePrefab(TapEffect, pointworldPoint);
    }
}
