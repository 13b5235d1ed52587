/*
 * Meets the boss of EnterBossRoom(5) and times its phases on the game clock. Meet brings it to a
 * given share of its health, which selects the phase: the turrets of Boss1_2 from 0.8 to 0.6, the
 * lasers of Boss1_3 at 0.5 and 0.2. SecondsUntil then measures how long a state takes to come,
 * with IsCanHit marking the end of a change of phase, and Live lists what is active in the world.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class BossTests : GameTest
{
    [Fact]
    public void TheWarningComesAndGoesAndNeverOutlastsItsLevel()
    {
        Game.EnterBossRoom(5);
        Game.Wait(2.3f);
        Assert.True(Startup.me.UI_BossWaring.ActiveInTree);
        Game.Wait(0.2f);
        Assert.False(Startup.me.UI_BossWaring.Active);

        // Switched on by hand, so that the restart comes while it shows.
        Startup.me.UI_BossWaring.Active = true;
        Game.Wait(1);
        Startup.me.RestartGame();
        Game.Wait(1);
        Game.StartLevel(1);
        Assert.False(Startup.me.UI_BossWaring.Active);
    }

    [Fact]
    public void TheBossDartsAtThePlayerAsSoonAsItIsOut()
    {
        Game.EnterBossRoom(5);
        var boss = Game.AwaitBoss();
        var (spot, towards) = (boss.Position, Vector3.Normalize(Player.me.Position - boss.Position));
        Game.Wait(0.3f);
        // Counts movement along the first line to the player, so a sideways drift adds nothing;
        // 0.6 in 0.3 s is 2 units per second.
        Assert.True(Vector3.Dot(boss.Position - spot, towards) > 0.6f);
    }

    [Theory]
    [InlineData(0.8f, 1)]
    [InlineData(0.7f, 2)]
    [InlineData(0.6f, 3)]
    public void TheCannonsComeOutBehindAForceFieldAndNoneFiresTwiceRunning(float share, int turrets)
    {
        var boss = Meet(share);
        Assert.Equal(6.68f, SecondsUntil(() => boss.IsCanHit), 0.1f);
        Assert.Equal(new Vector3(0, 1, 0), boss.Position);

        var phase = boss.Get<Boss1_2>();
        Game.Wait(0.5f);
        Assert.Empty(Live<Bullet>());
        Game.Wait(0.17f);
        Assert.Same(boss, Assert.Single(Live<Bullet>()).Get<EnemyGet>().enemy);

        for (var volley = 0; volley < 8; volley++)
        {
            // Copied, because the phase may refill its list in place and the check would then
            // compare it with itself.
            var last = phase.LastFireList.ToList();
            Game.Wait(2.02f);
            Assert.Equal(turrets, phase.LastFireList.Distinct().Count());
            Assert.Empty(last.Intersect(phase.LastFireList));
        }
    }

    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(0.2f, 3)]
    public void LasersBurnToTheWallsAfterTheirWarning(float share, int lasers)
    {
        var boss = Meet(0.8f);
        Game.Until(() => boss.IsCanHit);

        // In the middle of a volley, whose turrets must still change over.
        GameDriver.Weaken(boss, 0.6f);
        Game.Wait(2.1f);
        GameDriver.Weaken(boss, share);
        // Lets the boss notice its new health; IsCanHit was true in the phase before and could
        // otherwise end the timing at once.
        Game.Step(2);
        Assert.Equal(3.44f, SecondsUntil(() => boss.IsCanHit), 0.1f);

        var turrets = boss.Get<Boss1_3>().paolist;
        Assert.All(turrets, turret => Assert.True(turret.ke.Active));
        Assert.Equal(0.8f, SecondsUntil(() => turrets.Any(turret => turret.gun.Active)), 0.05f);
        Assert.Equal(lasers, turrets.Count(turret => turret.gun.Active));

        var beam = turrets.First(turret => turret.gun.Active);
        Assert.InRange(beam.gun.LocalScale.Y, 1, Arena.Height / 2);
        Assert.Equal(4.2f, SecondsUntil(() => !beam.gun.Active), 0.05f);
        Assert.InRange(boss.Owner.Euler.Z, 40, 65);
    }

    [Fact]
    public void ABeamHurts()
    {
        var boss = Meet(0.5f);
        Game.Wait(9);
        var beam = boss.Get<Boss1_3>().paolist.First(turret => turret.gun.Active);
        // Shield and health together, since either may take the damage.
        var before = Player.me.Hp + Player.me.Shield;
        Player.me.Position = beam.gun.Position + beam.FirePos.Forward * 1.2f - Vector3.UnitY * 0.5f;
        Player.me.IsCantouch = true;
        Game.Step(3);
        Assert.True(Player.me.Hp + Player.me.Shield < before);
    }

    [Fact]
    public void AMineBurstsAtAWallIntoEightOfWhichThoseHeadedAwayFlyOn()
    {
        var boss = Meet(1);
        EnemyBullet.Fire("enemy_bullet/boss_mine", boss, new(3.5f, -3, 0), Vector3.UnitX);
        Game.Until(() => Live<Boss1_Fire1_Bullet>().Count == 0, seconds: 1);
        Assert.Equal(8, Live<Bullet>().Select(shard => shard.direction).Distinct().Count());
        Assert.All(Live<Bullet>(), shard => Assert.Same(boss, shard.Get<EnemyGet>().enemy));

        Game.Wait(0.5f);
        // The mine bursts at the right wall: three shards fly into it and vanish, five fly up,
        // down or away.
        Assert.Equal(5, Live<Bullet>().Count);
    }

    [Fact]
    public void ADeadBossFiresNoMoreAndEndsTheLevel()
    {
        var boss = Meet(0.6f);
        Game.Until(() => boss.IsCanHit);
        // Still before the first bullet, which comes over 0.5 s after the boss can be hit.
        Game.Wait(0.3f);
        GameDriver.Weaken(boss, 0);
        boss.Die();
        Assert.False(Startup.me.UI_BossProgress.Active);
        Assert.False(Game.TryUntil(() => Live<Bullet>().Count > 0, seconds: 3));
        Game.Until(() => LevelManager.me.IsOver, seconds: 5);
    }

    /// <summary>
    /// OfType also matches derived types; objects that are inactive, or under an inactive parent,
    /// are left out.
    /// </summary>
    static List<T> Live<T>() where T : Component =>
        [.. World.Objects.Where(obj => obj.ActiveInTree).SelectMany(obj => obj.Components).OfType<T>()];

    /// <summary>The boss at exactly that share of its health, and the player out of harm's way.</summary>
    Enemy Meet(float share)
    {
        Game.EnterBossRoom(5);
        var boss = Game.AwaitBoss();
        Game.Until(() => Player.me.IsCantouch);
        Player.me.Reset();
        Player.me.Position = new(0, -7, 0);
        // Set before Weaken, so that the share is measured against 1024: 0.5 leaves 512.
        boss.MaxHp = 1024;
        GameDriver.Weaken(boss, share);
        Game.Step();
        return boss;
    }

    float SecondsUntil(Func<bool> condition)
    {
        var start = Clock.Time;
        Game.Until(condition, seconds: 15);
        return Clock.Time - start;
    }
}
