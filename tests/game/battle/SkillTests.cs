/*
 * Fires guns fitted with jewels on a FiringRange and compares the hits that enemies take with
 * numbers worked out by hand. Certain builds the range and lifts the jewel's chance; tests of
 * chance itself or of jewel pairs build it directly. A test places its targets, shoots, lets game
 * time pass and reads HitsOn, which adds up over shots and gives fractions, since a hit of 1.2
 * times the damage counts 1.2. Kill supplies the death that some jewels wait for.
 */
using Kelvane.Playtest;
using static Kelvane.E_GunTypeId;
using static Kelvane.Playtest.FiringRange;

namespace Kelvane.Tests;

/// <summary>Holds every jewel, with five stars in a gun of five stars, to its description.</summary>
public sealed class SkillTests : GameTest
{
    const int Pellets = 6, Arrows = 4, ArcLines = 4;

    // The hits are those that one shot lands on an enemy close by, and on a second one behind it.
    [Theory]
    [InlineData("Harpoon Shot", sandan, 1, Pellets * 1.2f, true)]
    [InlineData("Piercing Comet", gongjian, 2, Arrows, true)]
    [InlineData("Overcharge", jiguangqiang, 5, ArcLines * 2.2f, null)]
    [InlineData("Full Choke", sandan, 7, Pellets * 1.2f, false)]
    [InlineData("Buckshot", sandan, 8, Pellets + 3, false)]
    [InlineData("Keen Tips", gongjian, 10, Arrows * 1.15f, false)]
    [InlineData("Heavy Warhead", huojian, 14, 1.6f + 1, false)]
    [InlineData("Forked Arc", jiguangqiang, 15, 1 + 1.1f + 1.2f + 1.3f + 1.4f, null)]
    [InlineData("Heavy Orbit", huixuanqiu, 17, 2 * 1.3f, true)]
    [InlineData("Power Cell", fantan, 21, 1.2f, false)]
    [InlineData("Power Cell", jiguangqiang, 21, 1 + 1.2f + 1.4f + 1.6f, null)]
    public void AShotDealsWhatTheJewelPromises(string name, E_GunTypeId gun, int skill, float hits, bool? pierces)
    {
        var range = Certain(gun, skill);
        var near = range.Target(0);
        // The arc leaps from one enemy to the next, so a second enemy would take hits that are
        // meant to be counted on the first; null leaves it out.
        var far = pierces is null ? null : range.Target(-2.6f);
        range.Shoot(thenWait: 2.5f);

        Assert.Equal(name, GUtil.GetLanguageString(All<Stone>().Single().stoneData.Name));
        Assert.Equal(hits, HitsOn(near), 0.01);
        Assert.Equal(pierces, far is null ? null : HitsOn(far) > 0);
    }

    [Fact]
    public void WreckingBallRollsThroughEnemiesForOneShotOnly()
    {
        var range = Certain(fantan, 3);
        var (near, far) = (range.Target(0), range.Target(-2.6f));
        range.Shoot(thenWait: 0.45f);
        Assert.Equal(2, HitsOn(near) + HitsOn(far), 0.01);

        // Certain added 1, so taking off 2 leaves a net loss of 1 and the next shot comes out as
        // an ordinary BounceBullet.
        Datapool.me.AddSkillRateInc(3, -2);
        range.Shoot();
        Assert.Single(All<BounceBullet>());
    }

    [Fact]
    public void FullChokeLandsEveryPelletFromAfar()
    {
        var range = Certain(sandan, 7);
        var target = range.Target(-3.5f);
        range.Shoot(thenWait: 1);
        Assert.Equal(Pellets * 1.2f, HitsOn(target), 0.01);
    }

    [Fact]
    public void KeenTipsMakeThePiercingCometCertain()
    {
        // Built without Certain, so the certainty must come from jewels 2 and 10 together: an
        // ordinary BowBullet after any of the five shots fails the test.
        var range = new FiringRange(Game, gongjian, star: 5, 2, 10);
        for (var shot = 0; shot < 5; shot++)
        {
            range.Shoot(thenWait: 0.5f);
            Assert.Empty(All<BowBullet>());
        }
    }

    [Fact]
    public void TwinTailsAddFreeArrowsAtTheirChance()
    {
        const int shots = 30;
        var range = new FiringRange(Game, gongjian, star: 5, 9);
        var target = range.Target(0);
        for (var shot = 0; shot < shots; shot++)
        {
            Game.Until(() => Gun.IsCanFire);
            range.Shoot(thenWait: 0.5f);
        }
        // The extra arrows are random, so the average is held to a band: 30 shots of 4 arrows make
        // 120 plain hits, and 134.4 to 186 are accepted.
        Assert.InRange(HitsOn(target) / (shots * Arrows), 1.12, 1.55);
    }

    [Theory]
    [InlineData(11, 6 + 5, 0.9f)]
    [InlineData(12, 6, 1.25f)]
    public void RubberHeartAndMomentumChangeTheBounces(int skill, int walls, float factorAfterOne)
    {
        Certain(fantan, skill).Shoot();
        var ball = All<BounceBullet>().Single();
        // hp holds the walls that are left: jewel 11 starts the ball with 11 and jewel 12 with 6,
        // so the first drop below the start marks the first bounce.
        Assert.Equal(walls, ball.hp);
        Game.Until(() => ball.hp < walls);
        Assert.Equal(factorAfterOne, ball.Get<HitCtrl>().Factor, 0.001);
    }

    [Fact]
    public void GroundingLeapsFromTheWall()
    {
        var range = Certain(jiguangqiang, 16);
        var target = range.Target(-3, above: -4);
        range.Shoot();
        Assert.Equal(3, HitsOn(target), 0.01);
    }

    [Fact]
    public void ABonusThatAKillEarnsDoesNotStrengthenTheRestOfThatArc()
    {
        var range = new FiringRange(Game, jiguangqiang, star: 5);
        KelvaneEventMgr.me.addEventCallBack(E_Event.EnemyDie, (_, _) => Datapool.me.SkillFix_NextDamageFix = 1);
        // Placed before Kill, so that the same arc runs on to it from the victim. The callback
        // sets the bonus in mid-arc, yet the 3 lines left must count 1 apiece.
        var second = range.Target(-2.6f);
        Kill(range);
        Assert.Equal(ArcLines - 1, HitsOn(second), 0.01);
    }

    [Fact]
    public void RoundTripGrowsWithEachBallThatHitsTwice()
    {
        var range = Certain(huixuanqiu, 6);
        var target = range.Target(-1);
        for (var shot = 0; shot < 3; shot++)
            range.Shoot(thenWait: 2);
        // A ball hits going out and coming back: 2 + 2.012 + 2.024 = 6.036. The tolerance is tight
        // because the growth is just 0.036 in total.
        Assert.Equal(2 * (1 + 1.006f + 1.012f), HitsOn(target), 0.003);
    }

    [Fact]
    public void RampageGrowsWithKillsAndIsGoneInTheNextLevel()
    {
        var range = Certain(fantan, 22);
        Kill(range);
        Kill(range);
        var target = range.Target(0);
        range.Shoot(thenWait: 0.5f);
        Assert.Equal(1.012f, HitsOn(target), 0.002);

        Startup.me.RestartGame();
        Game.Step();
        Game.StartLevel(1, gun: (int)fantan);
        Assert.Equal(0, Datapool.me.SkillFix_DamageFix);
    }

    [Theory]
    [InlineData(19, 5, 5)]
    [InlineData(20, 5, 7)]
    [InlineData(20, 10, 10)]
    public void ScavengerAndWindfallRefillTheMagazineUpToItsSize(int skill, int before, int after)
    {
        var range = Certain(fantan, skill);
        Datapool.me.CurrentBulletNumber = before;
        // Kill spends one round before the refill comes: 5 - 1 + 1 = 5 with jewel 19, 5 - 1 + 3 =
        // 7 with jewel 20, and 10 - 1 + 3 stops at 10.
        Kill(range);
        Assert.Equal(after, Datapool.me.CurrentBulletNumber);
    }

    [Fact]
    public void HornetNestAnswersOnlyACriticalBlastAndHotStingersDoubleItsRockets()
    {
        var range = new FiringRange(Game, huojian, star: 5, 4, 13);
        var target = range.Target(-2);
        range.Shoot(thenWait: 3);
        Assert.Equal(2, HitsOn(target), 0.01);

        (Player.me.AttrData.DoubleHitRate, Player.me.AttrData.DoubleHitNumber) = (1, 1);
        range.Shoot(thenWait: 4);
        // Hits add up: 2 from the first shot, 2 from the second, which with DoubleHitNumber at 1
        // is critical but no stronger, and 6 rockets at 2 each, 16 in all.
        Assert.Equal(2 + 2 + 6 * 2, HitsOn(target), 0.01);
    }

    [Theory]
    [InlineData(24, 1, 0)]
    [InlineData(26, 4, 4)]
    public void PartingGiftAndFireworksShareTheirRocketsOutAfterAKill(int skill, int first, int second)
    {
        var range = Certain(fantan, skill);
        Enemy[] targets = [range.Target(-3, above: 2), range.Target(-3, above: -3)];
        Kill(range);
        Game.Wait(3);
        Assert.Equal([first, second], targets.Select(target => (int)MathF.Round(HitsOn(target))));
    }

    [Theory]
    [InlineData(18, 2, 2)]
    [InlineData(23, 1, 1)]
    public void SatelliteAndWatchdogStrikeByThemselvesAndFollowThePlayer(int skill, float rest, float hits)
    {
        var target = Certain(huixuanqiu, skill).Target(-2);
        Game.Until(() => HitsOn(target) > 0, seconds: 1);
        var struck = Clock.Time;
        Assert.Equal(hits, HitsOn(target), 0.01);

        Player.me.Position = new(-3, -6, 0);
        // Half a hit above the first total marks the second strike, due after 2.4666 s for jewel
        // 18 and 1.4666 s for jewel 23.
        Game.Until(() => HitsOn(target) > hits + 0.5f);
        Assert.Equal(rest + 0.4666f, Clock.Time - struck, 0.05);
        Assert.InRange(Vector3.Distance(All<Guard>().Single().Position, Player.me.Position), 1, 3);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2.5f, 0)]
    [InlineData(5, 10)]
    [InlineData(12, 20)]
    public void AGuardCatchesUpTheFasterTheFurtherBehindItIsAndStopsShortOfThePlayer(float behind, float speed)
    {
        const float standOff = 2.5f;

        Certain(huixuanqiu, 23);
        var guard = All<Guard>().Single();
        guard.Position = Player.me.Position - new Vector3(behind, 0, 0);
        Game.Step();
        // The gap closed in one step, divided by the step's length, is the speed. Afterwards a
        // guard 5 behind settles at 2.5, while one that was 1 behind stays at 1.
        Assert.Equal(speed, (behind - Vector3.Distance(guard.Position, Player.me.Position)) / Clock.Delta, 0.5);

        Game.Wait(2);
        Assert.Equal(Math.Min(behind, standOff), Vector3.Distance(guard.Position, Player.me.Position), 0.01);
        // Distance alone would also accept a guard that had overshot to the other side.
        Assert.True(guard.Position.X < Player.me.Position.X);
    }

    [Fact]
    public void ReinforcementsCallOneMoreDroneEachTime()
    {
        var range = Certain(fantan, 25);
        Assert.Empty(All<Guard>());
        Kill(range);
        Kill(range);
        Assert.Equal(2, All<Guard>().Length);
    }

    /// <summary>A range where the jewel's chance never fails.</summary>
    FiringRange Certain(E_GunTypeId gun, int skill)
    {
        var range = new FiringRange(Game, gun, star: 5, skill);
        Datapool.me.AddSkillRateInc(skill, 1);
        return range;
    }

    /// <summary>
    /// Spends one round and 0.4 seconds on an enemy that one shot must kill; place other targets
    /// first if they are to be there at that death.
    /// </summary>
    static void Kill(FiringRange range)
    {
        var victim = range.Target(0, frail: true);
        range.Shoot(thenWait: 0.4f);
        Assert.False(victim.IsAlive);
    }
}
