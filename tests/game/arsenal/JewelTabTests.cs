/*
 * Checks the jewel tab: setting, swapping and taking off, locking, breaking, composing, paging,
 * buying cells and the fit of its texts. AddJewel and Datapool.me prepare the save, and taps then
 * work on the page that EquipmentSetJewel.me gives. Listed tells which slots the bag displays,
 * InSocket and MarkedAsSet what the data says. Several tests reopen the tab after changing the
 * save under it, or restart to see what was kept.
 */
using Kelvane.Playtest;
using static Kelvane.Playtest.SavedGames;

namespace Kelvane.Tests;

public sealed class JewelTabTests : GameTest
{
    public JewelTabTests() => Game.EnterTown();

    static EquipmentSetJewel Page => EquipmentSetJewel.me;

    /// <summary>The slots of the jewels in the page's first cells, with 0 for an empty cell.</summary>
    static int[] Listed(int cells) => [.. Page.StoneBag.Cells.Take(cells).Select(cell => cell.Get<StoneItem>().info?.index ?? 0)];

    static PackageItemData? InSocket(int socket) => Datapool.me.GetGunEquipStoneInfo(1, socket);

    static int[] MarkedAsSet => [.. Datapool.me.GetStoreList(1).Where(jewel => jewel.Equiped).Select(jewel => jewel.index)];

    [Fact]
    public void ASetJewelSurvivesANewLaunchAndWorksInTheNextFight()
    {
        // The tuple is evaluated from left to right, so the jewel is in the list by the time that
        // its bonus is read.
        var (id, bonus) = (AddJewel(kind: 1).TypeId, Datapool.me.GetStoreList(1)[0].Attr1);
        var attack = Datapool.me.GetPlayerAttribute().Attack;
        Game.OpenJewelTab();
        Game.Tap("SetJewel");
        Assert.Equal([0], Listed(1));
        // The bag cell empties at once, while the socket shows the jewel only when it has dropped
        // in, within the second that follows.
        Assert.Null(Page.EquippedStone[0].info);
        Game.Wait(1);
        Assert.True(Game.Sees("Socket1/StoneImg") && Game.Sees("TakeOffJewel"));
        Assert.False(Game.Sees("StoneEquipmentAnim") || Page.Btn_Decompose.Interactable);

        Game.Restart();
        Game.StartLevel(1);
        Assert.Equal(id, World.Objects.SelectMany(obj => obj.Components).OfType<Stone>().Single().stoneData.ID);
        Assert.Equal(attack * (1 + bonus), Datapool.me.GetPlayerAttribute().Attack, tolerance: 0.1f);
    }

    [Fact]
    public void SwappingReturnsTheOldJewelEvenWhileItIsStillDroppingIn()
    {
        AddJewel(kind: 1, star: 1);
        AddJewel(kind: 1, star: 3);
        Game.OpenJewelTab();
        Game.Tap("SetJewel");
        // There is no wait before this tap, so the first jewel is still dropping in when the
        // second replaces it.
        Game.Tap("Cell2");
        Assert.True(Game.Sees("Comparison/up"));
        Game.Tap("SetJewel");
        // The old jewel takes the cell that the new one leaves, so slot 1 now stands in cell 2.
        Assert.Equal([0, 1], Listed(2));
        Assert.Equal([2], MarkedAsSet);

        Game.Tap("Cell2");
        Assert.True(Game.Sees("Comparison/down"));
        Game.Tap("Socket1");
        Game.Tap("TakeOffJewel");
        Assert.Equal([1, 2], Listed(2));
        Assert.True(Game.Sees("Socket1/plus"));

        Game.Restart();
        Assert.Null(InSocket(1));
        Assert.Empty(MarkedAsSet);
    }

    [Fact]
    public void StarsOpenTheSocketsAndNotEvenAGuideSetsAJewelPastThem()
    {
        for (var kind = 1; kind <= 3; kind++)
            AddJewel(kind);
        Game.OpenJewelTab();
        for (var stars = 1; stars <= 5; stars++)
        {
            Datapool.me.SetGunStar(1, stars);
            Game.ReopenJewelTab();
            for (var kind = 1; kind <= 3; kind++)
            {
                Game.Tap($"Cell{kind}");
                // Socket 1 opens at two stars, socket 2 at three and socket 3 at four.
                var isOpen = stars > kind;
                Assert.Equal((isOpen, !isOpen), (Game.Sees("SetJewel"), Game.Sees($"Socket{kind}/shutter")));
                Assert.Equal(!isOpen, Game.Screen().Contains($"Needs a {kind + 1}-star gun"));
            }
        }

        Datapool.me.SetGunStar(1, 2);
        // The page was last opened at five stars and jewel 3 is still selected. A direct call goes
        // past the button, so the method itself has to refuse on the two stars that the gun has
        // now.
        Page.BtnEquipStone();
        Assert.Null(InSocket(3));
        Game.Tap("Cell1");
        Page.BtnEquipStone();
        // The second call finds jewel 1 already set and must leave it so.
        Page.BtnEquipStone();
        Assert.Equal([1], MarkedAsSet);
    }

    [Fact]
    public void AnEmptySocketExplainsItselfWithOrWithoutASelection()
    {
        Game.OpenJewelTab();
        Game.Tap("Socket2");
        Assert.Contains("still closed", Game.Screen());
        Assert.False(Game.Sees("Actions"));

        AddJewel(kind: 1);
        Game.ReopenJewelTab();
        Game.Tap("Socket1");
        Assert.Contains("is empty", Game.Screen());
        // The jewel in the bag can be set while the empty socket is being described, with no tap
        // on its cell.
        Game.Tap("SetJewel");
        Assert.NotNull(InSocket(1));
        Assert.DoesNotContain("is empty", Game.Screen());
    }

    [Fact]
    public void ALockIsSavedAtOnceAndKeepsTheJewelWholeUntilItIsLifted()
    {
        AddJewel(kind: 1, star: 2);
        AddJewel(kind: 2);
        Game.OpenJewelTab();
        Game.Tap("LockJewel");

        Game.Restart();
        Game.EnterTown();
        Game.OpenJewelTab();
        Game.Tap("BreakJewel");
        Assert.False(Page.DecomposeDialog.Active);

        var stones = Datapool.me.RoughStore + Page.CurrentStone!.store.DecomposeNumber;
        Game.Tap("LockJewel");
        Game.Tap("BreakJewel");
        Game.Tap("ConfirmBreak");
        // A second confirmation after the dialog's own must neither pay nor count again.
        Page.BtnComfirmDecompose();
        Assert.Equal([0, 2], Listed(2));
        Game.Tap("Tidy");
        // Tidy closes the hole in the cells, but the jewel keeps its slot number 2.
        Assert.Equal([2, 0], Listed(2));
        Assert.Equal($"{stones}", Sight.Find("RoughStones/Count").Text);

        Game.Restart();
        Assert.Equal((stones, 1), (Datapool.me.RoughStore, Datapool.me.DecomposeStoneCount));
        Assert.Single(Datapool.me.GetStoreList(1));
    }

    [Fact]
    public void ComposingNeedsItsRoughStonesKeepsTheSocketAndEndsAtFiveStars()
    {
        Datapool.me.SetGunStar(1, 4);
        var row = AddJewel(kind: 3, star: 4).store;
        // One stone short of the price. Setting the jewel uses up none, so the single one added
        // below is enough and the store ends at 0.
        Datapool.me.RoughStore = row.AddStarNumber - 1;
        Game.OpenJewelTab();
        Game.Tap("SetJewel");
        Assert.False(Page.Btn_Compose.Interactable);

        Datapool.me.RoughStore++;
        Game.ReopenJewelTab();
        Game.Tap("ComposeJewel");
        var next = Page.ComposeDialog.Get<ComposeStone>().NextStoneStar;
        Assert.True(next.FiveStarMark.ActiveInTree);
        Game.Hold(Sight.Find("NextJewel").Object);
        Assert.Equal(row.ID + 100, Startup.me.DropStoneDetail.info!.store.ID);
        Game.Release();
        Assert.False(Startup.me.DropStoneDetail.Owner.Active);
        Game.Tap("ConfirmCompose");
        Assert.Equal((5, null), (Page.EquippedStone[2].info!.store.Star, Page.CurrentStone));

        Game.Tap("Socket3");
        Game.Tap("ComposeJewel");
        Game.Tap("NextJewel");
        // At five stars there is no next jewel, so the dialog offers no confirmation and the stars
        // of a next one stay hidden.
        Assert.Equal((false, false), (Game.Sees("ConfirmCompose"), next.Owner.ActiveInTree));

        Game.Restart();
        Assert.Equal((row.ID + 100, true, 0), (InSocket(3)!.TypeId, InSocket(3)!.Equiped, Datapool.me.RoughStore));
    }

    [Fact]
    public void TheBagListsWhatFitsTheGunAndReachesItsLastSlot()
    {
        PlayerData.me.SetExtraPackageNumber(E_PackageType.stone, Contant.MaxExtraPackageNumber);
        // A jewel for gun 2 takes slot 1 and is not listed for gun 1, so the list starts at slot
        // 2.
        AddJewel(kind: 1, gun: 2);
        for (var i = 1; i < Contant.MostSlots; i++)
            AddJewel(kind: 3);
        Game.OpenJewelTab();
        Assert.Equal([2, 3], Listed(2));

        for (var i = 0; i < 5; i++)
            Game.Tap("NextPage");
        Assert.Equal((5, null), (Page.CurrentPageNum, Page.CurrentStone));
        // Four pages of 18 come before, so cell 16 is the 88th jewel listed. It has slot 89, as
        // the list starts at 2.
        Game.Tap("Cell16");
        Assert.Equal(89, Page.CurrentStone!.index);

        Game.ReopenJewelTab();
        Assert.Equal(5, Page.CurrentPageNum);
        Game.Tap("Back");
        Assert.Equal(1, Page.CurrentPageNum);
    }

    [Fact]
    public void ACellIsBoughtOnlyWithEnoughDiamonds()
    {
        Datapool.me.Coin2 = StaticDataHelper.me.GetPackageextraprice(0).coin;
        Game.OpenJewelTab();
        Game.Tap("NextPage");
        Game.Tap("Cell18/Lock");
        Game.Tap("Unlock");
        // Page 2 ends at cell 36 and 30 cells are now open, which leaves 6.
        Assert.Equal(6, Page.StoneBag.Cells.Count(cell => cell.IsLocked));
        Game.Tap("Cell18/Lock");
        Assert.False(Page.UnLockStoneCellDialog.Active);

        Game.Restart();
        Assert.Equal((30, 0), (Datapool.me.GetPackageUsableNumber(E_PackageType.stone), Datapool.me.Coin2));
    }

    [Fact]
    public void EverySkillFitsThePanelInEveryLanguage()
    {
        Game.OpenJewelTab();
        var rows = GUtil.GetAllStruct<KDStruct.Stone>(nameof(KDStruct.Stone))
            .Where(row => row is { Star: 5, AttributeType: (int)E_AttributeType.ShieldRecoverTimeRate });
        // Collects the texts from all rows and languages, so that a failure lists them together
        // and not just the first.
        var overflowing = new HashSet<string>();
        foreach (var row in rows)
        {
            // One jewel is set and its twin is compared with it.
            Datapool.me.AddPackageItem(E_PackageType.stone, row.ID, 2);
            Startup.me.UpGradePage.Id = Math.Max(1, row.GunType);
            Datapool.me.SetGunStar(Page.id, Contant.MaxGunStarNumber);
            Game.ReopenJewelTab();
            Game.Tap("SetJewel");
            foreach (var language in (int[])[Datapool.English, Datapool.SimplifiedChinese, Datapool.TraditionalChinese])
            {
                Datapool.me.Language = language;
                // Tapped again after the change of language, so that the detail is written anew in
                // it before the labels are read.
                Game.Tap("Cell2");
                var labels = Page.Owner.AllInChildren<Label>().Where(label => label.IsLive && label.Overflows);
                overflowing.UnionWith(labels.Select(label => label.Text));
            }
            // Empties slots 1 and 2, so that the next pair lands there and Cell2 is again the
            // twin.
            Datapool.me.DeletePackageItem(E_PackageType.stone, 1);
            Datapool.me.DeletePackageItem(E_PackageType.stone, 2);
        }
        Assert.True(overflowing.Count == 0, string.Join('\n', overflowing));
    }
}
