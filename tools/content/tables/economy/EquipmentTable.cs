/*
 * Builds one equipment row for each quality, kind and level, including level 0. A row starts from
 * the typical value of an attribute, which grows with level and quality, and widens it into the
 * range that a roll may take. FittingGear reads the same typical values to judge how much a player
 * can endure, and enemy attacks are scaled to that. Changing health, shield or defence here
 * therefore moves the enemies' attacks too.
 */
using KDStruct;
using static Kelvane.E_AttributeType;

namespace Kelvane.Content;

/// <summary>Suits, goggles and shields. The level sets a piece's name and look, the quality its strength.</summary>
public static class EquipmentTable
{
    const int Qualities = 5;
    const float QualityStep = 0.15f;
    const float Spread = 0.1f; // a roll lies this far either side of the typical value
    const float ExtraShare = 0.35f; // an extra attribute, against the same as a base attribute

    /// <summary>
    /// Indexed by quality - 1, so quality 3 gets one extra attribute and quality 5 gets two. It
    /// needs an entry for each of the Qualities.
    /// </summary>
    static readonly int[] extrasByQuality = [0, 0, 1, 2, 2];

    static readonly (int Id, string Icon, E_AttributeType First, E_AttributeType Second)[] kinds =
    [
        (1, "clothing", Defense, Hp),
        (2, "glass", DoubleHitRate, DoubleHitNumber),
        (3, "dun", Shield, ShieldRecoverTime),
    ];

    // The other four rates do nothing on equipment.
    static readonly E_AttributeType[] extras =
        [Hp, Defense, Shield, ShieldRecoverTime, AttackRate, ReloadRate, DoubleHitRate, DoubleHitNumber];

    /// <summary>
    /// Quality adds a flat share to the level's value: quality 1 gives 1 times, quality 3 gives 1.3
    /// times and quality 5 gives 1.6 times.
    /// </summary>
    public static float Typical(E_AttributeType attribute, int level, int quality) =>
        (1 + QualityStep * (quality - 1)) * Plain(attribute, level);

    /// <summary>
    /// Level 0 must work as well: Defense gives 6 there rather than nothing, Power falls just below
    /// 1, and Ramp runs slightly below its first value. An attribute without a case throws, so
    /// anything added to kinds or extras needs one here.
    /// </summary>
    static float Plain(E_AttributeType attribute, int level) => attribute switch
    {
        Hp => 250 * Curves.Power(level),
        Defense => 6 * (level + 1),
        Shield => 80 * Curves.Power(level),
        ShieldRecoverTime => 25 * Curves.Power(level),
        AttackRate or ReloadRate => Curves.Ramp(level, 0.08f, 0.2f),
        DoubleHitRate => Curves.Ramp(level, 0.02f, 0.08f),
        DoubleHitNumber => Curves.Ramp(level, 0.1f, 0.4f),
        _ => throw new ArgumentOutOfRangeException(nameof(attribute)),
    };

    /// <summary>Level 0 is for the boxes and set meals of a player who has passed no level yet.</summary>
    public static IEnumerable<equipment> Rows() =>
        from quality in Enumerable.Range(1, Qualities)
        from kind in kinds
        from level in Curves.AllLevels.Prepend(0)
        select Row(quality, kind, level);

    static equipment Row(int quality, (int Id, string Icon, E_AttributeType First, E_AttributeType Second) kind, int level)
    {
        // The tier is added to ten times the kind to find the name, so kind 2 at tier 3 is 23 past
        // the base; a tier of 10 would run into the next kind's names.
        var tier = Pictures.TierOf(level);
        // At level 0 and quality 1 this is 0.02 * 150 * 2, a price of 6. Both ends of the price
        // range get the same number.
        var price = Curves.Price(0.02f * Curves.Coins(level) * (1 + quality));
        var row = new equipment
        {
            ID = RowId.Equipment(quality, kind.Id, level),
            Quality = quality,
            type = kind.Id,
            Level = level,
            Name = TextIds.EquipmentName + 10 * kind.Id + tier,
            IconPath = $"equiment/{kind.Icon}{tier}",
            BaseCount = 2,
            ExpandCount = extrasByQuality[quality - 1],
            Coin = price,
            CoinUp = price,
        };
        (row.AttributeType1, row.AttributeNumberDown1, row.AttributeNumberUp1) = Roll(kind.First, 1);
        (row.AttributeType2, row.AttributeNumberDown2, row.AttributeNumberUp2) = Roll(kind.Second, 1);
        (row.ExpandType1, row.ExpandAttributeDown1, row.ExpandAttributeUp1) = Roll(extras[0], ExtraShare);
        (row.ExpandType2, row.ExpandAttributeDown2, row.ExpandAttributeUp2) = Roll(extras[1], ExtraShare);
        (row.ExpandType3, row.ExpandAttributeDown3, row.ExpandAttributeUp3) = Roll(extras[2], ExtraShare);
        (row.ExpandType4, row.ExpandAttributeDown4, row.ExpandAttributeUp4) = Roll(extras[3], ExtraShare);
        (row.ExpandType5, row.ExpandAttributeDown5, row.ExpandAttributeUp5) = Roll(extras[4], ExtraShare);
        (row.ExpandType6, row.ExpandAttributeDown6, row.ExpandAttributeUp6) = Roll(extras[5], ExtraShare);
        (row.ExpandType7, row.ExpandAttributeDown7, row.ExpandAttributeUp7) = Roll(extras[6], ExtraShare);
        (row.ExpandType8, row.ExpandAttributeDown8, row.ExpandAttributeUp8) = Roll(extras[7], ExtraShare);
        return row;

        (int, float, float) Roll(E_AttributeType attribute, float share)
        {
            // Health at level 1 and quality 1 is typically 250, so a base roll runs from 225 to
            // 275; as an extra it is 87.5, running from 78.75 to 96.25.
            var typical = share * Typical(attribute, level, quality);
            return ((int)attribute, typical * (1 - Spread), typical * (1 + Spread));
        }
    }
}
