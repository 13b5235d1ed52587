using KDStruct;

namespace Kelvane.Content;

/// <summary>Achievements, ad rewards and the prices of bag cells: where diamonds come from and go.</summary>
public static class RewardTables
{
    const int AdsADay = 10;

    // The ninth level is only ever shown: it cannot be claimed, so its target lies out of reach.
    static readonly int[] diamondsByLevel = [5, 10, 15, 20, 30, 40, 60, 100, 0];
    static readonly int[] gunLevels = [5, 10, 15, 20, 30, 40, 50, 60, 99];

    static readonly int[][] targetsByKind =
    [
        [5, 15, 40, 80, 140, 220, 400, 800, 9_999_999], // rooms
        [30, 100, 300, 700, 1400, 2500, 5000, 10_000, 9_999_999], // enemies
        [300, 1500, 5000, 15_000, 40_000, 100_000, 250_000, 600_000, 999_999_999], // coins
        [1, 2, 4, 6, 9, 12, 20, 40, 9_999_999], // bosses
        [3, 10, 20, 35, 55, 80, 150, 300, 9_999_999], // equipment
        [1, 3, 6, 12, 20, 35, 60, 100, 9_999_999], // jewels broken
        [1, 3, 6, 10, 20, 35, 60, 100, 9_999_999], // deaths
        [3, 5, 10, 15, 25, 35, 45, 60, 99], // furthest level
        [1, 1, 1, 1, 2, 2, 2, 2, 99], // boxes in a day, of which there are two
        gunLevels, gunLevels, gunLevels, gunLevels, gunLevels, gunLevels,
    ];

    public static IEnumerable<achievement> Achievements() =>
        from kind in Enumerable.Range(1, targetsByKind.Length)
        from level in Enumerable.Range(1, diamondsByLevel.Length)
        select new achievement
        {
            ID = RowId.Achievement(kind, level),
            Level = level,
            LevelType = kind,
            Name = TextIds.AchievementName + kind,
            Desc = TextIds.AchievementDescription + kind,
            NextLevelNum = targetsByKind[kind - 1][level - 1],
            IconPath = $"achievement/medal{level}",
            DimondNum = diamondsByLevel[level - 1],
        };

    public static IEnumerable<packageextraprice> CellPrices() => Enumerable.Range(0, Contant.MaxExtraPackageNumber)
        .Select(bought => new packageextraprice { ID = bought, coin = 10 + 2 * bought });

    /// <summary>The day's later ads pay more. The last chance is certain, so that no ad pays nothing.</summary>
    public static IEnumerable<adboxreward> AdRewards() => Enumerable.Range(1, AdsADay).Select(ad =>
    {
        var row = new adboxreward
        {
            ID = ad,
            JuniorPartRate = 0.15f,
            JuniorPartMultipleMax = ad,
            CoinRate = 0.5f,
            CoinMultipleMin = 200 + 50 * ad,
            CoinMultipleMax = 400 + 100 * ad,
            DimondRate = 1,
            DimondNumMin = 8 + 2 * ad,
            DimondNumMax = 15 + 3 * ad,
        };
        (row.Part1Rate, row.Part1Id, row.Part1NumMin, row.Part1NumMax) = Part(1);
        (row.Part2Rate, row.Part2Id, row.Part2NumMin, row.Part2NumMax) = Part(2);
        (row.Part3Rate, row.Part3Id, row.Part3NumMin, row.Part3NumMax) = Part(3);
        (row.Part4Rate, row.Part4Id, row.Part4NumMin, row.Part4NumMax) = Part(4);
        (row.Part5Rate, row.Part5Id, row.Part5NumMin, row.Part5NumMax) = Part(5);
        (row.Part6Rate, row.Part6Id, row.Part6NumMin, row.Part6NumMax) = Part(6);
        return row;

        (float, int, int, int) Part(int number) => (0.07f, PartTable.General(number), 1, 2 + ad / 4);
    });
}
