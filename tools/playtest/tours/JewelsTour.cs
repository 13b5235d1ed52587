/*
 * Photographs the jewel tab on one save that grows richer along the way. Walk changes the saved
 * data behind the page and then reopens the tab, so that the new jewels and coins are shown.
 * ShowDialogs runs once for the save with few jewels and once for the rich one; it composes,
 * breaks a jewel and unlocks a cell, so the save is not the same after it.
 */
namespace Kelvane.Playtest;

/// <summary>The jewel tab and its dialogs: on a new save, on one with a few jewels, and on one with everything.</summary>
sealed class JewelsTour : Tour
{
    static EquipmentSetJewel Page => EquipmentSetJewel.me;

    protected override void Walk()
    {
        Game.EnterTown();
        Game.OpenJewelTab();
        Game.Wait(0.5f);
        Shot("new");
        TapAndShoot("Socket2", "closed-socket");

        foreach (var (kind, star) in new[] { (1, 1), (1, 3), (2, 2), (3, 1) })
            SavedGames.AddJewel(kind, star);

        // Enough to refine the first jewel, and no other with more stars.
        Datapool.me.RoughStore = Datapool.me.GetStoreList(1)[0].store.AddStarNumber + 4;
        Datapool.me.Coin2 = 200;
        Game.ReopenJewelTab();
        Game.Tap("SetJewel");
        Strip("inlay", frames: 6, seconds: 0.12f);
        TapAndShoot("Cell2", "compare");
        TapAndShoot("Cell3", "needs-stars");
        ShowDialogs("few");

        Datapool.me.SetGunStar(1, Contant.MaxGunStarNumber);
        SavedGames.Enrich();
        SavedGames.AddJewel(kind: 2, star: 5, skill: 2);
        SavedGames.AddJewel(kind: 3, star: 4, skill: 4);
        // One short of the maximum, so that a locked cell is left for ShowDialogs to find and buy.
        SavedGames.FillBags(Contant.MaxExtraPackageNumber - 1);
        Game.ReopenJewelTab();
        foreach (var kind in (int[])[2, 3])
        {
            Game.Tap(Page.StoneBag.Cells.Select(cell => cell.Get<StoneItem>()).First(IsPrize).Owner);
            Game.Tap("SetJewel");

            // A cell without a jewel fails the pattern on null and is passed over. The kind is
            // that of the current turn, 2 and then 3, matching the two jewels added above.
            bool IsPrize(StoneItem cell) => cell.info?.store is { Star: >= 4 } jewel && jewel.StoneType == kind;
        }
        Game.Wait(1);
        Game.Tap("Socket2");
        TapAndShoot("LockJewel", "rich");
        TapAndShoot("ComposeJewel", "rich-five-stars");
        Game.Tap("KeepJewel");
        TapAndShoot("Cell1", "rich-compare");
        ShowDialogs("rich");
    }

    void ShowDialogs(string save)
    {
        Game.Tap("Socket1");
        TapAndShoot("ComposeJewel", $"{save}-compose");
        // Held while the picture is taken, then released so that the confirming tap can follow.
        Game.Hold(Sight.Find("NextJewel").Object);
        Game.Wait(0.4f);
        Shot($"{save}-compose-held");
        Game.Release();
        Game.Tap("ConfirmCompose");
        Strip($"{save}-composed", frames: 6, seconds: 0.15f);

        Game.Tap("Cell2");
        TapAndShoot("BreakJewel", $"{save}-break");
        Game.Tap("ConfirmBreak");
        Strip($"{save}-broken", frames: 6, seconds: 0.15f);

        // Finding a cell for sale is the only way out of this loop, so the save must still have a
        // locked one.
        while (!Game.Sees("Lock/Buy"))
            Game.Tap("NextPage");
        Game.Wait(1);
        Shot($"{save}-last-cells");
        TapAndShoot("Lock/Buy", $"{save}-buy-cell");
        Game.Tap("Unlock");
        // The search may have ended on a later page, while the next round looks for its jewels
        // from the first.
        Page.CurrentPageNum = 1;
    }
}
