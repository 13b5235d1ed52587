namespace Kelvane.Playtest;

// Short cuts into a fight.
public sealed partial class GameDriver
{
    /// <summary>Starts a level as a player who has seen every story would, and plays its first frame.</summary>
    /// <param name="geared">With the gear that fits the level, in place of a new player's.</param>
    public void StartLevel(int level, bool geared = false, int gun = 1, int role = 1)
    {
        FinishLoading();
        SavedGames.Welcome();
        SavedGames.SkipStories();
        SavedGames.Choose(gun, role);
        if (geared)
            SavedGames.GearFor(level);
        LeaveStartScreen();
        Startup.me.StartGame(level);
        Step();
    }

    /// <summary>Starts a level with all the gear, jewels included, that fits some level.</summary>
    public void StartFight(int level, int gun, int gearLevel)
    {
        FinishLoading();
        SavedGames.Welcome();
        SavedGames.Choose(gun, role: 1);
        SavedGames.GearFor(gearLevel);
        SavedGames.JewelsFor(gearLevel);
        PlayerData.me.PassLevelNumber = level - 1;
        StartLevel(level, gun: gun);
    }

    /// <summary>Taps the left or the right half of the room: a jump and a shot.</summary>
    public void TapSide(bool left) => Tap(SideX(left), Engine.Screen.Height * 0.6f);

    public void HoldSide(bool left) => Press(SideX(left), Engine.Screen.Height * 0.6f);

    static float SideX(bool left) => Engine.Screen.Width * (left ? 0.25f : 0.75f);
}
