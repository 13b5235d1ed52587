namespace Kelvane;

// What belongs to the current day: the shop's offers and counters, and the sign-in.
public sealed partial class Datapool
{
    // The latest time that the time page's ten digits of seconds can tell.
    const long LatestTime = 9_999_999_999 * TimeSpan.TicksPerSecond;

    /// <summary>When the last daily reset ran, in ticks since 1970; 0 before the first.</summary>
    public long LastSavedTime
    {
        get => Math.Clamp(Pref3.GetLong(SaveKeys.LastReset, 0), 0, LatestTime);
        set => Pref3.SetLong(SaveKeys.LastReset, value);
    }

    // The three daily part offers: the part of each, and 1 once it is bought.
    public int DailySell1ID { get => SaveKeys.OfferPart[0].Get(); set => SaveKeys.OfferPart[0].Set(value); }
    public int DailySell2ID { get => SaveKeys.OfferPart[1].Get(); set => SaveKeys.OfferPart[1].Set(value); }
    public int DailySell3ID { get => SaveKeys.OfferPart[2].Get(); set => SaveKeys.OfferPart[2].Set(value); }
    public int DailySell1State { get => SaveKeys.OfferSold[0].Get(); set => SaveKeys.OfferSold[0].Set(value); }
    public int DailySell2State { get => SaveKeys.OfferSold[1].Get(); set => SaveKeys.OfferSold[1].Set(value); }
    public int DailySell3State { get => SaveKeys.OfferSold[2].Get(); set => SaveKeys.OfferSold[2].Set(value); }

    // 1 + today's purchases of junior, middle and senior upgrade parts.
    public int Part1BuyCount { get => SaveKeys.BuyCount[0].Get(); set => SaveKeys.BuyCount[0].Set(value); }
    public int Part2BuyCount { get => SaveKeys.BuyCount[1].Get(); set => SaveKeys.BuyCount[1].Set(value); }
    public int Part3BuyCount { get => SaveKeys.BuyCount[2].Get(); set => SaveKeys.BuyCount[2].Set(value); }

    /// <summary>Rewarded ads watched today towards the shop's boxes.</summary>
    public int AdGetBoxCount { get => SaveKeys.AdsWatched.Get(); set => SaveKeys.AdsWatched.Set(value); }

    // Today's conversions of diamonds to coins, and what the last one took and gave.
    public int AlreadtConverNum { get => SaveKeys.Conversions.Get(); set => SaveKeys.Conversions.Set(value); }
    public int DimondConvertCoinNeedDimond { get => SaveKeys.ConversionPrice.Get(); set => SaveKeys.ConversionPrice.Set(value); }
    public int DimondConvertCoinGiveCoin { get => SaveKeys.ConversionCoins.Get(); set => SaveKeys.ConversionCoins.Set(value); }

    /// <summary>The sign-in days opened so far. It stops one beyond the last day.</summary>
    public int DailySignIn { get => SaveKeys.SignInDay.Get(); set => SaveKeys.SignInDay.Set(value); }

    public bool AlreadySign
    {
        get => Pref3.GetBool(SaveKeys.SignedToday, false);
        set => Pref3.SetBool(SaveKeys.SignedToday, value);
    }

    /// <summary>The daily reset. The offers' ids stay until the shop draws new ones.</summary>
    public void ClearDailySellState()
    {
        ClearDailySellPartState();
        Part1BuyCount = Part2BuyCount = Part3BuyCount = 1;
        Startup.me.UI_Shop.InitDailySellPartPrice();
        ClearDailyStoneState();
        AdGetBoxCount = 0;
        DimondConvertCoinGiveCoin = SaveKeys.ConversionCoins.Default;
        DimondConvertCoinNeedDimond = SaveKeys.ConversionPrice.Default;
        AlreadtConverNum = 0;
        if (DailySignIn <= Contant.SignInDays)
            DailySignIn++;
        AlreadySign = false;
        OpenBoxCount = 0;
    }

    public void ClearDailySellPartState() => DailySell1State = DailySell2State = DailySell3State = 0;

    public void ClearDailyStoneState()
    {
        for (var offer = 0; offer < Contant.DailyStoneOffers; offer++)
            PlayerData.me.SetDailyStoneState(offer, 0);
    }
}
