namespace Kelvane;

/// <summary>The dialog that gives a few diamonds for an ad, as often as the player likes.</summary>
public sealed class BuyDiamond : Behaviour
{
    public const int FreeDiamonds = 5;

    public void GetFreeDimond()
    {
        if (!AdManager.instance.CouldShowAd(E_ADAdwardType.freedimond))
        {
            Till.Refuse(Txt.NoAdReady);
            return;
        }

        AdManager.instance.ShowAd(E_ADAdwardType.ShopAdBox, GiveDimond);
        Services.Analytics.OnReward(FreeDiamonds, "看广告拿免费钻石");
    }

    static void GiveDimond() => UI_Shop.Shower(Price.Diamonds(FreeDiamonds));
}
