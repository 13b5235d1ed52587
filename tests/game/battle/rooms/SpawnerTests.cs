/*
 * Checks how EnemyCreator and ShellCreator announce, make and limit what they send, both alone and
 * inside a real wave. The constructor starts level 13, which gives each test a player and a
 * current room. Begin sets up and starts a lone spawner, and Living finds what is active in the
 * scene. A spawner's currentCount rises at the announcement, before the enemy or shell is there,
 * so the waits fall on either side of that gap.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class SpawnerTests : GameTest
{
    public SpawnerTests() => Game.StartLevel(13);

    [Fact]
    public void EnemiesComeAtTheirIntervalWithinTheLiveLimitUntilTheLastIsAwarded()
    {
        var creator = Begin<EnemyCreator>(bees => (bees.EnemyName, bees.maxCount) = ("enemy/4_1/4_1", 3));
        Game.Wait(0.9f);
        // One enemy is announced but has not appeared yet.
        Assert.Equal((1, 0), (creator.currentCount, Living<Enemy>().Length));
        Game.Wait(0.2f);
        Assert.Equal(2, creator.currentCount);
        Assert.Equal(3.67, Assert.Single(Living<Enemy>()).Position.X, 0.01);

        Game.Wait(3);
        // The third enemy is held back while the earlier ones live, and comes only once they have
        // died.
        Assert.Equal(2, creator.currentCount);
        Array.ForEach(Living<Enemy>(), enemy => enemy.Die());
        Game.Wait(1.2f);
        Assert.Single(Living<Enemy>()).Die();
        Game.Step();
        Assert.True(creator.IsGone);
    }

    [Fact]
    public void NothingIsAnnouncedWithoutThePlayerOrMadeAfterTheRoomIsCleared()
    {
        Player.me.Owner.Active = false;
        var creator = Begin<EnemyCreator>(bees => bees.EnemyName = "enemy/1_1/1_1");
        Game.Wait(2);
        Assert.Equal(0, creator.currentCount);

        Player.me.Owner.Active = true;
        Game.Wait(0.5f);
        Assert.Equal(1, creator.currentCount);
        // Raised while the announced enemy is still to come, which must cancel it.
        LevelManager.me.OnRoomClear!();
        Game.Wait(2);
        Assert.Empty(Living<Enemy>());
    }

    [Fact]
    public void AReusedShellStartsAtItsOwnWarning()
    {
        var creator = Begin<ShellCreator>(shells =>
            (shells.ShellName, shells.top, shells.interval) = ("enemy/shells_0", true, 2));
        Game.Wait(1.5f);
        var shell = Assert.Single(Living<Shells>());
        Assert.InRange(shell.Position.Y, 0, 9);
        // Puts the shell back in the pool, so that the next one, sent from below, is the same
        // object with its old position and scale to shed.
        ObjectPool.me.DestoryObject(shell.Owner);

        (creator.top, creator.bottom) = (false, true);
        Game.Wait(1);
        var warning = World.Roots.Single(root => root.Name == "Warning").Position;
        Game.Wait(1);
        Assert.Same(shell, Assert.Single(Living<Shells>()));
        // The shell must take its x from the new warning at y = -8 and be flipped to point
        // upwards.
        Assert.Equal((warning.X, -8, -1), (shell.Position.X, warning.Y, shell.Owner.LocalScale.Y));
        Assert.InRange(shell.Position.Y, -9, 0);
    }

    [Fact]
    public void ShellsWaitForTheirWave()
    {
        Game.Wait(5);
        Assert.Empty(Living<Shells>());
        Game.LeaveRoom();
        Game.Until(() => Living<Shells>().Length > 0, seconds: 4);
    }

    [Fact]
    public void ShellsOutliveTheFirstSquadAndEndOnlyWithTheirNumberOrTheRoom()
    {
        Player.me.NextHurtTime = float.MaxValue;
        Game.LeaveRoom();
        var wave = ((Level_Wave)LevelManager.me.currentRoom).WaveList[0];
        var (squad, shells) = (wave.CreatorList[0], Assert.Single(wave.ShellList));
        // Counts shells as they first show up: if the last look saw A and this one sees A and B,
        // it grows by one. Watch therefore has to run on each step of the waits.
        var fallen = 0;
        var falling = new HashSet<Shells>();
        bool Warned() => World.Roots.Any(root => root is { Name: "Warning", ActiveInTree: true });
        void Watch()
        {
            var now = Living<Shells>();
            fallen += now.Count(shell => !falling.Contains(shell));
            falling.Clear();
            falling.UnionWith(now);
        }

        // The squad is struck down as it comes, and its last one while a shell is being announced.
        Game.Until(() =>
        {
            Watch();
            foreach (var enemy in Living<Enemy>().Where(enemy => enemy.creator == squad && enemy.IsAlive))
            {
                // All but the last of the squad die on arrival; the last is spared until a warning
                // is showing, so the squad ends between a shell's announcement and its fall.
                if (squad.dieCount < squad.maxCount - 1 || Warned())
                    enemy.Die();
            }
            return squad.IsGone;
        }, seconds: 60);
        Assert.True(Warned());
        var (announced, before) = (shells.currentCount, fallen);

        Game.Until(() => { Watch(); return fallen == announced; }, seconds: 1.1f);
        // The shell that was announced when the squad ended still falls.
        Assert.Equal(before + 1, fallen);
        Assert.True(announced < shells.maxCount);
        Game.Until(() => { Watch(); return fallen == shells.maxCount; }, seconds: shells.maxCount * shells.interval);
        // Two more intervals show that no shell exceeds maxCount, while the used-up spawner stays
        // until the room is cleared.
        Game.Wait(2 * shells.interval);
        Assert.False(shells.IsGone);
        Assert.Equal(shells.maxCount, shells.currentCount);

        Game.SweepRoom();
        Game.Step();
        Assert.True(shells.IsGone);
    }

    [Fact]
    public void AShellDoesNotFollowThePlayerThroughADoor()
    {
        var shell = Game.Summon(EnemyPaths.Shell, 0, 9.6f).Owner;
        Game.Wait(0.5f);
        LevelManager.me.EnterDoor(GameDriver.WayOn);
        Game.Step();
        Assert.True(shell.IsGone);
    }

    /// <summary>
    /// Idle pooled objects are inactive and so are left out.
    /// </summary>
    static T[] Living<T>() => [.. World.Objects.Where(obj => obj.ActiveInTree).SelectMany(obj => obj.Components).OfType<T>()];

    static T Begin<T>(Action<T> configure) where T : Spawner, new()
    {
        var spawner = World.Add(new("Spawner")).AddComponent(configure);
        spawner.Begin();
        return spawner;
    }
}
