namespace KDStruct;

/// <summary>How the ids of the larger tables are put together, for the rules that ask and the tool that writes them.</summary>
public static class RowId
{
    public const int EquipmentBase = 30_000_000;
    public const int JewelBase = 1_000_000_000;
    public const int JewelStarStep = 100;
    public const int CommonParts = 6;

    /// <summary>One of the <see cref="CommonParts"/> that fit every gun, counted from 1.</summary>
    public static int CommonPart(int number) => 2_000_000 + number;

    public static int GunPart(int gun) => 2_001_000 + gun;

    public static int GunLevel(int star, int level) => 1_000_000 + star * 1000 + level;

    public static int Enemy(int kind, int level) => 100_000 + kind * 1000 + level;

    public static int Achievement(int kind, int level) => 800_000 + kind * 100 + level;

    public static int Equipment(int quality, int kind, int level, int idBase = EquipmentBase) =>
        idBase + quality * 100_000 + kind * 1000 + level;

    public static int Jewel(int kind, int gun, int attribute, int star, int skill, int idBase = JewelBase) =>
        idBase + kind * 100_000_000 + gun * 1_000_000 + attribute * 10_000 + star * JewelStarStep + skill;
}
