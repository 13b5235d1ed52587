/*
 * Lets the autopilot play whole levels in the running game and judges its report: gear of the
 * level's own number has to win, and gear of level 1 has to lose at level 30.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class AutopilotTests : GameTest
{
    [Theory]
    [InlineData(E_GunTypeId.sandan, 5)]
    [InlineData(E_GunTypeId.gongjian, 9)]
    [InlineData(E_GunTypeId.fantan, 13)]
    [InlineData(E_GunTypeId.huojian, 19)]
    [InlineData(E_GunTypeId.jiguangqiang, 27)]
    [InlineData(E_GunTypeId.huixuanqiu, 31)]
    public void EveryGunClearsALevelAndTheShotgunABoss(E_GunTypeId gun, int level)
    {
        Game.StartFight(level, (int)gun, gearLevel: level);
        var report = new Autopilot(Game).PlayLevel();

        Assert.True(report.Won);
        Assert.Equal(level, PlayerData.me.PassLevelNumber);
        Assert.InRange(report.Seconds, 30, 240);
    }

    [Fact]
    public void TheStartingGearLosesToTheSecondPlanetsLastBoss()
    {
        Game.StartFight(level: 30, gun: 1, gearLevel: 1);
        var report = new Autopilot(Game).PlayLevel();

        Assert.False(report.Won);
        // The count is exact, so a loss reported after a single death fails too.
        Assert.Equal(2, report.Deaths);
    }
}
