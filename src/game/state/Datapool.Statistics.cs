/*
 * Keeps the saved counters and passes their changes on. Setters that go through Report store the
 * value, send it to a leaderboard, refresh the achievements page and flush the file. Score and
 * PassLevel5Num only store, so their caller flushes. SavaTempData adds a battle's Temp tallies to
 * the totals through those same setters.
 */
namespace Kelvane;

// The score and the lifetime statistics, which feed the leaderboards and the achievements.
public sealed partial class Datapool
{
    public int Score { get => SaveKeys.Score.Get(); set => SaveKeys.Score.Set(value); }

    /// <summary>The best score. Setting a lower one changes nothing.</summary>
    public int TopScore
    {
        get => PlayerData.me.TopScore;
        set
        {
            // An equal score stops here too: with 500 saved, 500 is dropped, while 501 is stored
            // and sent.
            if (value <= TopScore)
                return;
            PlayerData.me.TopScore = value;
            GameCenterManager.me.SetCountLeaderboard(Leaderboards.TopScore, value);
        }
    }

    public int PassRoomNum
    {
        get => SaveKeys.RoomsPassed.Get();
        set => Report(SaveKeys.RoomsPassed, Leaderboards.Rooms, value);
    }

    public int KillEnemyCount
    {
        get => SaveKeys.EnemiesKilled.Get();
        set => Report(SaveKeys.EnemiesKilled, Leaderboards.Enemies, value);
    }

    public int GetCoin
    {
        get => SaveKeys.CoinsGained.Get();
        set => Report(SaveKeys.CoinsGained, Leaderboards.Coins, value);
    }

    public int KillBossCount
    {
        get => SaveKeys.BossesKilled.Get();
        set => Report(SaveKeys.BossesKilled, Leaderboards.Bosses, value);
    }

    public int CollectEquiment
    {
        get => SaveKeys.EquipmentCollected.Get();
        set => Report(SaveKeys.EquipmentCollected, Leaderboards.Equipment, value);
    }

    public int DecomposeStoneCount
    {
        get => SaveKeys.JewelsDecomposed.Get();
        set => Report(SaveKeys.JewelsDecomposed, Leaderboards.Jewels, value);
    }

    public int DeathCount
    {
        get => SaveKeys.Deaths.Get();
        set => Report(SaveKeys.Deaths, Leaderboards.Deaths, value);
    }

    /// <summary>
    /// ClearDailySellState sets this to 0, so it counts from the last daily reset, and that 0 is
    /// reported too.
    /// </summary>
    public int OpenBoxCount
    {
        get => SaveKeys.BoxesOpened.Get();
        set => Report(SaveKeys.BoxesOpened, Leaderboards.Boxes, value);
    }

    /// <summary>Clears of level 5, counted for a mission.</summary>
    public int PassLevel5Num { get => SaveKeys.Level5Clears.Get(); set => SaveKeys.Level5Clears.Set(value); }

    /// <summary>Adds the counters of the level that has just ended to the lifetime statistics.</summary>
    public void SavaTempData() => Pref3.Hold(() =>
    {
        // The tallies stay as they are until Reset zeroes them, so call this once a battle: 40
        // saved and 3 new make 43, a second call 46.
        PassRoomNum += TempPassRoom;
        KillEnemyCount += TempKillEnemy;
        GetCoin += TempGetCoin;
        KillBossCount += TempKillBoss;
        CollectEquiment += TempGetEquiment;
    });

    static void Report(SavedCount statistic, int board, int value)
    {
        statistic.Set(value);
        // Reads the count back, so the board gets what is stored, even where that differs from the
        // value passed in.
        GameCenterManager.me.SetCountLeaderboard(board, statistic.Get());
        Startup.me.UI_Achievement.Refresh();
        Pref3.Flush();
    }
}
