namespace Kelvane.Playtest;

/// <summary>The mission, the planets locked and open, a route on each, and level details with their pop-ups.</summary>
sealed class SelectTour : Tour
{
    protected override void Walk()
    {
        Game.EnterTown();
        Pause("mission");
        PlayerData.me.PassLevelNumber = 7;
        Game.Tap("MissionReward");
        Pause("reward");
        Game.Tap("ClaimMission");
        Game.Wait(3);
        Game.Tap("MissionHandle");
        Pause("tucked");

        Game.Visit("LaunchPad");
        Game.Tap("NextRegion");
        Pause("locked");
        Game.Tap("PreviousRegion");
        foreach (var level in (int[])[3, 24, 40, 57])
        {
            PlayerData.me.PassLevelNumber = level - 1;
            Game.OpenLevel(level);
            Pause($"level{level}");
            Game.Hold(Startup.me.UI_LevelSelect.LevelDetail.DropItemList[level % 5 == 2 ? 2 : level == 3 ? 0 : 1].Owner);
            Pause($"preview{level}");
            Game.Release();
            Game.Tap("LevelDetail/Column/Back");
            Pause($"route{level}");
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
