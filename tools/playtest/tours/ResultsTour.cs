/*
 * Pictures the pages that close a level, using sample loot in place of a fight. Walk runs four
 * independent scenes, and each starts with Launch, which disposes of the previous game. Within a
 * scene the order matters: loot and awards go in before the page that lists them is opened. Hold
 * supplies the pop-up pictures for the victory and defeat lists.
 */
namespace Kelvane.Playtest;

/// <summary>The screens that end a level, the pop-ups of their cells, and the reward burst.</summary>
sealed class ResultsTour : Tour
{
    protected override void Walk()
    {
        Victory();
        Defeat(withLoot: true);
        Defeat(withLoot: false);
        SparePage();
    }

    void Victory()
    {
        Launch().StartLevel(12, geared: true);
        SampleLoot.OfEveryKind(jewels: 3);
        Datapool.me.PassLevelAward();
        Game.Wait(3);
        var screen = Startup.me.UI_VictoryClearup;
        screen.ShowClearUpPage(0, 1.1f);
        // Strip also plays the interval after its last frame, so 8 frames of 0.4 s use up 3.2 s
        // before the loot picture.
        Strip("victory-reveal", frames: 8, seconds: 0.4f);
        Shot("victory-loot");
        Game.Until(() => screen.AdFinishDialog.Active);
        Game.Wait(0.5f);
        Shot("victory-bonus");
        Game.Tap("CollectBonus");
        Game.Wait(1.5f);
        Shot("victory");

        // The list rests on its first six cells; these two lie below them.
        var cells = screen.InitClearupDropList.DropItemList;
        Game.ScrollIntoView(cells[7].Owner);
        Game.Wait(0.5f);
        Shot("victory-scrolled");
        Hold(cells[7], "equipment-pop-up");
        // The list is scrolled for cells[7] only, so this cell must come into view with it, and
        // the loot must fill at least nine cells.
        Hold(cells[8], "jewel-pop-up");
    }

    void Defeat(bool withLoot)
    {
        Launch().StartLevel(1);
        if (withLoot)
            SampleLoot.OfEveryKind(jewels: 0);
        Startup.me.FailLevel();
        Game.Until(() => Game.Sees("FailTryAgain"));
        Game.Wait(2);
        Shot(withLoot ? "fail" : "fail-empty-handed");
        if (withLoot)
            Hold(Startup.me.UI_FailClearup.InitClearupDropList.DropItemList[4], "part-pop-up");
    }

    void SparePage()
    {
        Launch().StartLevel(1);
        SampleLoot.OfEveryKind(jewels: 4);
        Datapool.me.PassLevelAward();
        Startup.me.UI_ClearUp.ShowSettlementPage(true);
        Game.Wait(2);
        Shot("settlement-victory");

        Datapool.me.live = 0;
        Startup.me.UI_ClearUp.ShowSettlementPage(false);
        Game.Step();
        Shot("settlement-fail");

        Startup.me.CoinEffectController.ShowCoinEffect(CoinEffectController.Coins);
        Startup.me.CoinEffectController.ShowCoinEffect(CoinEffectController.Diamonds);
        Strip("reward-burst", frames: 6, seconds: 0.18f);
    }

    /// <summary>
    /// The picture is taken while the press still holds; releasing it afterwards frees the pointer
    /// for the next cell.
    /// </summary>
    void Hold(BattleDropItem cell, string name)
    {
        Game.Hold(cell.Owner);
        Game.Wait(0.3f);
        Shot(name);
        Game.Release();
    }
}
