/*
 * Runs the enemy kinds through their attacks and checks that they warn, keep their timing, respect
 * walls and armour, and return from the pool as new. Two theories share the Kinds table: Provoke
 * summons a kind with a fixed seed, and Follow records its path and its changes of state frame by
 * frame, so that two runs can be compared. The remaining tests each pin down the rhythm or the
 * vulnerable phase of particular kinds. Live, Shoot and Spawn come from DuelTest, and tests that
 * need an undisturbed player call ShieldPlayer first.
 */
namespace Kelvane.Tests;

public sealed class EnemyKindTests : DuelTest
{
    /// <summary>
    /// Provoke compares templates with this path to know when armour has to be broken first.
    /// </summary>
    const string WalkerPath = "enemy/5_1/5_1";

    /// <summary>Each kind, a place from which it gets at the player, and a moment in the middle of its attack.</summary>
    public static TheoryData<string, float, float, float> Kinds => new()
    {
        { BeePath, 3, 5, 0.4f },
        { "enemy/2_1/2_1", -3, 7, 2.8f },
        { "enemy/3_1/3_1", -3, 4, 1.1f },
        { "enemy/4_1/4_1", 4.2f, 5, 1.1f },
        { WalkerPath, 3, 2.6f, 3 },
        { "enemy/6_1/6_1", 0.5f, 6, 0.9f },
        { "enemy/7_1/7_1", 3.5f, 7.5f, 5.3f },
        { "enemy/8_1/8_1", -1.3f, -3.4f, 3 },
        { "enemy/beeHomeLeft", -4.2f, 4, 2.2f },
        { BeeHome.BeePath, 2, 4, 0.3f },
        { "enemy/fire_0", 3, 5, 0.5f },
        { "enemy/12_1/12_1", 3, 5, 0.4f },
        { "enemy/13_1/13_1", 2, 4, 0.3f },
    };

    /// <summary>
    /// The player is left unshielded here, because the test ends when life drops. The last column
    /// of the table is not needed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindWarnsBeforeItHurts(string template, float x, float y, float _)
    {
        var life = Life;
        var enemy = Provoke(template, x, y);
        var signs = enemy.Owner.Subtree().Where(part => part.Name is "ring" or "reach")
            .Select(part => part.Get<SpriteRenderer>()).ToList();
        var warnedFrames = 0;

        // The condition counts as a side effect, so the result relies on being asked once per
        // frame. It stops at the first loss of life, so only frames before the hurt are counted.
        Game.Until(() =>
        {
            warnedFrames += signs.Any(sign => sign is { IsLive: true, Alpha: > 0 }) ? 1 : 0;
            return Life < life;
        }, seconds: 15);

        Assert.True(warnedFrames >= 20, $"It warned for {warnedFrames} frames.");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void OneKilledInMidAttackFallsSilentAndComesBackLikeNew(string template, float x, float y, float midAttack)
    {
        // A player who was knocked about in one run would give the enemy another target in the
        // next, and the two paths would differ.
        ShieldPlayer();
        var first = Provoke(template, x, y);
        var (path, story) = Follow(first, midAttack);
        // With health down to 1, an enemy that came back without being healed would show a
        // different Hp in the second story.
        first.Hp = 1;
        first.Die();
        // Shots already in the air may fly on after the death. Only bullets that are not in this
        // list count as new ones.
        var shots = Live<EnemyBullet>();
        for (var frame = 0; frame < 60; frame++, Game.Step())
            Assert.Empty(Live<EnemyBullet>().Except(shots));
        // Clearing the room and waiting gets rid of leftovers. The story also counts bullets,
        // beams and enemies, so any that remained would make the second run differ.
        LevelManager.me.OnRoomClear?.Invoke();
        Game.Wait(8);

        var again = Provoke(template, x, y);
        var (pathAgain, storyAgain) = Follow(again, midAttack);

        // The same object must come back; otherwise the comparison would say nothing about state
        // left over from the first life.
        Assert.Same(first, again);
        Assert.Equal(story, storyAgain);
        // The stories must match exactly, while the paths may lie up to 0.4 units apart in any
        // frame.
        Assert.InRange(path.Zip(pathAgain, Vector3.Distance).Max(), 0, 0.4f);
    }

    [Theory]
    [InlineData(EnemyPaths.Bee)]
    [InlineData(EnemyPaths.Bomber)]
    [InlineData(EnemyPaths.Splitter)]
    [InlineData(EnemyPaths.Splitling)]
    [InlineData(BeeHome.BeePath)]
    public void ABeeDartsTheMomentItSeesThePlayerAndWindsUpOnlyWithinItsInterval(string template)
    {
        ShieldPlayer();
        var (enemy, _) = Spawn(template);
        // The clock is read right after the spawn, when the first attack is already under way, so
        // the time measured below runs from one attack to the next.
        var (animator, interval, start) = (enemy.Get<Animator>(), enemy.Get<Bee>().Interval, Clock.Time);
        var distance = Vector3.Distance(enemy.Position, Player.me.Centre);
        Assert.Equal(Triggers.Attack, animator.Current);
        Game.Wait(0.2f);
        Assert.True(Vector3.Distance(enemy.Position, Player.me.Centre) < distance - 0.4f);

        Game.Until(() => animator.Current == Triggers.Prepare, seconds: interval);
        Game.Until(() => animator.Current == Triggers.Attack, seconds: interval);
        // The wind-up is part of the interval and does not lengthen it. The tolerance is two and a
        // half frames.
        Assert.Equal(interval, Clock.Time - start, tolerance: 2.5f / Clock.FramesPerSecond);
    }

    [Fact]
    public void AHiveSendsItsFirstBeeAtOnceAndSwellsBeforeTheNext()
    {
        ShieldPlayer();
        var (hive, _) = Spawn(EnemyPaths.Hive);
        var (animator, interval, start) = (hive.Get<Animator>(), hive.Get<BeeHome>().Interval, Clock.Time);
        Assert.Single(Live<Bee>());

        Game.Until(() => animator.Current == Triggers.Prepare, seconds: interval);
        // Still one bee when the hive begins to swell, so the swelling announces the second bee
        // and does not follow it.
        Assert.Single(Live<Bee>());
        Game.Until(() => Live<Bee>().Count == 2, seconds: interval);
        Assert.Equal(interval, Clock.Time - start, tolerance: 2.5f / Clock.FramesPerSecond);
    }

    [Fact]
    public void ADashStopsShortOfTheWall()
    {
        // The player is put at x 4.2 and made kinematic, so that physics cannot push it aside
        // while the dasher comes from 2.5 towards the right wall.
        ShieldPlayer();
        (Player.me.rig.IsKinematic, Player.me.Position) = (true, new(4.2f, 0, 0));
        var dasher = Game.Summon("enemy/3_1/3_1", 2.5f, 0);
        Game.Wait(1.5f);
        Assert.Equal(Arena.WallX, dasher.Get<BoxCollider>().Bounds.Max.X, tolerance: 0.15f);
    }

    [Fact]
    public void AnAmbusherCanBeShotOnlyBetweenShowingItselfAndDashing()
    {
        ShieldPlayer();
        var (_, story) = Follow(Game.Summon("enemy/7_1/7_1", 3, 7), seconds: 7);
        // Follow adds an entry when any field of a Moment changes, and this projection keeps three
        // of them. A change in health, shots, beams or the number of enemies would therefore
        // appear as a repeated row and fail the test too.
        Assert.Equal(
            [
                ("idle", false, false), ("prepare", true, true), ("change", true, true), ("attack", false, true),
                ("return", false, false), ("idle", false, false),
            ],
            story.Select(moment => (moment.State, moment.CanBeHit, moment.Hurts)));
    }

    [Fact]
    public void TheLaserWalkerIsHurtOnlyWhileItsBeamsAreOut()
    {
        ShieldPlayer();
        var walker = Game.Summon(WalkerPath, 2, 6);
        var armour = walker.Get<Enemy5_1>();
        Game.Step();

        Shoot(walker, factor: 1000, critical: true);
        // A factor of 1000 and a critical hit make no difference: the armour loses 0.8 of the
        // player's attack per shot.
        Assert.Equal(armour.Armor - Player.me.AttrData.Attack * 0.8f, armour.CurrentArmor, tolerance: 0.1f);
        Shoot(walker, shots: 30);
        // Thirty shots at once break the armour, but what they have left over does not carry
        // through to health.
        Assert.Equal(walker.MaxHp, walker.Hp);

        Game.Wait(1.3f);
        Assert.All(Live<Jiguang>(), beam => Assert.Equal(Arena.WallX, Math.Abs(beam.cihua.Position.X), tolerance: 0.05f));
        // The wall check above would pass with no beams at all, so the number is checked as well.
        Assert.Equal(2, Live<Jiguang>().Count);
        Shoot(walker);
        Assert.True(walker.Hp < walker.MaxHp);

        Game.Until(() => Live<Jiguang>().Count == 0, seconds: 15);
        // When the beams go, the armour is full again and the walker is closed to hits, ready for
        // the next round.
        Assert.Equal((false, (float)armour.Armor), (walker.IsCanHit, armour.CurrentArmor));
        Assert.True(walker.Get<WalkGuard>().IsMoving);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    public void AWalkerPausedAtATurnWalksOn(float intoTheTurn)
    {
        ShieldPlayer();
        var walk = Game.Summon(WalkerPath, -2, 5).Get<WalkGuard>();
        // The walker may not move while it turns, so this flag marks the start of a turn.
        Game.Until(() => !walk.IsCanMove);
        Game.Wait(intoTheTurn);

        // The pause outlasts the moment at which the turn would have ended. If it swallowed that
        // end, the walker would never get from x -2 past 0 and the last wait would time out.
        walk.PauseMove();
        Game.Wait(2);
        walk.ResumeMove();

        Game.Until(() => walk.Position.X > 0, seconds: 10);
    }

    [Fact]
    public void AShellHurtsButIsNoTarget()
    {
        var life = Life;
        var shell = Game.Summon("enemy/shells_0", 0, 9.6f);
        Shoot(shell, factor: 1000);
        Game.Until(() => Life < life, seconds: 2);
        // The strong shot did not kill the shell, and neither did hurting the player. It leaves by
        // becoming inactive instead.
        Assert.True(shell.IsAlive);
        Game.Until(() => !shell.Owner.Active, seconds: 5);
    }

    /// <summary>Summons an enemy with the same luck each time; the laser walker attacks only once its armour is broken.</summary>
    Enemy Provoke(string template, float x, float y)
    {
        Rng.Seed(1);
        var enemy = Game.Summon(template, x, y);
        Game.Step();
        if (template == WalkerPath)
        {
            // If the armour were already open, the shots below would cost health and change the
            // story.
            Assert.False(enemy.IsCanHit);
            Shoot(enemy, shots: 30);
        }
        return enemy;
    }

    /// <summary>
    /// Records compare by value over all their fields, which is what lets Follow spot a change and
    /// the test compare two stories.
    /// </summary>
    sealed record Moment(string State, bool CanBeHit, bool Hurts, float Hp, int Shots, int Beams, int Enemies);

    /// <summary>Where an enemy is in each frame, and each change in what it does.</summary>
    (List<Vector3> Path, List<Moment> Story) Follow(Enemy enemy, float seconds)
    {
        var (path, story) = (new List<Vector3>(), new List<Moment>());
        // The step comes after the recording, so the first sample shows the enemy before it moves
        // on. Three seconds at 60 frames give 180 samples.
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++, Game.Step())
        {
            path.Add(enemy.Position);
            var now = new Moment(enemy.Get<Animator>().Current, enemy.IsCanHit, enemy.IsAttacking, enemy.Hp,
                Live<EnemyBullet>().Count, Live<Jiguang>().Count, Live<Enemy>().Count);
            // On an empty list the last entry is null, which differs from any moment, so the first
            // one is always recorded.
            if (story.LastOrDefault() != now)
                story.Add(now);
        }
        return (path, story);
    }
}
