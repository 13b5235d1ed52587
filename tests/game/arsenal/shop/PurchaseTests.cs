/*
 * Checks what the shop sells: equipment, parts, jewels, set meals and coins for diamonds. A test
 * opens the shop with an exact purse, buys through a card and its dialog, and compares messages,
 * stock and balance, often after a restart to prove they were saved. Many purses are one short of
 * the next price, so a refusal has just one cause. Waits are tuned to the messages and animations,
 * and changing those durations can break the tests.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class PurchaseTests : ShopTest
{
    [Theory]
    [InlineData("glasses", E_PackageType.glasses, 3, 10, "Got Lv.3 Courier Goggles")]
    [InlineData("safecover", E_PackageType.safecover, 11, 22, "Got Lv.11 Boiler Plate")]
    [InlineData("clothing", E_PackageType.clothing, 60, 120, "Got Lv.60 Starforged Armour")]
    [InlineData("clothing", E_PackageType.clothing, 25, 50, "Got Lv.25 Sporeguard Suit", 0)] // any language but Chinese is English
    public void EquipmentOfThePlayersLevelIsSoldOnceAndSaved(
        string card, E_PackageType bag, int level, int price, string receipt, int language = Datapool.English)
    {
        State.Language = language;
        Open(diamonds: 2 * price, levelsPassed: level);
        Buy(card);
        // Repeats the purchase directly with enough diamonds left for a second, so only the shop's
        // own check can stop it.
        Shop.Btn_BuyEquiment();
        Game.Wait(0.8f);
        AssertShown(receipt);
        AssertShown($"Used {price} diamonds");
        Game.Restart();

        var item = Assert.Single(State.GetPackItemList(bag));
        Assert.Equal((level, true, price, 1), (item.equipment.Level, item.IsNew, State.Coin2, State.CollectEquiment));
    }

    [Theory]
    [InlineData(4, "equiment/dun1", 10)]
    [InlineData(10, "equiment/dun1", 20)]
    [InlineData(11, "equiment/dun2", 22)]
    [InlineData(25, "equiment/dun3", 50)]
    public void TheEquipmentDialogShowsThePictureAndPriceOfTheLevel(int level, string picture, int price)
    {
        // The price is twice the level but 10 at level 4, and the picture changes between levels
        // 10 and 11.
        Open(diamonds: price, levelsPassed: level);
        Game.TapOffer("safecover/Buy");

        Assert.True(Shop.BuyEquimentDialog.Active);
        Assert.Equal((picture, $"{price}", $"{level}"), (Shop.EquiImg.Sprite?.Path, Shop.EquPrice.Text, Shop.EquiLevel.Text));
    }

    [Fact]
    public void BeforeTheFirstLevelEquipmentIsRefusedWithAReason()
    {
        // Ten diamonds would pay the lowest price, so the refusal can only come from having passed
        // no level.
        Open(diamonds: 10, levelsPassed: 0);
        Buy("glasses");
        Game.Wait(0.5f);

        AssertShown(Txt.ClearALevelFirst);
        Assert.Equal(10, State.Coin2);
    }

    [Fact]
    public void UpgradePartsGrowDearerUntilTheCoinsRunOut()
    {
        var parts = State.UpdatePart1;
        // The prices follow 10 times the square of the purchase number: 10, 40, 90, 160. The last
        // coin is held back so that the fourth fails.
        Open(coins: 10 + 40 + 90 + 159);
        for (var i = 0; i < 4; i++)
        {
            Buy("Part1");
            Game.CollectGain();
        }
        Game.Wait(0.5f);

        AssertShown(Txt.NotEnoughCoins);
        Assert.Equal(("160", 159, parts + 30), (Shop.PartCards[0].Price.Text, State.Coin, State.UpdatePart1));
    }

    [Fact]
    public void AGainCollectedInFlightLeavesItsIconReadyForTheNext()
    {
        Open();
        Buy("Part1");
        // The icon is on its way at this moment, and collecting now must put it back at its
        // starting place and double size.
        Game.Wait(1.15f);
        Game.Tap("Collect");
        Game.Wait(1);
        Assert.Equal((Vector2.Zero, new Vector3(2)), (Shop.GoodsImg.Rect.AnchoredPosition, Shop.GoodsImg.Owner.LocalScale));

        Buy("Part1");
        Game.Wait(0.5f);
        Assert.False(Startup.me.GoodsDetail.PageList.Active);
        // Half a second in, the icon has not yet left; a leftover animation from the first gain
        // would have moved it.
        Assert.Equal((Vector2.Zero, new Vector3(2)), (Shop.GoodsImg.Rect.AnchoredPosition, Shop.GoodsImg.Owner.LocalScale));
        Game.Wait(1.5f);
        Assert.Equal((UI_Shop.IconLanding, Vector3.One), (Shop.GoodsImg.Rect.AnchoredPosition, Shop.GoodsImg.Owner.LocalScale));
    }

    [Fact]
    public void DailyOffersSellOutUntilTheirShelfIsRestocked()
    {
        // All coins and 96 diamonds go on the three offers. The first restock takes 50, and the 49
        // left are one too few for the second.
        Open(coins: 2850, diamonds: 96 + 50 + 49);
        var jewel = PlayerData.me.GetDailyStoneId(4);
        foreach (var card in new[] { "Part4", "Part6", "Jewel4" })
        {
            Buy(card);
            Game.CollectGain();
            Assert.False(Game.Sees($"{card}/Buy"));
        }
        Assert.Equal([jewel], Ids(E_PackageType.stone));
        Assert.Equal(
            [(State.DailySell1ID, 2), (State.DailySell3ID, 1)],
            State.GetPackItemList(E_PackageType.part).Select(item => (item.TypeId, item.Count)));

        foreach (var shelf in new[] { "DailyParts", "Jewels" })
        {
            Game.TapOffer($"{shelf}/Restock");
            Game.Tap("Confirm");
        }
        // The open dialog belongs to the refused restock of jewels, while the parts shelf is
        // already on sale again.
        Assert.True(Shop.BuyDimondDialog.Active && !Shop.ItemRefreshPage.Active && Shop.PartCards[3].Buy.Owner.Active);
        Game.Restart();
        Assert.Equal((0, 49, 0, 1), (State.Coin, State.Coin2, State.DailySell3State, PlayerData.me.GetDailyStoneState(4)));
    }

    [Fact]
    public void AnOfferThatANewDayChangedBehindItsDialogIsNotSold()
    {
        State.Part3BuyCount = 3;
        Open();
        Game.TapOffer("Part3/Buy");
        // A saved time this far back makes the check below begin a new day, which resets the
        // purchase count and so the price behind the open dialog.
        State.LastSavedTime = 1;
        TimeCompare.me.CheckTimeUpdateData();
        Game.Wait(0.3f);
        Game.Tap("Confirm");

        Assert.Equal((10_000, 0, "200"), (State.Coin, State.UpdatePart3, Shop.PartCards[2].Price.Text));
    }

    [Fact]
    public void ThePriceIsTestedAgainOnConfirming()
    {
        Open();
        Game.TapOffer("MealA/Buy");
        // The purse shrinks after the dialog has opened, so a test made only on opening would let
        // the sale through.
        State.Coin2 = UI_Shop.SetMealPrice - 1;
        Game.Tap("Confirm");

        Assert.True(Shop.BuyDimondDialog.Active);
        Assert.Equal((UI_Shop.SetMealPrice - 1, 0), (State.Coin2, Ids(E_PackageType.part).Length));
    }

    [Fact]
    public void WhatDoesNotFitCostsNothingAndStaysOnOffer()
    {
        SavedGames.FillBags();
        // One clothing place is freed, so a set that was handed over piece by piece would leave a
        // trace there.
        State.DeletePackageItem(E_PackageType.clothing, 1);
        Open();

        foreach (var card in new[] { "glasses", "Part5", "Jewel0", "MealA", "MealB" })
        {
            Buy(card);
            Game.Wait(0.5f);
            AssertShown(Txt.BagFull);
            Game.Tap("Close");
            // Gives the message time to disappear, or the next card could pass on the old one.
            Game.Wait(3);
        }
        Assert.Equal((10_000, 2000, 0, 0), (State.Coin, State.Coin2, State.DailySell2State, PlayerData.me.GetDailyStoneState(0)));
        Assert.Equal(1, State.GetPackageEmptyNumber(E_PackageType.clothing));
    }

    [Fact]
    public void SetMealAAnnouncesAllSixParts()
    {
        Open(diamonds: 1580);
        Buy("MealA");
        // The six messages come one after another, so the first and the last must both be visible
        // by now.
        Game.Wait(1.9f);

        AssertShown("Got 10 Hex Bolts");
        AssertShown("Got 10 Mini Magnets");
        Assert.Equal(UI_Shop.MealParts, Ids(E_PackageType.part));
        Assert.Equal(0, State.Coin2);
    }

    [Theory]
    [InlineData(31, 30_031)]
    [InlineData(32, 30_752)]
    [InlineData(9000, int.MaxValue)]
    public void SetMealBGivesAnOutfitAndCoinsAndCanBeRevealedAgain(int coins, int coinsAfter)
    {
        Open(coins, diamonds: 2 * 1580);
        Buy("MealB");
        // The results fit a gain of 30 times the square of the coins, but at least 30,000: 31
        // would give 28,830 and gets 30,000, while 32 gets 30,720. For 9000 the gain would exceed
        // an int, and the balance stops at its maximum.
        Assert.Equal(coinsAfter, State.Coin);
        Game.CollectGain();
        Buy("MealB");
        // The second reveal must run in full again, with Collect appearing only after the pieces
        // have landed.
        Game.Wait(5);
        Assert.False(Game.Sees("Collect"));
        Game.Wait(0.3f);

        Assert.Equal([546, 0, -546], Shop.AfterBuySetmealB.Pieces.Select(piece => piece.Rect.AnchoredPosition.X));
        Assert.True(Game.Sees("Collect"));
        Game.Restart();
        Assert.Equal([30_403_025, 30_403_025], Ids(E_PackageType.safecover));
        Assert.Equal((int.MaxValue, 0), (State.Coin, State.Coin2));
    }

    [Fact]
    public void ConversionsGrowDearerUntilTheDiamondsRunOut()
    {
        (State.Coin, State.Coin2) = (0, 20 + 31 + 48);
        // Three conversions cost 20, 31 and 48 diamonds and give 2000, 3000 and 4000 coins. The
        // fourth meets an empty purse and leads to the diamond dialog.
        for (var i = 0; i < 4; i++)
        {
            Game.Tap("UI_CoinBar/Coins");
            Game.Wait(0.4f);
            Game.Tap("Confirm");
        }
        Game.Wait(0.5f);

        AssertShown("Used 48 diamonds");
        AssertShown("Got 4000 coins");
        Assert.True(Shop.BuyDimondDialog.Active && !Startup.me.UI_ConverCoin.Active);
        Game.Restart();
        Assert.Equal((2000 + 3000 + 4000, 0, 3), (State.Coin, State.Coin2, State.AlreadtConverNum));
    }

    [Theory]
    [InlineData("mirelbrookstavenq", false)]
    [InlineData("Mirelbrookstavenq", true)]
    public void OnlyTheExactExchangeCodeIsNotRejected(string code, bool rejected)
    {
        var dialog = Startup.me.UI_Exchange;
        dialog.Owner.Active = true;
        Game.Wait(0.3f);
        Game.Tap("Code");
        Game.Type(code);
        Game.Tap("Confirm");

        Assert.Equal(rejected, dialog.Msg.Active);
        // The rejection hides itself after about two seconds; for the accepted code it must simply
        // stay hidden.
        Game.Wait(2.1f);
        Assert.False(dialog.Msg.Active);
    }
}
