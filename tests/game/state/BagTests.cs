/*
 * Checks the rules of the bags on the game's state itself: stacking, free slots, rolled equipment,
 * bought cells, socketed jewels and sorting. The tests change State and read it back through its
 * queries, the saved text or a relaunch, which shows what reached the save. Their sums rest on
 * stacks of 9999 parts and bags of 29 slots before any are bought.
 */
using KDStruct;
using static Kelvane.E_PackageType;

namespace Kelvane.Tests;

public sealed class BagTests : StateTest
{
    [Fact]
    public void Parts_top_up_their_stacks_before_they_take_a_slot_and_come_off_in_slot_order()
    {
        var notices = 0;
        State.OnPartNumChanged += () => notices++;
        State.AddPackageItem(part, Bolt, 9997);
        State.AddPackageItem(part, Spring, 1);

        // Two bolts fill slot 1 to 9999 and three open slot 3, which is returned. An add across
        // two slots still gives one notice.
        Assert.Equal(3, State.AddPackageItem(part, Bolt, 5));
        Assert.Equal(2, State.AddPackageItem(part, Spring, 1));
        Assert.Equal([(Bolt, 9999), (Spring, 2), (Bolt, 3)], Stacks());
        Assert.Equal(4, notices);

        // Takes 9999 from slot 1 and one from slot 3. An emptied stack keeps its slot at 0, and
        // removing 50 of 2 springs stops there too.
        State.RemovePackageItem(part, Bolt, 10000);
        State.RemovePackageItem(part, Spring, 50);
        Assert.Equal([(Bolt, 0), (Spring, 0), (Bolt, 2)], Stacks());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(10000)]
    [InlineData(int.MaxValue)]
    public void An_add_that_does_not_fit_whole_changes_nothing(int number)
    {
        // Leaves one slot of 29, so 10000 is one bolt too many; the last add shows that the slot
        // stayed free.
        State.AddPackageItem(part, Spring, 28 * 9999);
        var before = SaveText();

        Assert.Equal(Datapool.NoSlot, State.AddPackageItem(part, Bolt, number));
        Assert.Equal(before, SaveText());
        Assert.Equal(29, State.AddPackageItem(part, Bolt, 9999));
    }

    [Fact]
    public void Goods_fit_only_when_all_of_them_do_together()
    {
        // The last spring stack has room for 5 and one slot is free; the stone bag, at one jewel a
        // slot, has one free too.
        State.AddPackageItem(part, Spring, 28 * 9999 - 5);
        State.AddPackageItem(stone, Jewel, 28);

        Assert.True(State.Fits(new(part, Spring, 5), new(part, Bolt, 9999), new(stone, Jewel), new(glasses, Glasses, 29)));
        Assert.True(State.Fits(new(part, Bolt, 1), new(part, Bolt, 1), new(part, Bolt + 2, 0)));
        // Six springs overrun the 5 by one, and the free slot cannot hold both that one and the
        // bolt.
        Assert.False(State.Fits(new(part, Spring, 3), new(part, Spring, 3), new(part, Bolt, 1)));
        // Added up as int, these would wrap to -2 and seem to fit.
        Assert.False(State.Fits(new(part, Bolt, int.MaxValue), new(part, Bolt, int.MaxValue)));
        Assert.False(State.Fits(new(stone, Jewel), new(stone, Jewel + RowId.JewelStarStep)));
    }

    [Fact]
    public void Equipment_rolls_within_its_row_and_never_the_same_extra_twice()
    {
        SetRow<equipment>(Glasses, ("BaseCount", 1), ("ExpandCount", 2));
        SetRow<equipment>(Glasses, ("AttributeNumberDown1", 2f), ("AttributeNumberUp1", 3f));
        for (var n = 1; n <= 8; n++)
        {
            // The ranges do not overlap, type 3 having 30 to 33, so a value rolled from another
            // type's range is caught.
            SetRow<equipment>(Glasses, ($"ExpandType{n}", n));
            SetRow<equipment>(Glasses, ($"ExpandAttributeDown{n}", n * 10f), ($"ExpandAttributeUp{n}", n * 11f));
        }

        HashSet<(int, int)> pairs = [];
        for (var i = 0; i < 1000; i++)
        {
            var item = Give(glasses, Glasses);
            Assert.InRange(item.Attr1, 2, 3);
            // With one base attribute the second is not rolled: it reads 0 at first, and -1 once
            // an item has been deleted.
            Assert.Equal(i == 0 ? 0 : -1, item.AttrType2);
            Assert.InRange(item.Attr4, item.AttrType4 * 10, item.AttrType4 * 11);
            Assert.InRange(item.Attr5, item.AttrType5 * 10, item.AttrType5 * 11);
            Assert.NotEqual(item.AttrType4, item.AttrType5);
            pairs.Add((item.AttrType4, item.AttrType5));
            State.DeletePackageItem(glasses, item.index);
        }

        // Eight types for the first extra and seven for the second give 56 ordered pairs, which
        // 1000 even rolls are all but certain to cover.
        Assert.Equal(8 * 7, pairs.Count);
    }

    [Fact]
    public void Sixty_cells_can_be_bought_and_the_last_one_is_saved()
    {
        var prices = GUtil.GetAllStruct<packageextraprice>(nameof(packageextraprice)).Select(row => row.coin).ToList();
        State.Coin2 = prices[0] - 1;
        State.AddExtraPackageNumber(stone);
        Assert.Equal((29, prices[0] - 1), (State.GetPackageUsableNumber(stone), State.Coin2));

        State.Coin2 = prices.Sum() + 5000;
        // One try more than the 60 cells on sale: it must cost nothing, so exactly 5000 remain,
        // and 29 + 60 makes 89 the last slot.
        for (var i = 0; i < 61; i++)
            State.AddExtraPackageNumber(stone);
        Relaunch();
        Assert.Equal((89, 5000), (State.AddPackageItem(stone, Jewel, 89), State.Coin2));
        Assert.Contains($"P0T89:{Jewel}:I", SaveText());
        Assert.Equal(0, State.GetItemCanAddNumber(stone));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_composed_jewel_keeps_its_socket(bool fitsEveryGun)
    {
        var row = GUtil.GetAllStruct<KDStruct.Stone>("Stone")
            .First(row => row.Star == 4 && row.GunType == (fitsEveryGun ? 0 : 3));
        var old = Give(stone, row.ID).GUID;
        State.SetGunEquipStoreGUID(3, 2, old);
        State.RoughStore = row.AddStarNumber - 1;
        State.ComposeStore(1);
        Assert.Equal(old, State.GetGunEquipStoneInfo(3, 2)!.GUID);

        // Pays for one star; the second call must change nothing, though 100,000 are left.
        State.RoughStore = row.AddStarNumber + 100_000;
        State.ComposeStore(1);
        State.ComposeStore(1);
        Relaunch();
        var jewel = State.GetGunEquipStoneInfo(3, 2)!;
        Assert.Equal((5, true, 100_000), (jewel.store.Star, jewel.Equiped, State.RoughStore));
        Assert.Single(State.GetStoreList(3));
        Assert.Equal(fitsEveryGun, State.GetStoreList(4).Count == 1);

        // Only the first call pays out, and it also empties the socket.
        State.DecomposeStore(1);
        State.DecomposeStore(1);
        Relaunch();
        Assert.Equal(100_000 + jewel.store.DecomposeNumber, State.RoughStore);
        Assert.Null(State.GetGunEquipStoneInfo(3, 2));
    }

    [Fact]
    public void Sorting_closes_the_gaps_and_moves_each_item_whole()
    {
        State.AddPackageItem(glasses, Glasses, 4);
        State.DeletePackageItem(glasses, 1);
        State.DeletePackageItem(glasses, 3);
        State.SetPackageItemLocked(glasses, 4, true);
        var before = Items();

        State.SortAllPackage();
        Assert.Equal(before, Items());
        Assert.Equal([1, 2], State.GetPackItemList(glasses).Select(item => item.index));

        // Builds a new list of values, so the sort cannot alter the one taken before it. The index
        // is left out because slots 2 and 4 become 1 and 2.
        static object Items() =>
            State.GetPackItemList(glasses).ConvertAll(item => (item.GUID, item.Locked, item.Attr1, item.Count));
    }

    static IEnumerable<(int, int)> Stacks() => State.GetPackItemList(part).Select(item => (item.TypeId, item.Count));
}
