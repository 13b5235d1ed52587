namespace Kelvane;

/// <summary>The paths of the families of pictures that several pages choose from.</summary>
public static class Pictures
{
    /// <summary>Equipment changes its look every so many levels.</summary>
    const int LevelsInTier = 10;

    public static string Portrait(int role) => $"portrait/role{role}";

    public static string Boss(int region) => $"portrait/boss{region}";

    public static int TierOf(int level) => Math.Max(0, level - 1) / LevelsInTier + 1;

    public static string Glasses(int tier) => $"equiment/glass{tier}";

    public static string Cover(int tier) => $"equiment/dun{tier}";

    public static string Clothing(int tier) => $"equiment/clothing{tier}";
}
