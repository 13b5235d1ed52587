namespace Kelvane.Playtest;

/// <summary>The boss from its warning to its death, then those of the other planets, and the Queen.</summary>
sealed class BossTour : Tour
{
    protected override void Walk()
    {
        Game.EnterBossRoom(5);
        Game.Wait(0.8f);
        Shot("warning");
        var boss = Watch();
        Strip("hunt", frames: 10, seconds: 0.36f);

        GameDriver.Weaken(boss, 0.6f);
        Game.Wait(0.5f);
        Shot("roar");
        Game.Until(() => boss.IsCanHit);
        Strip("cannons", frames: 10, seconds: 0.3f);

        GameDriver.Weaken(boss, 0.2f);
        Game.Wait(3.3f);
        Strip("lasers", frames: 5, seconds: 0.4f);
        Shot("fury");

        GameDriver.Weaken(boss, 0);
        boss.Die();
        Strip("death", frames: 15, seconds: 0.17f);

        foreach (var (level, share, seconds) in new[] { (20, 1, 2), (35, 0.6f, 9.2f), (50, 1, 1), (60, 0.5f, 8) })
        {
            Launch().EnterBossRoom(level);
            GameDriver.Weaken(Watch(), share);
            Game.Wait(seconds);
            Shot($"level{level}");
        }
    }

    /// <summary>Parks the player where nothing can end the fight.</summary>
    Enemy Watch()
    {
        var boss = Game.AwaitBoss();
        Game.Until(() => Player.me.IsCantouch);
        Player.me.Reset();
        Player.me.Position = new(-3.4f, -4, 0);
        return boss;
    }
}
