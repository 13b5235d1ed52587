using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>A test that begins in level 1 and ends it.</summary>
public abstract class EndScreenTest : GameTest
{
    protected EndScreenTest(LaunchOptions? options = null) : base(options) => Game.StartLevel(1);

    protected static Datapool Pool => Datapool.me;
    protected static UI_VictoryClearup Victory => Startup.me.UI_VictoryClearup;
    protected static UI_FailClearup Fail => Startup.me.UI_FailClearup;

    /// <summary>Opens the victory screen as the last room does, with a known award.</summary>
    protected static void Win(int coins = 10, int diamonds = 1, int multiplier = 8)
    {
        LevelManager.me.TryEnd();
        (Pool.PassLevelCoin, Pool.PassLevelCoin2, Pool.PassLevelAwardAdRate) = (coins, diamonds, multiplier);
        Victory.ShowClearUpPage(2, 1.1f);
    }

    /// <summary>Gives up, and returns the cells once all are revealed.</summary>
    protected List<BattleDropItem> Lose()
    {
        Startup.me.FailLevel();
        Game.Until(() => Fail.Btn_Confirm.Owner.Active);
        Game.Wait(0.5f);
        return Fail.InitClearupDropList.DropItemList;
    }

    protected void CollectBonus()
    {
        Game.Until(() => Victory.AdFinishDialog.Active);
        Game.Wait(0.3f);
        Game.Tap("CollectBonus");
    }
}
