/*
 * Checks how the guns fire, reload and hit without jewels. Shoot gives one order and can let game
 * time pass after it; the tests then read HitsOn, the objects that All finds, or the magazine,
 * whose rounds show both on the gun's own component and in Datapool.me. Modifiers on Datapool.me
 * and Player.me are set after the range is built, and passing a door is imitated by invoking
 * OnEnterDoor.
 */
using Kelvane.Playtest;
using static Kelvane.E_GunTypeId;
using static Kelvane.Playtest.FiringRange;

namespace Kelvane.Tests;

public sealed class WeaponTests : GameTest
{
    [Theory]
    [InlineData(sandan, 0.5f, 4)]
    [InlineData(gongjian, -2, 2)]
    [InlineData(fantan, -2, 1)]
    [InlineData(huojian, -2, 2)]
    [InlineData(jiguangqiang, -2, 3)]
    [InlineData(huixuanqiu, -1, 2)]
    public void AnAimedShotLandsItsHitsAndLeavesNothingBehind(E_GunTypeId gun, float x, int hits)
    {
        var range = new FiringRange(Game, gun);
        var target = range.Target(x);

        // The second shot is made of what the first gave back to the pool.
        for (var shots = 1; shots <= 2; shots++)
        {
            range.Shoot(thenWait: 2.5f);
            // HitsOn adds up, so sandan must show 4 and then 8; a pooled bullet that kept old
            // state could spoil the second figure.
            Assert.Equal(shots * hits, HitsOn(target), 0.01);
            Assert.Empty(All<PlayerBullet>());
            Assert.Empty(All<ChainEffect>());
        }
    }

    [Theory]
    [InlineData(sandan)]
    [InlineData(gongjian)]
    [InlineData(fantan)]
    [InlineData(huojian)]
    [InlineData(jiguangqiang)]
    [InlineData(huixuanqiu)]
    public void AGunFiresBothWaysAndAwayFromTheWallThatIsClungTo(E_GunTypeId gun)
    {
        Game.StartLevel(1, gun: (int)gun);
        Game.Wait(3);
        Game.HoldSide(left: false);
        Game.Wait(1.5f);
        Assert.True(Gun.fireDirection.X < -0.9f, $"from the right wall it fired {Gun.fireDirection}");

        Game.Release();
        Game.Wait(2.5f);
        // Off the wall first, so that the direction of the tap and not the wall decides where the
        // gun points.
        Player.me.OffWall();
        Player.me.Position = Arena.Start;
        Game.TapSide(left: false);
        Game.Step();
        Assert.True(Gun.fireDirection.X > 0.9f, $"to the right it fired {Gun.fireDirection}");
    }

    [Fact]
    public void AnEmptyMagazineRefusesShotsUntilItHasReloadedAndJumpsMayHurryThat()
    {
        var range = new FiringRange(Game, fantan);
        var magazine = Gun.Get<CommonFireRold>();
        EmptyMagazine();
        range.Shoot();
        Assert.Equal(magazine.MaxNumber, Gun.FireIndex);
        Assert.Equal(magazine.ReloadTime, SecondsUntilOpen(), 0.05);
        Assert.Equal(magazine.MaxNumber, magazine.CurrentNumber);

        (Player.me.Skill_NextReloadFastRate, Player.me.Skill_ReloadJumpSubtractTime) = (0.25f, 0.5f);
        EmptyMagazine();
        range.Shoot();
        // The quarter comes off first, then the half second: a reload of 2 s would take 0.75 * 2 -
        // 0.5 = 1 s. The rate is used up by one reload.
        Assert.Equal(0.75f * magazine.ReloadTime - 0.5f, SecondsUntilOpen(), 0.05);
        Assert.Equal(0, Player.me.Skill_NextReloadFastRate);

        void EmptyMagazine()
        {
            for (var i = 0; i < magazine.MaxNumber; i++)
                range.Shoot(thenWait: 0.35f);
            Assert.False(Gun.IsCanFire);
        }

        float SecondsUntilOpen()
        {
            // Dates the start back to the last round, since its wait of 0.35 s and one fixed step
            // have already passed.
            var emptied = Clock.Time - 0.35f - Clock.FixedDelta;
            Game.Until(() => Gun.IsCanFire);
            return Clock.Time - emptied;
        }
    }

    [Fact]
    public void ABowLoosesItsArrowsOneAfterAnotherAndSpendsTheRoundAfterTheLast()
    {
        var range = new FiringRange(Game, gongjian);
        var bow = (BowWeapon)Gun;
        var full = Datapool.me.CurrentBulletNumber;
        List<float> arrows = [];
        var spent = float.NaN;

        range.Shoot();
        var ordered = Clock.Time;
        while (Clock.Time < ordered + 1)
        {
            // Takes one arrow per step and relies on landed arrows staying in the world; NaN in
            // spent means that no round has gone yet.
            if (All<BowBullet>().Length > arrows.Count)
                arrows.Add(Clock.Time - ordered);
            if (float.IsNaN(spent) && Datapool.me.CurrentBulletNumber < full)
                spent = Clock.Time - ordered;
            Game.Step();
        }

        Assert.Equal((int)Datapool.me.selectGunLevelData.Desc4Number, arrows.Count);
        Assert.All(arrows.Zip(arrows.Skip(1)), pair => Assert.Equal(bow.Interval, pair.Second - pair.First, 0.02));
        // The round is spent one interval after the last arrow; with 2 arrows, that is two
        // intervals after the first.
        Assert.Equal(bow.Interval, spent - arrows[^1], 0.02);
        Assert.Equal(full - 1, Datapool.me.CurrentBulletNumber);
    }

    [Fact]
    public void PelletsBeyondTheMuzzlesStartAgainFromTheFirst()
    {
        var range = new FiringRange(Game, sandan);
        Datapool.me.SkillFix_ShotGunBulletNumber = 8;
        range.Shoot();
        // The gun's own 4 pellets and 8 more, yet one round spent.
        Assert.Equal(12, All<PlayerBullet>().Length);
        Assert.Equal(Gun.Get<CommonFireRold>().MaxNumber - 1, Datapool.me.CurrentBulletNumber);
    }

    [Fact]
    public void ThrownBallsCountAgainWhenCaughtEvenThroughADoor()
    {
        var range = new FiringRange(Game, huixuanqiu);
        var hand = Gun.Get<boomerangRold>();
        hand.CurrentNumber = 2;
        range.Shoot(thenWait: 0.35f);
        range.Shoot();
        Assert.False(Gun.IsCanFire);

        // Enters a door while both balls are out; they must still come back to the hand and be
        // counted.
        LevelManager.me.OnEnterDoor?.Invoke();
        Player.me.Begin();
        Game.Until(() => hand.CurrentNumber == 2, seconds: 3);
        Assert.True(Gun.IsCanFire);
    }

    [Fact]
    public void ABallWeakensWithEachWallStaysInTheRoomAndBurstsAtTheLast()
    {
        const float openDoorwayDepth = 1.2f;

        var range = new FiringRange(Game, fantan);
        Datapool.me.SkillFix_CommonBulletNumber = 10;
        Datapool.me.SkillFix_BounceBulletDamage = -0.3f;
        range.Shoot();
        var ball = All<BounceBullet>().Single();
        for (var walls = 1; walls <= 12; walls++)
        {
            // The ball may lose more than one hp within a step, so the figures below rest on
            // ball.hp and not on walls. It starts with 12: the factor goes 0.7, 0.4, 0.1 and then
            // stays at 0.
            Game.Until(() => ball.hp <= 12 - walls, seconds: 3);
            Assert.Equal(Math.Max(0, 1 - 0.3f * (12 - ball.hp)), ball.Get<HitCtrl>().Factor, 0.001);
            Assert.Equal(ball.hp > 0, ball.Owner.ActiveInTree);
            var beyond = Math.Max(Math.Abs(ball.Position.X) - Arena.WallX, Math.Abs(ball.Position.Y) - Arena.CeilingY);
            // A ball may dip into an open doorway, but less than 1.2 deep; a burst ball is not
            // checked.
            Assert.True(ball.hp <= 0 || beyond < openDoorwayDepth);
        }
    }

    [Fact]
    public void ArrowsStickWhereTheyLandHurtNobodyThereAndGoAtADoor()
    {
        var range = new FiringRange(Game, gongjian);
        range.Shoot(thenWait: 0.6f);
        var arrow = All<BowBullet>()[0];
        var stuckAt = arrow.Position;
        var passer = range.Target(stuckAt.X + 0.4f);
        Game.Wait(0.3f);
        Assert.Equal(stuckAt, arrow.Position);
        Assert.Equal(0, HitsOn(passer));

        LevelManager.me.OnEnterDoor?.Invoke();
        Game.Step();
        Assert.Empty(All<BowBullet>());
    }

    [Fact]
    public void ARocketTurnsRoundForItsTargetAndItsBlastReachesTheNeighbours()
    {
        var range = new FiringRange(Game, huojian);
        var (target, neighbour) = (range.Target(2, above: -6), range.Target(3, above: -6.6f));
        var bystander = range.Target(-3, above: -11);
        range.Shoot(thenWait: 2);
        // The target takes the direct hit and the blast, the neighbour the blast alone, the
        // bystander neither.
        Assert.Equal([2, 1, 0], new[] { target, neighbour, bystander }.Select(enemy => MathF.Round(HitsOn(enemy))));
    }

    [Fact]
    public void TheArcLeapsToEnemiesOffItsLineButOnlyFromOneThatItHit()
    {
        var range = new FiringRange(Game, jiguangqiang);
        var (third, second) = (range.Target(-3, above: -6), range.Target(-3, above: -3));
        range.Shoot(thenWait: 1);
        // Nobody stands on the line of fire yet, so the arc has no one to leap from.
        Assert.Equal(0, HitsOn(second) + HitsOn(third));

        var first = range.Target(-1);
        range.Shoot();
        // How the three lines are shared out is left open, so the sum is checked, and then that
        // both the first enemy and the pair behind it had some.
        Assert.Equal(3, HitsOn(first) + HitsOn(second) + HitsOn(third), 0.01);
        Assert.True(HitsOn(first) > 0 && HitsOn(second) + HitsOn(third) > 0);
    }
}
