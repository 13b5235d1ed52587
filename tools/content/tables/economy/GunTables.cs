using KDStruct;

namespace Kelvane.Content;

/// <summary>The guns and their levels. Raising a gun from level n costs about what level n yields.</summary>
public static class GunTables
{
    const float CoinShare = 1;

    /// <summary>The cogs asked for are those of so many levels earlier, which is about how far a gun can get ahead.</summary>
    const int Lead = 2;

    // From each star to the next. The last entry is only ever shown.
    static readonly int[] ownPartsForStar = [2, 4, 14, 18, 18];
    static readonly int[] generalPartsForStar = [2, 3, 7, 10, 10];
    static readonly int[] coinsForStar = [500, 1500, 6000, 15000, 15000];

    public static IEnumerable<gun> Guns() => GunDesign.All.Select(design => new gun
    {
        ID = design.Id,
        Name = design.Name,
        Desc = TextIds.GunDescription + design.Id,
        Color = design.Colour,
        Coin = 500 * design.Id * (design.Id - 1),
        // Only the spare panels show these, and their words are in Chinese.
        Feature1 = "攻击力提升",
        Feature2 = "装填加快",
        Feature3 = "暴击率提升",
        Part1 = design.OwnPart,
        Part1Number = 5,
        Part2 = design.GeneralPart(0),
        Part2Number = 3,
        Part3 = design.GeneralPart(1),
        Part3Number = 2,
        Part4 = design.GeneralPart(2),
        Part4Number = 2,
    });

    public static IEnumerable<gunlevel> Levels(GunDesign design) =>
        from star in Curves.AllStars
        from level in Curves.AllLevels
        select Row(design, star, level);

    static gunlevel Row(GunDesign design, int star, int level)
    {
        var loot = new Loot(Math.Max(1, level - Lead));
        var reloadRate = Curves.Ramp(level, 0, 0.3f) + 0.05f * (star - 1);
        var attack = design.Attack(level, star);
        return new gunlevel
        {
            ID = RowId.GunLevel(star, level),
            Star = star,
            Level = level,
            GunPrefab = $"gun{design.Id}_{star}",
            GunUIImgPath = $"gunimg/gun{design.Id}_{star}",

            UpdateGold = Curves.Price(CoinShare * Curves.Coins(level)),
            UpdatePartNumber1 = (int)loot.JuniorParts,
            UpdatePartNumber2 = (int)loot.MiddleParts,
            UpdatePartNumber3 = (int)loot.SeniorParts,

            AddStarGold = coinsForStar[star - 1],
            AddStarPart1 = design.OwnPart,
            AddStarPart1Number = ownPartsForStar[star - 1],
            AddStarPart2 = design.GeneralPart(0),
            AddStarPart2Number = generalPartsForStar[star - 1],
            AddStarPart3 = design.GeneralPart(1),
            AddStarPart3Number = generalPartsForStar[star - 1],
            // The fourth part must be held but is never taken, so one is enough.
            AddStarPart4 = design.GeneralPart(2),
            AddStarPart4Number = 1,

            BaseLoadTime = design.Reload,
            LoadTimeGunRate = reloadRate,
            ReLoadTime = MathF.Round(design.Reload / (1 + reloadRate), 2),
            DobbleAttackRate = MathF.Round(design.CriticalChance + 0.001f * (level - 1) + 0.01f * (star - 1), 3),
            DobbleAttackNumber = MathF.Round(1.5f + 0.1f * (star - 1), 2),

            Desc1Number = attack,
            Desc3 = Txt.GunMagazine,
            Desc3Number = design.Magazine + (star - 1) / 2,
            Desc4 = TextIds.GunSpeciality + design.Id,
            Desc4Number = design.Speciality[star - 1],
            Desc5 = Txt.GunAttack,
            Desc5Number = attack,
        };
    }
}
