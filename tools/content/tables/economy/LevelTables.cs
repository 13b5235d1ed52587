using KDStruct;
using Kelvane.Scenes;

namespace Kelvane.Content;

/// <summary>The map of regions and sections, and each level's rooms, enemies and loot.</summary>
public static class LevelTables
{
    const int LevelsToEarnAGun = 10;

    // The level page knows the jewel of each gun by these drop types; 1 to 3 are any jewel of that kind.
    static readonly int[] jewelDropTypeOfGun = [4, 7, 5, 9, 6, 8];

    public static IEnumerable<region> Regions() => Enumerable.Range(1, Curves.Regions).Select(id => new region
    {
        ID = id,
        Name = TextIds.RegionName + id,
        IconPath = $"region/planet{id}",
        SectionStart = (id - 1) * Curves.SectionsInRegion + 1,
        SctionEnd = id * Curves.SectionsInRegion,
    });

    public static IEnumerable<section> Sections() => Enumerable.Range(1, Curves.Sections).Select(id => new section
    {
        ID = id,
        Name = TextIds.SectionName + id,
        LevelStart = (id - 1) * Curves.LevelsInSection + 1,
        LevelEnd = id * Curves.LevelsInSection,
    });

    public static IEnumerable<levelgroup> Groups() => Enumerable.Range(1, Curves.Regions)
        .Select(id => new levelgroup { ID = id, LevelNumber = Curves.Levels / Curves.Regions });

    public static IEnumerable<level> Levels() => WaveTable.Levels.Select(plan =>
    {
        var id = plan.Id;
        var row = new level
        {
            ID = id,
            Name = TextIds.LevelName + id,
            Region = Curves.RegionOf(id),
            Section = Curves.SectionOf(id),
            Index = (id - 1) % Curves.LevelsInSection + 1,
            RoomNumber = Curves.Rooms(id),
            RoomIdxStart = plan.RoomId(1),
            RoomIdxEnd = plan.RoomId(LevelPlan.RoomTemplates),
            BossId = Curves.HasBoss(id) ? Curves.SectionOf(id) : 0,
        };
        var foes = WaveTable.Cast(id);
        int[] cast = row.BossId == 0 ? [.. foes] : [Foe.BossId, .. foes];
        (row.Enemy1, row.Enemy2, row.Enemy3) = (cast[0], cast.ElementAtOrDefault(1), cast.ElementAtOrDefault(2));
        SetAwards(row);
        SetDrops(row);
        SetJewels(row);
        SetEquipmentAndParts(row);
        return row;
    });

    static void SetAwards(level row)
    {
        var coins = (1 - Loot.DroppedCoinShare) * Curves.Coins(row.ID);
        (row.PassLevelCoinMin, row.PassLevelCoinMax) = Around(coins / Loot.Bonus, 0.1f);
        (row.PassLevelCoin2Min, row.PassLevelCoin2Max) = Around(new Loot(row.ID).Diamonds / Loot.Bonus, 0.2f);
        row.PassLevel8AwardRate = 0.01f;
        row.PassLevel7AwardRate = 0.02f;
        row.PassLevel6AwardRate = 0.04f;
        row.PassLevel5AwardRate = 0.08f;
        row.PassLevel4AwardRate = 0.2f;
        // A miss would keep the last level's multiple, however high that was.
        row.PassLevel3AwardRate = 1;
    }

    static void SetDrops(level row)
    {
        var loot = new Loot(row.ID);
        row.ItemRate = 1;
        (row.StoneRate, row.SpecialPartRate, row.CommonPartRate, row.EquipmentRate,
            row.Element3Rate, row.Element2Rate, row.Element1Rate, row.CoinRate) = loot.Chances();
        (row.CoinMin, row.CoinMax) = Around(Loot.DroppedCoinShare * Curves.Coins(row.ID) / loot.CoinDrops, 0.3f);

        // The cap leaves room for luck, and stops only the farming of enemies that keep coming.
        row.EnemyItemNumberMax = Curves.Whole(1.6f * loot.Items);
        if (row.BossId != 0)
            (row.BossItemNumberMin, row.BossItemNumberMax) = Around(Loot.BossRolls, 0.2f);
    }

    static void SetJewels(level row)
    {
        if (row.StoneRate == 0)
            return;

        row.StoneBase = RowId.JewelBase;
        (row.StoneAttributeTypeMin, row.StoneAttributeTypeMax) =
            ((int)E_AttributeType.AttackRate, (int)E_AttributeType.DoubleHitNumber);
        (row.StoneStarMin, row.StoneStarMax) = (Math.Max(1, row.Region - 1), Math.Min(row.Region, 3));

        // The ranges are drawn from one by one, so a range of kinds may only offer the skills that all its kinds have.
        var gun = row.Index == 1 ? FeaturedGun(row.ID) : GunDesign.Shotgun.Id;
        row.StoneSkillMin = 1;
        (row.StoneDropType, (row.StoneTypeMin, row.StoneTypeMax), (row.StoneGunTypeMin, row.StoneGunTypeMax), row.StoneSkillMax) =
            row.Index switch
            {
                2 => (2, (2, 2), (1, GunDesign.All.Length), 2),
                3 => (3, (3, 3), (0, 0), 8),
                5 => (1, (1, 1), (1, GunDesign.All.Length), 1),
                _ => (jewelDropTypeOfGun[gun - 1], (1, 2), (gun, gun), 1),
            };
    }

    static void SetEquipmentAndParts(level row)
    {
        // Suit, goggles and shield in turn; the last two levels of a section drop any of them.
        var kind = row.Index <= 3 ? row.Index : 0;
        row.EquipmentBase = RowId.EquipmentBase;
        row.EquipmentDropType = kind;
        (row.EquipmentTypeMin, row.EquipmentTypeMax) = kind == 0 ? (1, 3) : (kind, kind);

        // The shop rolls with the first level's chances.
        row.EquipmentQuality5 = Curves.Ramp(row.ID, 0.01f, 0.12f);
        row.EquipmentQuality4 = Curves.Ramp(row.ID, 0.04f, 0.35f);
        row.EquipmentQuality3 = Curves.Ramp(row.ID, 0.15f, 0.7f);
        row.EquipmentQuality2 = Curves.Ramp(row.ID, 0.5f, 1);
        row.EquipmentQuality1 = 1;

        row.SpecialPartNumber = PartTable.OfGun(row.Index % 2 == 0 ? GunDesign.Shotgun.Id : FeaturedGun(row.ID));
        const int pairs = PartTable.GeneralKinds / 2;
        row.CommonPart1 = PartTable.General((row.ID - 1) % pairs + 1);
        row.CommonPart2 = row.CommonPart1 + pairs;
    }

    /// <summary>Each ten levels yield the parts of the next gun. The last ten go round all five again.</summary>
    static int FeaturedGun(int id)
    {
        var next = (id - 1) / LevelsToEarnAGun + 2;
        return next <= GunDesign.All.Length ? next : id / 2 % (GunDesign.All.Length - 1) + 2;
    }

    /// <summary>A range for a draw that leaves out its upper end.</summary>
    static (int Min, int Max) Around(float mean, float spread) =>
        (Curves.Whole(mean * (1 - spread)), Curves.Whole(mean * (1 + spread)) + 1);
}
