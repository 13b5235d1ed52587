namespace Kelvane.Content;

/// <summary>What one clearing of a level yields on average. Both the drop chances and the upgrade costs follow from it.</summary>
public sealed class Loot(int level)
{
    /// <summary>The drops that a boss rolls, on average.</summary>
    public const int BossRolls = 10;

    /// <summary>The share of a level's coins that the enemies drop; the rest is paid for clearing it.</summary>
    public const float DroppedCoinShare = 0.5f;

    /// <summary>What the victory's bonus multiplies the award by, on average.</summary>
    public const float Bonus = 3.5f;

    /// <summary>Harassers and broods, which the waves do not count, add up to a third to the kills.</summary>
    public float Rolls { get; } = Curves.Rooms(level) * Curves.KillsInRoom(level) * Math.Min(Curves.Ramp(level, 1, 2), 1.35f)
        + (Curves.HasBoss(level) ? BossRolls : 0);

    public float Diamonds => Curves.Ramp(level, 12, 24) * (Curves.HasBoss(level) ? 2 : 1);
    public float Jewels => level < 3 ? 0 : 1;
    public float GunParts => Curves.Ramp(level, 1.2f, 2);
    public float GeneralParts => Curves.Ramp(level, 2.5f, 5);
    public float Equipment => 1.4f;

    public float JuniorParts => Curves.Ramp(level, 4, 16);
    public float MiddleParts => level <= 5 ? 0 : Curves.Ramp(level, 1.5f, 7);
    public float SeniorParts => level <= 25 ? 0 : Curves.Ramp(level, 0, 4);

    public float Items => Jewels + GunParts + GeneralParts + Equipment + JuniorParts + MiddleParts + SeniorParts;

    /// <summary>Of the kills that drop no item, most drop coins.</summary>
    public float CoinDrops => 0.85f * (Rolls - Items);

    /// <summary>
    /// The chances to enter in the level's row, in the order in which a kill tries them.
    /// Each counts only the rolls that the earlier ones let through.
    /// </summary>
    public (float Jewel, float GunPart, float GeneralPart, float Equipment, float Senior, float Middle, float Junior, float Coin)
        Chances()
    {
        var left = Rolls;
        return (Next(Jewels), Next(GunParts), Next(GeneralParts), Next(Equipment),
            Next(SeniorParts), Next(MiddleParts), Next(JuniorParts), Next(CoinDrops));

        float Next(float drops)
        {
            var chance = drops / left;
            left -= drops;
            return chance;
        }
    }
}
