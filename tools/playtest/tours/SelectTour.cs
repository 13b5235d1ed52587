/*
 * Pictures the mission and the level selection within a single game, editing the player's progress
 * between taps. Since nothing is relaunched, each step starts on the page the last one left. Pause
 * takes the pictures, after giving a page 0.7 s to settle.
 */
namespace Kelvane.Playtest;

/// <summary>The mission, the planets locked and open, a route on each, and level details with their pop-ups.</summary>
sealed class SelectTour : Tour
{
    const int LongestMission = 30;

    protected override void Walk()
    {
        Game.EnterTown();
        Pause("mission");
        PlayerData.me.PassLevelNumber = 7;
        Game.Tap("MissionReward");
        Pause("reward");
        Game.Tap("ClaimMission");
        PlayerData.me.SetMissionID(LongestMission);
        Game.Tap("MissionReward");
        Pause("unfinished");
        Game.Wait(3);
        Game.Tap("MissionHandle");
        Pause("tucked");

        Game.Visit("LaunchPad");
        Game.Tap("NextRegion");
        Pause("locked");
        Game.Tap("PreviousRegion");
        foreach (var (level, preview) in new[] { (3, 0), (24, 1), (37, 1), (60, 2) })
        {
            // Progress stops one short of the level about to be opened: 23 levels passed for level
            // 24.
            PlayerData.me.PassLevelNumber = level - 1;
            Game.OpenLevel(level);
            Pause($"level{level}");
            Game.Hold(Startup.me.UI_LevelSelect.LevelDetail.DropItemList[preview].Owner);
            Pause($"preview{level}");
            Game.Release();
            Game.Tap("LevelDetail/Column/Back");
            Pause($"route{level}");
            // The second step back, from the route to the planet, so that the next pass opens its
            // level from there.
            Game.Tap("SectionSelect/Column/Back");
            Pause($"planet{level}");
        }
    }

    void Pause(string shot)
    {
        Game.Wait(0.7f);
        Shot(shot);
    }
}
