/*
 * Checks the bags of glasses, shields and armour on the equipment page: wearing, selling,
 * unlocking cells, paging and the marks on new items. Tests put items into the save, open a tab
 * and then tap as a player would. Cells and FirstCells read the page on show, while State reads
 * the data, and Game.Restart in between shows what was saved. After a restart the game enters the
 * town again before a tab is opened.
 */
using Kelvane.Playtest;
using static Kelvane.E_PackageType;

namespace Kelvane.Tests;

public sealed class EquipmentBagTests : EquipmentPageTest
{
    static EquimentItem[] Cells => Page.equimentBag.EquimentCell;

    /// <summary>The bag slots of the first three cells, 0 for an empty one.</summary>
    static int[] FirstCells => [.. Cells[..3].Select(cell => cell.info?.index ?? 0)];

    [Theory]
    [InlineData(glasses, "Glasses")]
    [InlineData(safecover, "Shields")]
    [InlineData(clothing, "Armour")]
    public void WearingSwapsWithTheSlotAndIsSavedAtOnceAsIsTakingOff(E_PackageType kind, string tab)
    {
        Give(kind);
        var better = Give(kind, quality: 3).GUID;
        Give(kind);
        Open(tab);
        Game.Tap("PutOn");
        Assert.Equal([2, 3, 0], FirstCells);

        Game.Tap("Cell1");
        Game.Tap("PutOn");
        // The item of slot 1 takes the cell that slot 2 leaves, so slot 3 keeps its place.
        Assert.Equal([1, 3, 0], FirstCells);
        Assert.False(Game.Sees("Sell"));
        Game.Restart();
        Assert.Equal(better, PlayerData.me.GetEquipGUID(kind));
        Assert.Equal([false, true, false], State.GetPackItemList(kind).Select(item => item.Equiped));

        Game.EnterTown();
        Open(tab);
        Game.Tap("TakeOff");
        // An item taken off goes into the first free cell and not to where its slot number would
        // put it; Tidy then sorts by slot.
        Assert.Equal([1, 3, 2], FirstCells);
        Game.Tap("Tidy");
        Assert.Equal([1, 2, 3], FirstCells);
        Assert.Same(Cells[1].Owner, Page.equimentBag.SelectFrame.Parent);
        Game.Restart();
        Assert.Null(State.GetEquipedEqumentInfo(kind));
        Assert.DoesNotContain(State.GetPackItemList(kind), item => item.Equiped);
    }

    [Fact]
    public void TheHealthThatAnItemPromisesIsRolledToAndFoughtWith()
    {
        var before = (int)State.GetPlayerAttribute().Hp;
        var armour = Give(clothing, level: 30);
        var promised = (int)State.GetPlayerAttribute(1, null, null, armour.GUID).Hp;
        Open("Armour");
        Assert.Equal($"<color=green>{promised}</color>", Shown("Hp"));
        Assert.Equal(["Hp up", "Defense up"], Arrows);

        Game.Tap("PutOn");
        Game.Step();
        // One step into the roll, the number lies strictly between the old and the new. Splitting
        // at both brackets leaves an empty piece, the opening tag and then the number, hence index
        // 2.
        Assert.InRange(int.Parse(Shown("Hp").Split('>', '<')[2]), before + 1, promised - 1);
        Game.Wait(0.3f);
        Assert.Equal($"{promised}", Shown("Hp"));
        Assert.Empty(Arrows);

        Leave();
        Game.StartLevel(1);
        Assert.Equal(promised, Player.me.MaxHp);
    }

    [Fact]
    public void ASaleNeedsConfirmingPaysOnceAndLeavesAHole()
    {
        var price = Give(glasses, quality: 4).equipment.Coin;
        Give(glasses);
        var coins = State.Coin;
        Open("Glasses");
        Game.Tap("Sell");
        Game.Tap("Keep");
        Assert.Equal([1, 2, 0], FirstCells);

        Game.Tap("Sell");
        Game.Wait(0.3f);
        // The place is read before the first tap, since the button may be gone by the second. Both
        // taps hit the same point, and the sale must still pay once.
        var confirm = Sight.Find("ConfirmSale").Centre;
        Game.Tap(confirm.X, confirm.Y);
        Game.Tap(confirm.X, confirm.Y);
        Game.Step();

        Assert.Equal([0, 2, 0], FirstCells);
        Assert.Empty(Arrows);
        Game.Restart();
        Assert.Equal(coins + price, State.Coin);
        Assert.Equal(2, Assert.Single(State.GetPackItemList(glasses)).index);
    }

    [Fact]
    public void AnEmptyTabShowsNoOtherTabsItemAndASlotIsEmptiedUnderAnyTab()
    {
        var armour = Give(clothing);
        Open("Armour");
        Game.Tap("Tabs/Glasses");
        Assert.Empty(Arrows);
        Assert.False(Game.Sees("EquipmentDetail"));
        Assert.Contains("Nothing here yet", Game.Screen());

        Game.Tap("Tabs/Armour");
        Game.Tap("PutOn");
        Give(glasses);
        Game.Tap("Tabs/Glasses");
        Game.Tap("WornArmour");
        Game.Tap("TakeOff");

        // Taking off the armour from the glasses tab switches the page to the armour bag, where
        // the item has landed.
        Assert.Equal(clothing, Page.equimentType);
        Assert.Equal([1, 0, 0], FirstCells);
        Assert.False(armour.Equiped);
    }

    [Fact]
    public void AnItemTakenOffNeverLandsInALockedCell()
    {
        SavedGames.FillBags();
        Open("Shields");
        Game.Tap("PutOn");
        Game.Tap("NextPage");
        Game.Tap("NextPage");

        Game.Tap("TakeOff");

        // The shield must not appear on this page, yet it stays selected, as the offer to put it
        // on shows.
        Assert.All(Cells, cell => Assert.Null(cell.info));
        Assert.True(Game.Sees("PutOn"));
    }

    [Fact]
    public void AnyLockSellsTheNextCellOfItsOwnBagToThoseWhoCanPay()
    {
        var price = StaticDataHelper.me.GetPackageextraprice(0).coin;
        State.Coin2 = price;
        Open("Glasses");
        Game.Tap("NextPage");
        // A page has 18 cells and the bag starts with 29, so the second page has 29 - 18 = 11 free
        // ones.
        Assert.Equal(11, Cells.Count(cell => cell.IsFree));

        Game.Tap("Cell18/Lock");
        Assert.Contains($"for {price} diamonds", Game.Screen());
        Game.Tap("Unlock");
        Assert.Equal(12, Cells.Count(cell => cell.IsFree));

        Game.Tap("Cell13/Lock");
        Assert.False(Page.UnLockEquimentDialog.Active);
        Game.Restart();
        Assert.Equal((0, 30, 29), (State.Coin2, State.GetPackageUsableNumber(glasses), State.GetPackageUsableNumber(clothing)));
    }

    [Fact]
    public void FivePagesReachEverySlotOfTheLargestBagAndOfferNoMore()
    {
        SavedGames.FillBags(Contant.MaxExtraPackageNumber);
        Open("Armour");
        var slots = new List<int>();

        for (var page = 1; page <= 5; page++)
        {
            // OfType drops the nulls of empty cells: five pages have 90 cells for 89 slots.
            slots.AddRange(Cells.Select(cell => cell.info?.index).OfType<int>());
            Assert.False(Game.Sees("EquipmentBag/Lock"));
            Game.Tap("NextPage");
        }

        Assert.Equal(Enumerable.Range(1, 89), slots);
        Assert.Equal(5, Page.equimentBag.CurrentPageNum);
    }

    [Fact]
    public void NewMarksLastUntilTheirTabOrItemHasBeenSeen()
    {
        SampleLoot.OfEveryKind();
        LevelLoot.Show(() => null);
        Give(glasses).IsNew = true;
        // Opening the tab selects the first item, which leaves the second one new until it is
        // tapped.
        Open("Glasses");
        Assert.True(Cells[1].NewIcon.Active);
        Game.Tap("Cell2");
        Game.Tap("Tidy");
        Assert.False(Cells[1].NewIcon.Active);

        Game.Tap("Tabs/Shields");
        Leave();
        // The armour from the loot has not been looked at yet, so the town still shows its mark.
        Assert.True(Startup.me.NewEquimentIcon.Active);
        Open("Armour");
        Leave();
        Assert.False(Startup.me.NewEquimentIcon.Active);
        Assert.True(GameDriver.TownIsUsable);
    }
}
