namespace Kelvane;

/// <summary>The kinds of counting board, as <see cref="GameCenterManager.SetCountLeaderboard"/> takes them.</summary>
public static class Leaderboards
{
    public const int TopScore = 0, Rooms = 1, Enemies = 2, Coins = 3, Bosses = 4;
    public const int Equipment = 5, Jewels = 6, Deaths = 7, FurthestLevel = 8, Boxes = 9;
}
