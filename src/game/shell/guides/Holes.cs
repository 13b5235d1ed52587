namespace Kelvane;

/// <summary>The ids of the guide holes, as the stories give them.</summary>
public static class Holes
{
    public const int LaunchPad = 1, Gunsmith = 8, Outfitter = 15;
    public const int EnterRegion = 2, Level1 = 3, Level2 = 6, StartLevel = 5, SectionBack = 7, RegionBack = 20;
    public const int FirstGun = 9, Upgrade = 23, StarsTab = 10, AddStar = 14, JewelsTab = 17, SetJewel = 19;

    // These only point something out.
    public const int Loot = 4, StarParts = 13, BagTabs = 16;

    /// <summary>There is a panel for every id from 1 to this.</summary>
    public const int Last = 23;
}
