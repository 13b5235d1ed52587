namespace Kelvane.Playtest;

/// <summary>Real fights as the autopilot plays them: a different gun and level in each strip.</summary>
sealed class FightTour : Tour
{
    static readonly (int Level, int Gun)[] Fights = [(1, 1), (14, 2), (25, 3), (38, 4), (47, 5), (59, 6), (54, 1)];

    protected override void Walk()
    {
        foreach (var (level, gun) in Fights)
        {
            Launch().StartFight(level, gun, gearLevel: level);
            var pilot = new Autopilot(Game);
            while (LevelManager.me.currentRoom is not Level_Wave { currentWave: > 0 } && !LevelManager.me.IsOver)
                pilot.Step();
            pilot.Play(2.5f);
            Strip($"level{level}-gun{gun}", seconds: 0.3f, pass: pilot.Play);
        }
    }
}
