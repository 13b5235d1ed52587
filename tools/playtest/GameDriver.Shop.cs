namespace Kelvane.Playtest;

// Short cuts around the shop.
public sealed partial class GameDriver
{
    /// <summary>From the town. It waits out the first seconds of a run, in which no ad is shown.</summary>
    public void OpenShop()
    {
        Tap("FunctionBoard/Shop");
        AwaitPage();
        Until(() => Clock.Time > 5);
    }

    /// <summary>Scrolls to a button of the shop's shelves, taps it, and lets a dialog pop up.</summary>
    public void TapOffer(string name)
    {
        Tap(ScrollIntoView($"Shelves/{name}"));
        Wait(0.3f);
    }

    /// <summary>Waits for the end of a gain's presentation, if one is showing, and closes it.</summary>
    public void CollectGain()
    {
        if (!Startup.me.UI_Shop.BuySuccessPage.Active && !Startup.me.UI_Shop.AfterBuySetmealB.Owner.Active)
            return;
        Until(() => Sees("Collect"), seconds: 6);
        Wait(0.3f);
        Tap("Collect");
    }

    /// <summary>Watches an ad of the shop's track to its end, and takes its prize.</summary>
    public void WatchShopAd()
    {
        TapOffer("WatchAd");
        Wait(AdInterlude.Seconds);
        CollectGain();
    }
}
