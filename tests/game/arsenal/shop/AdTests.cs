/*
 * Checks the ads of the shop: the prize for each, the daily limit, and the two boxes earned at
 * five and ten ads. AdGetBoxCount holds the ads watched and OpenBoxCount the boxes opened, and
 * both gauges are drawn from these two numbers. Tests either watch ads one by one or set the
 * counts directly to reach a case. OpenBox reports whether a box came out, so callers can expect a
 * refusal as well as a prize.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class AdTests : ShopTest
{
    [Fact]
    public void AnAdPaysOnlyWhenWatchedToItsEnd()
    {
        Open(diamonds: 0);
        Game.TapOffer("glasses/Buy");
        Game.Tap("Confirm");
        // Closing at 4.8 seconds pays nothing, while 5.1 seconds below is enough. The dialog stays
        // open after the early close, so Confirm can be tapped again.
        Game.Wait(4.8f);
        Game.Tap("AdInterlude/Close");
        Game.Wait(1);
        Assert.Equal(0, State.Coin2);

        Game.Tap("Confirm");
        Game.Wait(5.1f);
        Game.Restart();
        // The five diamonds survive a restart, and this ad does not count towards the boxes.
        Assert.Equal((5, 0), (State.Coin2, State.AdGetBoxCount));
    }

    [Fact]
    public void TenAdsEarnAPrizeEachAndBothBoxesOnce()
    {
        Open();
        for (var ad = 1; ad <= 10; ad++)
        {
            var before = Wealth();
            Game.WatchShopAd();
            Assert.True(Wealth() > before);
            // Box 5 is tried one ad early, on time and again after it was opened; box 10 only on
            // time. Only the tries at 5 and 10 may succeed, which is what ad % 5 == 0 says.
            if (ad is 4 or 5 or 6 or 10)
                Assert.Equal(ad % 5 == 0, OpenBox(ad == 10 ? 10 : 5));
        }
        Game.Wait(3);
        Game.TapOffer("WatchAd");
        AssertShown(Txt.NoAdsLeft);
        Game.Restart();

        // The prize may lie in any equipment bag, so the bags of all offers are searched together.
        var equipment = UI_Shop.EquipmentOffers.SelectMany(offer => State.GetPackItemList(offer.Bag));
        Assert.True(Assert.Single(equipment).equipment is { Level: 25, Quality: >= 3 });
        Assert.Equal(1, Assert.Single(State.GetPackItemList(E_PackageType.stone)).store.GunType);
        Assert.Equal((10, 2), (State.AdGetBoxCount, State.OpenBoxCount));

        // Prizes differ in kind, so the sum of everything an ad can pay must rise whichever was
        // drawn.
        static int Wealth() =>
            State.Coin + State.Coin2 + State.UpdatePart1 + State.GetPackItemList(E_PackageType.part).Sum(item => item.Count);
    }

    [Fact]
    public void TheCogsAndCoinsOfAnAdGrowWithTheLevelsPassed()
    {
        Open(levelsPassed: 4);
        var (cogs, coins) = (0, 0);
        for (var ad = 0; ad < 30; ad++)
        {
            var row = StaticDataHelper.me.GetAdBoxData(ad % Contant.DailyAds + 1);
            // Setting the count by hand keeps the daily limit from ending the loop and selects the
            // row: ad 0 uses row 1, as rows are numbered from 1.
            State.AdGetBoxCount = ad % Contant.DailyAds;
            var (cogsBefore, coinsBefore) = (State.UpdatePart1, PlayerData.me.Coin1);
            Game.WatchShopAd();
            if (State.UpdatePart1 > cogsBefore)
            {
                cogs++;
                // With four levels passed, 50 cogs are added to both ends of the row's range, and
                // 25 coins in the check below.
                Assert.InRange(State.UpdatePart1 - cogsBefore, row.JuniorPartMultipleMin + 50, row.JuniorPartMultipleMax + 50);
            }
            if (PlayerData.me.Coin1 > coinsBefore)
            {
                coins++;
                Assert.InRange(PlayerData.me.Coin1 - coinsBefore, row.CoinMultipleMin + 25, row.CoinMultipleMax + 25);
            }
        }
        // Prizes are random, so without this the range checks could pass by never having run.
        Assert.True(cogs > 0 && coins > 0, $"{cogs} cogs and {coins} coins");
    }

    [Fact]
    public void PartsThatDoNotFitAreNotAnnounced()
    {
        SavedGames.FillBags();
        Open();
        // Only a prize that needs room brings the message, so ads are repeated until one is drawn,
        // at most 40 times.
        for (var tries = 0; tries < 40 && !Game.Screen().Contains(GUtil.GetLanguageString(Txt.BagFull)); tries++)
        {
            State.AdGetBoxCount = 0;
            // Clears the previous ad's gain at the start of a pass, so the screen is untouched
            // when the loop ends on the message.
            Game.CollectGain();
            Game.TapOffer("WatchAd");
            Game.Wait(AdInterlude.Seconds + 0.3f);
        }

        AssertShown(Txt.BagFull);
        Assert.DoesNotContain("Got ", Game.Screen());
        Assert.False(Shop.BuySuccessPage.Active);
    }

    [Fact]
    public void ABoxWaitsForRoomInTheBagAndTheSecondClosesTheFirst()
    {
        State.AdGetBoxCount = 10;
        SavedGames.FillBags();
        Open();
        Assert.False(OpenBox(10));
        AssertShown(Txt.BagFull);

        State.DeletePackageItem(E_PackageType.stone, 1);
        State.DeletePackageItem(E_PackageType.glasses, 1);
        Assert.True(OpenBox(10));
        Assert.False(OpenBox(5));
        // Opening box 10 makes the shared count 1, and that alone closes box 5. The place freed
        // for a jewel is filled again.
        Assert.Equal((1, 0), (State.OpenBoxCount, State.GetPackageEmptyNumber(E_PackageType.stone)));
    }

    [Theory]
    [InlineData(4, 0, "4/0.8 Locked", "4/0.4 Locked")]
    [InlineData(7, 0, "5/1 Open", "7/0.7 Locked")]
    [InlineData(10, 1, "5/1 Gone", "10/1 Open")]
    [InlineData(10, 2, "5/1 Gone", "10/1 Gone")]
    public void OneCountOfOpenedBoxesServesBothGauges(int watched, int opened, string five, string ten)
    {
        Open();
        (State.AdGetBoxCount, State.OpenBoxCount) = (watched, opened);
        Shop.SetAdGetBox();

        // Each gauge stops at its own goal: 4 ads fill 4/5 = 0.8 and 4/10 = 0.4, while 7 ads show
        // 5 and a full bar on the first.
        Assert.Equal((five, ten), (Gauge(Shop.FiveAdBox), Gauge(Shop.TenAdBox)));

        static string Gauge(AdBoxGauge box)
        {
            var state = box.CanOpenEffect.Active && !box.Mask.Active ? "Open"
                : box.Tips.Text == GUtil.GetLanguageString(Txt.BoxOpenedToday) ? "Gone"
                : "Locked";
            return FormattableString.Invariant($"{box.Count.Text}/{box.CountImg.Fill} {state}");
        }
    }

    /// <summary>Presses a box on the track and, if it comes out, hammers on it.</summary>
    bool OpenBox(int ads)
    {
        Game.TapOffer($"Box{ads}/OpenBox");
        // A refused box never shows its view, and tapping on would hit the shop instead.
        if (!Startup.me.UI_Box.Owner.Active)
            return false;
        for (var taps = 0; taps < 3; taps++)
            Game.Tap("TapBox");
        Game.Wait(2.7f);
        Game.CollectGain();
        return true;
    }
}
