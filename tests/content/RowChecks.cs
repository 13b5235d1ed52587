/*
 * Works out the ids that the game can ask of its tables and passes them to ExpectRows with the
 * table's name and a label for whoever asks. Most ids come from crossing the ranges of a level,
 * the shop or an upgrade through the RowId methods, so one missing combination is enough to fail.
 * Two checks compare whole sequences instead: the map's levels, and the conditions and effects of
 * the skills.
 */
using KDStruct;

namespace Kelvane.Tests;

/// <summary>A look-up of an absent id gives an empty record and no error, so only these checks would notice one.</summary>
public sealed class RowChecks : ContentCheck
{
    [Fact]
    public void EveryDropHasARow()
    {
        foreach (var level in Rows<level>())
        {
            var asker = $"level {level.ID}";
            ExpectRows("Part", asker, level.SpecialPartNumber, level.CommonPart1, level.CommonPart2);
            // Each quality is crossed with each kind in the level's range, because a drop may be
            // any of these pairs.
            ExpectRows("equipment", asker,
                from quality in From(1, 5)
                from kind in From(level.EquipmentTypeMin, level.EquipmentTypeMax)
                select RowId.Equipment(quality, kind, level.ID, level.EquipmentBase));
            // The rate is the same for all combinations of a level, so a level with a rate of 0
            // asks for no jewel at all, whatever its ranges hold.
            ExpectRows("Stone", asker,
                from kind in From(level.StoneTypeMin, level.StoneTypeMax)
                from gun in From(level.StoneGunTypeMin, level.StoneGunTypeMax)
                from attribute in From(level.StoneAttributeTypeMin, level.StoneAttributeTypeMax)
                from star in From(level.StoneStarMin, level.StoneStarMax)
                from skill in From(level.StoneSkillMin, level.StoneSkillMax)
                where level.StoneRate > 0
                select RowId.Jewel(kind, gun, attribute, star, skill, level.StoneBase));
        }
    }

    [Fact]
    public void EverythingThatTheShopAndTheGiftsGiveHasARow()
    {
        ExpectRows("equipment", "the shop",
            from quality in From(2, 5)
            from kind in From(1, 3)
            from level in From(0, 60)
            select RowId.Equipment(quality, kind, level));
        // The two kinds have different numbers of skills, so the last range depends on the kind
        // chosen in the first.
        ExpectRows("Stone", "the daily offers",
            from kind in From(1, 2)
            from gun in GunIds
            from attribute in From(4, 11)
            from skill in From(1, kind == 1 ? Contant.StoneType1max : Contant.StoneType2max)
            select RowId.Jewel(kind, gun, attribute, star: 1, skill));
        ExpectRows("Part", "set meals and gifts", [.. From(2000001, 2000006), .. From(2001001, 2001006)]);
        ExpectRows("Stone", "the gift and the developer's buttons", 1101040101, 1104100101, 1300040602);
        ExpectRows("equipment", "the developer's buttons", 303029, 301028, 302031);
        ExpectRows("adboxreward", "the day's ads", From(1, 10));
        ExpectRows("Part", "the day's ads", Rows<adboxreward>()
            .SelectMany(ad => new[] { ad.Part1Id, ad.Part2Id, ad.Part3Id, ad.Part4Id, ad.Part5Id, ad.Part6Id }));
        // Bag cells are numbered from 0, so the last one is one less than their number.
        ExpectRows("packageextraprice", "bag cells", From(0, Contant.MaxExtraPackageNumber - 1));
    }

    [Fact]
    public void EveryUpgradeHasARow()
    {
        ExpectRows("gun", "the gun list", GunIds);
        ExpectRows("Part", "composing a gun",
            Rows<gun>().SelectMany(gun => new[] { gun.Part1, gun.Part2, gun.Part3, gun.Part4 }));
        ExpectRows("Part", "adding a star",
            GunLevels.SelectMany(gun => new[] { gun.AddStarPart1, gun.AddStarPart2, gun.AddStarPart3, gun.AddStarPart4 }));
        // Each gun has an upgrade table of its own, with the gun's id at the end of the table's
        // name.
        foreach (var gun in GunIds)
        {
            ExpectRows($"gunlevel{gun}", "upgrades",
                from star in From(1, Contant.MaxGunStarNumber)
                from level in From(1, Contant.maxGunLevel)
                select RowId.GunLevel(star, level));
        }

        var jewels = Rows<KDStruct.Stone>();
        ExpectRows("Skill", "a jewel", jewels.Select(jewel => jewel.SkillId));
        // Composing leads to the same jewel with one star more, whose id lies JewelStarStep
        // higher. Jewels at the highest star are left out, since nothing follows them.
        ExpectRows("Stone", "composing",
            jewels.Where(jewel => jewel.Star < Contant.MaxStoreStarNumber).Select(jewel => jewel.ID + RowId.JewelStarStep));
    }

    [Fact]
    public void TheMapAndItsEnemiesHaveRows()
    {
        ExpectRows("region", "the carousel", From(1, Contant.MaxRegio));
        // Walking regions, sections and levels by their ranges must meet levels 1 to 60 once each
        // and in order. A level that names another region or section is filtered out, as is one
        // whose boss is out of place: the last level of a section must have a boss and the others
        // none. Either leaves a gap in the sequence, as does a range that skips a level, while
        // overlapping ranges repeat one.
        Assert.Equal(From(1, 60),
            from region in Rows<region>()
            from section in From(region.SectionStart, region.SctionEnd).Select(id => Row<section>(id))
            from level in From(section.LevelStart, section.LevelEnd).Select(id => Row<level>(id))
            where level.Region == region.ID && level.Section == section.ID
            where (level.BossId != 0) == (level.ID == section.LevelEnd)
            select level.ID);

        var levels = Rows<level>();
        var kinds = levels.SelectMany(level => new[] { level.Enemy1, level.Enemy2, level.Enemy3 }).Except([0]);
        // Every previewed kind is crossed with every level, so a kind that a single level previews
        // still needs a row for all of them.
        ExpectRows("enemy", "the levels", from kind in kinds from level in levels select RowId.Enemy(kind, level.ID));
        ExpectRows("dialog", "the levels", levels.SelectMany(level => new[] { level.StoryEnter, level.StoryOut }).Except([0]));
    }

    [Fact]
    public void RolesAndAchievementsHaveRows()
    {
        ExpectRows("roleinfo", "the tavern", From(1, 4));
        ExpectRows("achievement", "the medals",
            from kind in From(1, 15) from level in From(1, 9) select RowId.Achievement(kind, level));
    }

    [Fact]
    public void TheSkillsUseEveryConditionAndEveryEffectThatDoesSomething()
    {
        var skills = Rows<Skill>();
        // Comparing the sorted distinct values with the full range works both ways: a condition
        // that no skill uses fails, and so does one outside the range.
        Assert.Equal(From(1, 6), skills.Select(skill => skill.condition).Distinct().Order());
        // Effects 15 and 18 must not occur in any skill, while 0 has to occur in at least one.
        Assert.Equal(
            From(0, 23).Except([15, 18]),
            skills.SelectMany(skill => new[] { skill.effect1, skill.effect2, skill.effect3 }).Distinct().Order());
    }
}
