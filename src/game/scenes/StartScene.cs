/*
 * Assembles the starting scene as one object graph around a single Startup, which Build creates
 * first and hands to most of the builders. They fill its fields through out arguments or read what
 * earlier ones left there, so the order of calls matters as much as the order of objects. The
 * interface is stacked from Town at the back to Covers at the front, and Dialogs takes pages from
 * Startup that must be set by then. Build finally lists the objects that are to outlive a scene
 * change.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The first scene, whose objects live for the whole run: the services, the cameras and every page.</summary>
sealed class StartScene : ITemplateSet
{
    /// <summary>
    /// Hands over the method itself, so nothing is built until the catalog calls for the scene.
    /// </summary>
    public void Register(Catalog catalog) => catalog.AddScene(SceneNames.Start, Build);

    /// <summary>
    /// Returns a finished array instead of yielding, so every builder has run, and Startup's fields
    /// are filled, before the caller receives the first object.
    /// </summary>
    static IEnumerable<SceneObject> Build()
    {
        var controller = new SceneObject("Startup").With(out Startup startup).With<ZuoBiQi>();
        // Plain and outlined labels share one font per language here. LanguageText and
        // LanguageText_Border read these fields through Startup.me when they switch language, so
        // they must be set before a label is filled.
        startup.font_en = startup.font_en_Border = Resources.Font(Font.LatinPath);
        startup.font_zh = startup.font_zh_Border = Resources.Font(Font.ChinesePath);

        var state = Props.Node("Datapool").With<Datapool>().With<StaticDataHelper>().With<Language>();
        var motes = LevelStage.Motes().Take(out startup.BattleParticle);
        var head = HeadDisplay.Build(startup);
        // The ad screen is built ahead of the rest because its AdInterlude is needed twice:
        // Services gives it to AdManager as the network, and the object itself goes into the
        // canvas between the dialogs and the covers.
        var ads = AdScreen.Build().Take(out AdInterlude network);
        // Elements are evaluated from left to right. InterfaceCamera has to precede Interface,
        // whose canvas takes startup.UiCamera.
        SceneObject[] rest =
            [Services(network), motes, head, WorldCamera(startup), InterfaceCamera(startup), Interface(startup, ads)];
        // Holds everything returned below except the controller. It is assigned before the return,
        // so it is complete when the components wake.
        startup.DontDestoryList = [state, .. rest];

        // Components wake in this order, and the controller already reads the state as it does.
        return [state, controller, .. rest];
    }

    static SceneObject Services(IAdNetwork network) => Props.Node("Services")
        .With<SoundManager>()
        .With<GameCenterManager>()
        .With<AdManager>(ads => ads.Network = network)
        .With<TimeCompare>();

    /// <summary>
    /// Shares its resting place with the interface camera. The three shakes keep the same interval,
    /// 0.025, and grow in value and time, from 0.04 over 0.1 to 0.16 over 0.28.
    /// </summary>
    static SceneObject WorldCamera(Startup startup) => new SceneObject("MainCamera") { Position = ShakeScreen.RestingPlace }
        .With(out startup.mainCamera, camera => camera.Background = Palette.Ink)
        .With(out startup.Physics2DRaycaster)
        .WithTelevision(out startup.MainCameraEffect)
        .With<IphoneXCamera>()
        .With<ShakeScreen>(shake =>
        {
            (shake.SmallInterval, shake.SmallValue, shake.Smalltime) = (0.025f, 0.04f, 0.1f);
            (shake.MiddleInterval, shake.MiddleValue, shake.Middletime) = (0.025f, 0.09f, 0.18f);
            (shake.BigInterval, shake.BigValue, shake.Bigtime) = (0.025f, 0.16f, 0.28f);
        });

    /// <summary>
    /// Depth and Layers are set on this camera alone; the world camera keeps its defaults.
    /// </summary>
    static SceneObject InterfaceCamera(Startup startup) => new SceneObject("UiCamera") { Position = ShakeScreen.RestingPlace }
        .With(out startup.UiCamera, camera => (camera.Depth, camera.Layers) = (1, 0))
        .WithTelevision(out startup.UICameraEffect)
        .With<IphoneXUICamera>();

    /// <summary>The interface, from back to front.</summary>
    static SceneObject Interface(Startup startup, SceneObject ads) => Box("UICanvas")
        .With(out startup.UICanvas, canvas => canvas.Camera = startup.UiCamera)
        .Add(Layer("Town", Town(startup)))
        .Add(Layer("Battle", Battle(startup)))
        .Add(Layer("Pages", Pages(startup)))
        .Add(Layer("Dialogs", Dialogs(startup)))
        .Add(ads)
        .Add(Layer("Covers", Covers(startup)));

    /// <summary>What lies over the town.</summary>
    static SceneObject[] Town(Startup startup) =>
    [
        TownOverlay.Build(startup),
        StartScreen.ClickBlock(startup),
    ];

    /// <summary>What lies over a fight, and what ends one.</summary>
    static SceneObject[] Battle(Startup startup) =>
    [
        BattleDisplay.Build(startup).Take(out startup.UI_Gaming),
        Titles.Build(startup),
        PausePage.Build(startup).Take(out startup.PauseMask),
        ReliveDialog.Build(startup),
        VictoryScreen.Build(startup),
        FailScreen.Build(startup),
        SettlementPage.Build(startup),
    ];

    /// <summary>The full-screen pages, and last the currency bar that shows over them all.</summary>
    static SceneObject[] Pages(Startup startup) =>
    [
        LevelSelectPage.Build(startup),
        TavernPage.Build(startup),
        ShopPage.Build(startup),
        GunListPage.Build(startup),
        GunPage.Build(startup),
        OutfitterPage.Build(startup),
        SettingsPage.Build(startup),
        AchievementsPage.Build(startup),
        DeveloperPanel.Build(startup),
        TownOverlay.CurrencyBar(startup),
    ];

    /// <summary>Dialogs, pop-ups and rewards.</summary>
    static SceneObject[] Dialogs(Startup startup) =>
    [
        GiftDialogs.SignIn(startup),
        GiftDialogs.Compensation(startup),
        SpareWidgets.Build(startup),
        ComposeDialog.Build(startup),
        JewelDialogs.Build(startup.UpGradePage.SetJewelPage),
        MissionPanel.RewardDialog(startup.Overlay.mission),
        ShopDialogs.Build(startup.UI_Shop),
        ShopGains.Build(startup),
        CurrencyDialogs.Build(startup),
        DetailPopUps.Build(startup),
        RewardBurst.Build(startup),
    ];

    /// <summary>Stories, masks, messages and the screens that hide the game.</summary>
    static SceneObject[] Covers(Startup startup) =>
    [
        StartScreen.Iris(startup),
        StartScreen.PageMask(startup),
        StartScreen.Sky(startup),
        StartScreen.Phone(startup),
        StoryLayer.Build(),
        DeveloperPanel.Monitor(startup),
        MessageLayer.Build(out startup.ErrorInfo),
        StartScreen.Build(startup),
        StartScreen.Mask(),
        LoadingScreen.Build(out startup.LoadingError).Take(out startup.LoadingUI),
    ];
}
