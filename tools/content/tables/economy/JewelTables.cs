/*
 * Crosses the skills with attributes and stars to make the jewels, and with stars alone to make
 * their descriptions. A jewel and its description meet through DescriptionId, and both take their
 * chance and effects from the same SkillDesign calls, so the words agree with the numbers. Jewels
 * that differ only in attribute share one description.
 */
using System.Globalization;
using KDStruct;
using static Kelvane.E_AttributeType;

namespace Kelvane.Content;

/// <summary>A jewel for every skill, attribute and star, with the skills' rows and their descriptions.</summary>
public static class JewelTables
{
    /// <summary>
    /// An attack rate jewel of star 2 rolls 0.08 to 0.104, while star 3 starts at 0.12.
    /// </summary>
    const float RollWidth = 0.6f; // in stars: below 1, so that composing never makes a jewel worse

    // Rough stones, by star. Breaking a jewel always returns less than went into it.
    static readonly int[] composeCost = [15, 40, 90, 180, 0];
    /// <summary>
    /// Both arrays are indexed by star - 1 and need an entry for each star in Curves.AllStars.
    /// </summary>
    static readonly int[] decomposeYield = [5, 12, 25, 50, 100];

    /// <summary>
    /// LevelTables lets drops draw attribute types from AttackRate to DoubleHitNumber, so taking an
    /// entry out can leave a draw without a jewel row.
    /// </summary>
    static readonly (E_AttributeType Kind, float AStar)[] attributes =
    [
        (AttackRate, 0.04f), (ReloadRate, 0.04f), (HpRate, 0.06f), (DefenseRate, 0.08f),
        (ShieldRate, 0.08f), (ShieldRecoverTimeRate, 0.1f), (DoubleHitRate, 0.02f), (DoubleHitNumber, 0.1f),
    ];

    public static IEnumerable<KDStruct.Stone> Jewels() =>
        from skill in SkillDesign.All
        from attribute in attributes
        from star in Curves.AllStars
        let icon = $"jewel/skill{skill.Id}_{star}"
        select new KDStruct.Stone
        {
            ID = RowId.Jewel(skill.Kind, skill.Gun, (int)attribute.Kind, star, skill.Number),
            Name = TextIds.SkillName + skill.Id,
            Desc = DescriptionId(skill, star),
            StoneType = skill.Kind,
            GunType = skill.Gun,
            AttributeType = (int)attribute.Kind,
            Star = star,
            SkillId = skill.Id,
            IconPath = icon,
            CellIncoPath = icon,
            param_condition = skill.TriggerNumber,
            param_rate = skill.Chance.At(star),
            param_effect1 = skill.EffectNumber(0, star),
            param_effect2 = skill.EffectNumber(1, star),
            param_effect3 = skill.EffectNumber(2, star),
            AddStarNumber = composeCost[star - 1],
            DecomposeNumber = decomposeYield[star - 1],
            AttributeNumberDown1 = MathF.Round(attribute.AStar * star, 4),
            AttributeNumberUp1 = MathF.Round(attribute.AStar * (star + RollWidth), 4),
        };

    /// <summary>
    /// Effect ids belong to the skill and are the same at each star; the strengths that vary by
    /// star are in the jewel rows.
    /// </summary>
    public static IEnumerable<Skill> Skills() => SkillDesign.All.Select(skill => new Skill
    {
        ID = skill.Id,
        condition = (int)skill.Trigger,
        effect1 = skill.EffectId(0),
        effect2 = skill.EffectId(1),
        effect3 = skill.EffectId(2),
    });

    /// <summary>Each skill's description at each star, filled in with the very numbers that the jewel carries.</summary>
    public static IEnumerable<language> Descriptions(Func<int, language> text) =>
        from skill in SkillDesign.All
        from star in Curves.AllStars
        let pattern = text(TextIds.SkillDescription + skill.Id)
        select new language
        {
            ID = DescriptionId(skill, star),
            English = Fill(pattern.English, skill, star),
            SimplifiedChinese = Fill(pattern.SimplifiedChinese, skill, star),
            TraditionalChinese = Fill(pattern.TraditionalChinese, skill, star),
        };

    /// <summary>
    /// Skill 3 at star 2 lands 32 past the base. The star has to stay below 10, or it would run
    /// into the next skill's ids.
    /// </summary>
    static int DescriptionId(SkillDesign skill, int star) => TextIds.FilledSkillDescription + 10 * skill.Id + star;

    /// <summary>
    /// In a pattern, {0} is the chance, {1} the first effect's number and {2} the second's. The
    /// third effect is not passed, so a pattern that uses {3} throws. The invariant culture keeps a
    /// decimal point in each language.
    /// </summary>
    static string Fill(string pattern, SkillDesign skill, int star) => string.Format(
        CultureInfo.InvariantCulture, pattern, skill.Chance.At(star), skill.EffectNumber(0, star), skill.EffectNumber(1, star));
}
