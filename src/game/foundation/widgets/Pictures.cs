namespace Kelvane;

/// <summary>The paths of the families of pictures that several pages choose from.</summary>
public static class Pictures
{
    public const int QueenLook = Contant.MaxRegio + 1;

    /// <summary>Equipment changes its look every so many levels.</summary>
    const int LevelsInTier = 10;

    public static string Portrait(int role) => $"portrait/role{role}";

    /// <summary>A boss has the look of its region, except the last of all, who is the Queen.</summary>
    public static int BossLookOf(int levelId) =>
        levelId == Contant.MaxRegio * Contant.LevelsInRegion ? QueenLook : (levelId - 1) / Contant.LevelsInRegion + 1;

    public static string Boss(int levelId) => $"portrait/boss{BossLookOf(levelId)}";

    public static int TierOf(int level) => Math.Max(0, level - 1) / LevelsInTier + 1;

    public static string Glasses(int tier) => $"equiment/glass{tier}";

    public static string Cover(int tier) => $"equiment/dun{tier}";

    public static string Clothing(int tier) => $"equiment/clothing{tier}";
}
