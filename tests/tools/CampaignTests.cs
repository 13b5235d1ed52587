/*
 * Plays levels 1 to 6 in two stretches with a relaunch between them, then judges both stretches as
 * one list, along with the progress they leave behind.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class CampaignTests : GameTest
{
    [Fact]
    public void ANewPlayerFollowsTheGuidesPastTheFirstBossAndGoesOnFromTheSave()
    {
        var levels = new Campaign(Game).Play(until: 2).ToList();
        Assert.True(Pref3.GetBool(StoryKeys.Opening, false));

        Game.Relaunch();
        // Has to resume at level 3: starting over would put 1 and 2 in the list twice.
        levels.AddRange(new Campaign(Game).Play(until: 6));

        Assert.Equal([1, 2, 3, 4, 5, 6], levels.Select(level => level.Level));
        Assert.All(levels, level => Assert.Equal((true, 1, 0), (level.Last.Won, level.Tries, level.Deaths)));
        Assert.True(Pref3.GetBool(StoryKeys.Guide((int)E_ConditionGuideType.gun_update), false));
        Assert.True(Datapool.me.GetGunLevel(1) > 6);

        // The fourth mission asks for the boss a second time.
        Assert.Equal(1, levels.Sum(level => level.Replays));
        Assert.True(PlayerData.me.GetMissionID() > 4);
        Assert.True(GameDriver.IsHome);
    }
}
