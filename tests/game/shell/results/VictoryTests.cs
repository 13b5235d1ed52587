/*
 * Wins level 1 and follows the victory screen from the award through the loot list to the bonus.
 * Most tests fill the bags with SampleLoot, call the inherited Win with a known award, and then
 * compare the page with the stored totals at chosen moments. Two tests produce their drops in the
 * fight itself, to check that pickups, counters, bags and cells agree. The timings matter, because
 * the player's data is paid when the page opens while the labels catch up later. Describe and
 * InView turn cells into values that are easy to compare.
 */
using KDStruct;
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class VictoryTests : EndScreenTest
{
    static (string, string) Shown => (Victory.CoinCountText.Text, Victory.DiamondCountText.Text);

    [Fact]
    public void TheBonusIsPaidInTheOpeningsOneWriteAndOnlyShownAtTheEndOfTheReveal()
    {
        var (coins, diamonds) = (PlayerData.me.Coin1, PlayerData.me.Coin2);
        // Used here for its count of writes: Made must be 1 after the win and still 1 once the
        // bonus has been collected.
        LostSaves.LoseFrom(int.MaxValue);
        Win(coins: 10, diamonds: 1, multiplier: 8);
        // The bonus is the award times the multiplier less one: 10 * 7 = 70 coins and 1 * 7 = 7
        // diamonds. It is in the player's data at once, long before the page mentions it.
        Assert.Equal((coins + 70, diamonds + 7, 1), (PlayerData.me.Coin1, PlayerData.me.Coin2, LostSaves.Made));
        Game.Wait(4.8f);
        // Near the end of the reveal the labels still show the bare award, and the fight's counter
        // still shows the coins held before the win.
        Assert.Equal(("10", "1", $"{coins}"), (Victory.CoinCountText.Text, Victory.DiamondCountText.Text, FightsCounter()));
        Assert.False(Victory.AdFinishDialog.Active);

        // The fight's counter, which shows beside the title, takes the bonus when the drone brings it.
        Game.Wait(0.3f);
        Assert.Equal(("Got 70 coins, 7 diamonds", $"{coins + 70}"), (Victory.AdFinishDialogContent.Text, FightsCounter()));
        CollectBonus();
        Game.Wait(0.8f);
        Assert.Equal(("70", "7"), Shown);
        Game.Wait(0.3f);
        // The labels end on award and bonus together, 10 + 70 and 1 + 7, while the stored totals
        // below have not moved since the opening.
        Assert.Equal(("80", "8"), Shown);
        Assert.Equal((coins + 70, diamonds + 7, 1), (PlayerData.me.Coin1, PlayerData.me.Coin2, LostSaves.Made));

        Game.Restart();
        Assert.Equal((coins + 70, diamonds + 7), (PlayerData.me.Coin1, PlayerData.me.Coin2));

        static string FightsCounter() => Startup.me.UI_Gaming.FindInChildren<text_coin>()!.Get<Label>().Text;
    }

    [Fact]
    public void LootIsRevealedInOrderAndScrollsAfterEverySixCells()
    {
        SampleLoot.OfEveryKind(jewels: 5);
        Win();
        var list = Victory.InitClearupDropList;
        var cells = list.DropItemList;
        // Upgrade parts come first, then parts, equipment and jewels. Cells without a count, such
        // as glasses, are described by their kind alone.
        Assert.Equal(
            "juniorpart 14, middlepart 5, seniorpart 2, part 3, part 1, glasses, safecover, clothing, stone",
            string.Join(", ", cells.Take(9).Select(Describe)));
        Assert.Equal(4 * 180 + 360, list.ScrollContent.Size.Y);
        Assert.True(Startup.me.NewEquimentIcon.Active);

        foreach (var (i, cell) in cells.Index())
        {
            // Waiting for cell i and then finding exactly i + 1 active cells proves that none is
            // skipped or shown ahead of its turn.
            Game.Until(() => cell.Owner.Active);
            Assert.Equal(i + 1, cells.Count(other => other.Owner.Active));
            // Integer division keeps cells 0 to 5 at offset 0 and puts cells 6 to 11 at 370. The
            // 25 units below that allow for a scroll that has not quite arrived.
            Assert.InRange(list.ScrollContent.AnchoredPosition.Y, i / 6 * 370 - 25, i / 6 * 370);
        }
    }

    [Fact]
    public void AListLongerThanItsWindowRestsOnItsFirstCellsWithACueToTheRest()
    {
        SampleLoot.OfEveryKind(jewels: 0);
        Win();
        CollectBonus();
        Game.Wait(1);
        var cells = Victory.InitClearupDropList.DropItemList;
        Assert.Equal(8, cells.Count);
        // Eight cells do not fit a window of six, so after the reveal the list must be back at its
        // top, with the arrow hinting at cells 6 and 7.
        Assert.Equal([0, 1, 2, 3, 4, 5], InView(cells));
        Assert.True(Game.Sees("MoreArrow"));

        Game.ScrollIntoView(cells[^1].Owner);
        Game.Wait(1);
        Assert.Equal([6, 7], InView(cells));
        Assert.False(Game.Sees("MoreArrow"));
    }

    /// <summary>
    /// Two drops fly in from across the room as the level is won: an upgrade part, and a jewel for a bag that is full. The
    /// part is counted, listed and kept once, in the win's one write; the jewel goes as one that does not fit always goes.
    /// </summary>
    [Fact]
    public void ADropStillFlyingFromAcrossTheRoomWhenTheLevelIsWonIsListed()
    {
        Game.Until(() => Player.me.IsCantouch);
        SavedGames.FillBags();
        var (parts, jewels) = (Pool.UpdatePart1, JewelsHeld());
        // The player stands in one corner and the drops appear in the opposite one, about 20 units
        // away, so that they are still flying when the level ends.
        Player.me.Owner.Position = new(-4.2f, -8.9f, 0);
        Drop(new DropInfo { type = E_DropType.updatepart1, number = 1 }, new(4.4f, 9, 0));
        var jewel = RowId.Jewel(kind: 2, gun: 1, (int)E_AttributeType.AttackRate, star: 3, skill: 1);
        Drop(new DropInfo { type = E_DropType.stone, dataid = jewel, number = 1 }, new(4.2f, 9.2f, 0));

        // As long as the last room waits between its last kill and the end of the level.
        Game.Wait(1.2f);
        var manager = LevelManager.me;
        // Marks every room but one as done, so that finishing the current room ends the level.
        manager.doneRoom = manager.battleRoomNumber - 1;
        LostSaves.LoseFrom(int.MaxValue);
        manager.currentRoom.Done();
        CollectBonus();

        Assert.Equal(("1", "0"), (Counter<text_DropPart>(), Counter<text_DropStone>()));
        Assert.Equal(["juniorpart 1"], Victory.InitClearupDropList.DropItemList.Select(Describe));
        // One write in total means that the late part was saved together with the win and not by a
        // write of its own.
        Assert.Equal((parts + 1, jewels, 1), (Pool.UpdatePart1, JewelsHeld(), LostSaves.Made));
        Assert.Empty(FiringRange.All<Item>());

        static void Drop(DropInfo info, Vector3 at) =>
            GUtil.InstancePrefab(Contant.GetDropItemPrefabPath(info.type)!, at)!.Get<Item>().info = info;

        static string Counter<T>() where T : Component => Startup.me.UI_Gaming.FindInChildren<T>()!.Get<Label>().Text;

        static int JewelsHeld() => Pool.GetPackItemList(E_PackageType.stone).Sum(held => held.Count);
    }

    [Fact]
    public void APartPickedAgainCountsAgainstTheCapAndOnTheCounterButKeepsOneCell()
    {
        var part = StaticDataHelper.me.GetLevelData(1).SpecialPartNumber;
        string[] others = ["StoneRate", "CommonPartRate", "EquipmentRate", "Element3Rate", "Element2Rate", "Element1Rate"];
        // With the special part's rate at 1 and the rival rates at 0, a drop can only be that
        // part, and the level's cap allows two of them.
        StateTest.SetRow<KDStruct.level>(1, [("EnemyItemNumberMax", 2), ("ItemRate", 100), ("SpecialPartRate", 1f),
            ("CoinRate", 0f), .. others.Select(chance => (chance, (object)0f))]);
        var held = Pool.GetPackageItemNumberByStaticDataId(E_PackageType.part, part);
        Game.Until(() => Player.me.IsCantouch);

        for (var kill = 0; kill < 6; kill++)
        {
            Game.Summon("enemy/1_1/1_1", kill % 2 == 0 ? -3 : 3, 5).Die();
            Game.Step();
            // Waits until the drop has been picked up before the next kill, so the two parts
            // arrive as separate pickups that must share a cell.
            Game.Until(() => !FiringRange.All<Item>().Any(), seconds: 3);
        }
        Game.Step();

        // Six kills yield only two parts, because the second pickup counts against the cap
        // although it adds no new cell.
        Assert.Equal(held + 2, Pool.GetPackageItemNumberByStaticDataId(E_PackageType.part, part));
        Assert.Equal("2", Startup.me.UI_Gaming.FindInChildren<text_DropPart>()!.Get<Label>().Text);
        Win();
        Assert.Equal(["part 2"], Victory.InitClearupDropList.DropItemList.Select(Describe));
    }

    [Fact]
    public void TheNextVictoryStartsAfreshAfterLeavingDuringTheCount()
    {
        SampleLoot.OfEveryKind();
        Win();
        CollectBonus();
        // Leaves while the labels are still counting up, so that a count or scroll that kept
        // running would show up in the next victory.
        Game.Tap("VictoryConfirm");
        Assert.False(Victory.Owner.Active);

        Game.StartLevel(1);
        Win(coins: 5, diamonds: 0, multiplier: 2);
        Game.Wait(1.5f);
        // This win has no loot and its bonus is not due yet, so larger numbers, cells or a
        // scrolled list could only come from the first victory.
        Assert.Equal(("5", "0"), Shown);
        Assert.Empty(Victory.InitClearupDropList.ScrollContent.Owner.Children);
        Assert.Equal(0, Victory.InitClearupDropList.ScrollContent.AnchoredPosition.Y);
        Assert.Equal((0, 0), (Victory.TitleBg.Alpha, Victory.UI_bg.Alpha));
        Assert.DoesNotContain(["TitleText", "TitleLeftImg", "Scenery", "DropListBg", "VictoryConfirm"], Game.Sees);
    }

    [Fact]
    public void AWonLevelCannotAlsoBeLostAndCountsOnce()
    {
        (Pool.TempPassRoom, Pool.TempKillEnemy, Pool.TempGetCoin, Pool.TempKillBoss, Pool.TempGetEquiment) = (1, 2, 3, 4, 5);
        Win();
        // The level is already won, so this must do nothing; the wait that follows gives a fail
        // page time to appear if it wrongly did.
        Startup.me.FailLevel();
        Game.Wait(6);
        Assert.False(Fail.Owner.Active);
        // Totals equal to the level's own figures show that they were added once; a second count
        // would double them.
        Assert.Equal(
            [1, 2, 3, 4, 5], [Pool.PassRoomNum, Pool.KillEnemyCount, Pool.GetCoin, Pool.KillBossCount, Pool.CollectEquiment]);
    }

    /// <summary>The cells that the player sees, but for a sliver of one cut off by the list's edge.</summary>
    static IEnumerable<int> InView(List<BattleDropItem> cells)
    {
        var seen = Sight.All().Select(sight => sight.Object).ToHashSet();
        // The window is the cell's grandparent, the part of the list that clips its content. The
        // list must hold at least one cell.
        var window = cells[0].Owner.Parent!.Parent!.Rect.WorldBounds;
        return cells.Index()
            .Where(pair => seen.Contains(pair.Item.Owner))
            .Where(pair => pair.Item.Rect.WorldBounds.Intersect(window).Height > pair.Item.Rect.WorldBounds.Height / 2)
            .Select(pair => pair.Index);
    }

    /// <summary>
    /// Uses the bag's kind if the cell has item info and the drop's kind if not. The cast to object
    /// lets two different enums share one expression, and Trim drops the space left by an empty
    /// count.
    /// </summary>
    static string Describe(BattleDropItem cell) =>
        $"{(object?)cell.info?.PackageType ?? cell.itemType} {cell.Cell.Count.Text}".Trim();
}
