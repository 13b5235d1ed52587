namespace Kelvane;

/// <summary>The shop page. Each of its other files adds one kind of offer; this one presents what is gained.</summary>
public sealed partial class UI_Shop : Behaviour
{
    const float SecondMessageDelay = 0.3f, DetailDelay = 1;

    /// <summary>Where on the result panel the gain's icon lands.</summary>
    public static readonly Vector2 IconLanding = new(-149, 287);

    /// <summary>Offers free diamonds, wherever in the game some are lacking.</summary>
    public SceneObject BuyDimondDialog = null!;

    public SceneObject BuySuccessPage = null!, Light = null!;
    public Image GoodsImg = null!;

    string Message = "";

    /// <summary>The flight or the bounce of the gain's icon.</summary>
    public Tween? tweener { get; private set; }

    static Datapool State => Datapool.me;

    /// <summary>The level of the equipment on sale: that of the highest level passed.</summary>
    public static int GetMaxGunLevel() => PlayerData.me.PassLevelNumber;

    public void Btn_Back() => Startup.me.ClosePage(Owner);

    public void HideThisPage() => Owner.Active = false;

    public void Btn_BuyDiamondClose() => BuyDimondDialog.Active = false;

    public void Btn_CloseBuyDialog() => BuyEquimentDialog.Active = BuyStoneDialog.Active = BuyPartDialog.Active =
        SetMealA.Active = SetMealB.Active = ItemRefreshPage.Active = false;

    protected override void OnEnable()
    {
        TimeCompare.me.CheckTimeUpdateData();
        SetAdGetBox();
        ShowEquipmentOffers();
        InitDailySellPartPrice();
        InitDailySellState();
        InitDailyStoneUI();
    }

    protected override void OnDisable() => Btn_CloseBuyDialog();

    /// <summary>
    /// Presents a gain, with which the result panel has been filled, and saves it. Within a held purchase or reward the
    /// panel waits for the action to stand, so that one taken back never shows as got.
    /// </summary>
    void Present(string iconPath, string message, string? secondMessage = null)
    {
        Pref3.WhenKept(() =>
        {
            SetSuccessPageInfo(iconPath, message);
            BuySuccessPage.Active = Startup.me.GoodsDetail.Owner.Active = true;
            Invoke(nameof(AfterBuyEffet), DetailDelay);
            if (secondMessage is not null)
            {
                Message = secondMessage;
                Invoke(nameof(LateShowMsg), SecondMessageDelay);
            }
        });
        Pref3.Flush();
    }

    void SetSuccessPageInfo(string path, string message)
    {
        GoodsImg.Sprite = Resources.Sprite(path);
        Startup.ShowMessage(message);
        Light.Active = true;
    }

    void LateShowMsg() => Startup.ShowMessage(Message);

    void AfterBuyEffet()
    {
        Light.Active = false;
        Startup.me.GoodsDetail.PageList.Active = true;
        tweener = GainIcon.Fly(GoodsImg, IconLanding).Then(HideLight);
    }

    void HideLight() => tweener = GainIcon.Bounce(GoodsImg);

    /// <summary>Puts goods that are known to fit into their bag.</summary>
    static PackageItemData Store(Goods goods) =>
        State.GetPackageItemData(goods.Bag, State.AddPackageItem(goods.Bag, goods.Id, goods.Number))!;
}
