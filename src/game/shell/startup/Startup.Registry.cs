namespace Kelvane;

// The displays, pages and dialogs that everybody reaches through the controller.
public sealed partial class Startup
{
    // What shows a fight.

    /// <summary>The whole battle display.</summary>
    public SceneObject UI_Gaming = null!;

    public SceneObject UI_Progress = null!, UI_BossProgress = null!;
    public SceneObject UI_BossWaring = null!, BloodWarning = null!;

    public UI_BattleMsg BattleMsg = null!;

    /// <summary>In the world, unlike the rest.</summary>
    public HeadPop HeadPop = null!;

    // What the level and its rooms show outside their own scene.

    /// <summary>The motes that drift in front of every room.</summary>
    public SceneObject BattleParticle = null!;

    /// <summary>Shows the level's name.</summary>
    public SceneObject UI_title_levelUp = null!;

    /// <summary>Announces a cleared room.</summary>
    public SceneObject LevelTitle = null!;

    /// <summary>The start platform of the room entered last.</summary>
    public Taijie? taijie { get; set; }

    // The screens that end a level, and the burst that greets other rewards.
    public UI_VictoryClearup UI_VictoryClearup = null!;
    public UI_FailClearup UI_FailClearup = null!;
    public UI_ClearUp UI_ClearUp = null!;

    public CoinEffectController CoinEffectController = null!;

    // The level selection.
    public UI_LevelSelect UI_LevelSelect = null!;

    /// <summary>Where the avatar stands on a level's detail.</summary>
    public SceneObject LevelRoleImgParent = null!;

    // The gunsmith's pages.
    public UI_GunList UI_GunList = null!;
    public Gun_Content gunContent = null!;
    public SceneObject UI_GunCompose = null!;
    public UpGradePage UpGradePage = null!;

    // The role equipment page.
    public EquipmentPage UI_Equipment = null!;
    public SceneObject EquiPageRoleImgParent = null!;

    // The shop, and the dialogs around its currencies.
    public UI_Shop UI_Shop = null!;
    public UI_Shop.Box UI_Box = null!;
    public GoodsDetail GoodsDetail = null!;

    public SceneObject UI_ConverCoin = null!;
    public UI_Exchange UI_Exchange = null!;
    public UI_Gift UI_Gift = null!;

    // The pop-ups that all pages share.

    /// <summary>The layer above every page and dialog, into which pop-ups are moved.</summary>
    public SceneObject DialogNode = null!;

    public DropCommonDetail DropCommonDetail = null!;
    public DropStoneDetail DropStoneDetail = null!;

    public void RefushGunList() => gunContent.Refush();

    public void ConvertCoin() => UI_ConverCoin.Active = true;

    public void OpenBuyDimondPage() => UI_Shop.BuyDimondDialog.Active = true;
}
