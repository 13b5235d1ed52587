namespace Kelvane.Content;

/// <summary>
/// The gear that fits a level: what a player owns who got there without replays and spent what dropped on one gun.
/// Enemies are scaled to it. An equipment level or a jewel star of 0 means none yet.
/// </summary>
public sealed record FittingGear(int GunLevel, int GunStar, int EquipmentLevel, int EquipmentQuality, int JewelStar)
{
    const float DamageOfAJewelStar = 0.12f;

    public static FittingGear For(int level)
    {
        var region = Curves.RegionOf(level);
        return new(
            GunLevel: level,
            GunStar: level switch { < 10 => 2, < 28 => 3, < 48 => 4, _ => 5 },
            EquipmentLevel: Math.Max(0, level - 3),
            EquipmentQuality: Math.Min(region + 1, 4),
            JewelStar: level > 2 * Curves.LevelsInSection ? region : 0);
    }

    /// <summary>What one shot of the shotgun lands, with a fair guess at what the jewels add.</summary>
    public float ShotDamage =>
        Curves.DamageASecond(GunLevel, GunStar) / GunDesign.Shotgun.ShotsASecond * (1 + DamageOfAJewelStar * JewelStar);

    /// <summary>The enemy attack that it takes to empty the shield and the health of the first role.</summary>
    public float Toughness(int levelsPassed)
    {
        var health = RoleTable.BaseHealth + RoleTable.BaseShield + Worn(E_AttributeType.Hp) + Worn(E_AttributeType.Shield);
        return health * (1 + Worn(E_AttributeType.Defense) / (20 * levelsPassed + 21));
    }

    float Worn(E_AttributeType attribute) =>
        EquipmentLevel == 0 ? 0 : EquipmentTable.Typical(attribute, EquipmentLevel, EquipmentQuality);
}
