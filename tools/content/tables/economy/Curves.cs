namespace Kelvane.Content;

/// <summary>The few numbers from which the whole campaign's difficulty and income follow.</summary>
public static class Curves
{
    public const int Regions = Contant.MaxRegio;
    public const int SectionsInRegion = Contant.LevelsInRegion / LevelsInSection;
    public const int LevelsInSection = Contant.LevelsInSection;
    public const int Sections = Regions * SectionsInRegion;
    public const int Levels = Sections * LevelsInSection;
    public const int Stars = Contant.MaxGunStarNumber;

    const float LevelGrowth = 1.06f;
    const float StarGrowth = 1.2f;
    const float FirstDamageASecond = 148;

    public static IEnumerable<int> AllLevels => Enumerable.Range(1, Levels);
    public static IEnumerable<int> AllStars => Enumerable.Range(1, Stars);

    public static int SectionOf(int level) => (level - 1) / LevelsInSection + 1;
    public static int RegionOf(int level) => (SectionOf(level) - 1) / SectionsInRegion + 1;
    public static bool HasBoss(int level) => level % LevelsInSection == 0;

    /// <summary>Guns and equipment grow by this factor, 1 at level 1.</summary>
    public static float Power(int level) => MathF.Pow(LevelGrowth, level - 1);

    /// <summary>The damage a second that every gun is built to land, before jewels and equipment.</summary>
    public static float DamageASecond(int gunLevel, int star) =>
        FirstDamageASecond * Power(gunLevel) * MathF.Pow(StarGrowth, star - 1);

    /// <summary>The shots that an ordinary enemy takes from a shotgun that fits the level.</summary>
    public static float ShotsToKill(int level) => Ramp(level, 2.2f, 2.8f);

    /// <summary>The share of health and shield that an ordinary hit takes from a player whose gear fits the level.</summary>
    /// <remarks>It climbs gently at either end: a newcomer is spared, and the last planet's crowds do harm enough.</remarks>
    public static float HitShare(int level) => Ease.InOutQuad.Between(0.013f, 0.245f, Ramp(level, 0, 1));

    /// <summary>The fighting rooms before the boss, who takes the place of one.</summary>
    public static int Rooms(int level) => (level switch { 1 => 2, <= 15 => 3, _ => 4 }) - (HasBoss(level) ? 1 : 0);

    /// <summary>The enemies in a room. Drop chances are worked out from it, so the waves should keep close to it.</summary>
    public static float KillsInRoom(int level) => Ramp(level, 9, 14);

    /// <summary>All the coins that a level pays, dropped and awarded, with the victory's bonus.</summary>
    public static float Coins(int level) => 150 + 50 * level + 1.5f * level * level;

    /// <summary>A straight line from the first level's value to the last level's.</summary>
    public static float Ramp(int level, float first, float last) => float.Lerp(first, last, (level - 1f) / (Levels - 1));

    public static int Whole(float value) => (int)MathF.Round(value);

    /// <summary>Rounded to two leading digits, as a price tag would be.</summary>
    public static int Price(float value)
    {
        var step = MathF.Pow(10, Math.Max(0, MathF.Floor(MathF.Log10(value)) - 1));
        return Whole(MathF.Round(value / step) * step);
    }
}
