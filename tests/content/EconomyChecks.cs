/*
 * Holds prices, damage and texts against the shipped tables. The main check walks the levels in
 * table order with a purse: it pays for the gear that a level calls for, then adds the level's
 * average yield and the rewards of its missions, so gear is bought only with what came before. Pay
 * and Earn both change the purse through Add. The other checks only read rows.
 */
using System.Text.Json.Nodes;
using Kelvane.Content;
using KDStruct;

namespace Kelvane.Tests;

/// <summary>The promises of the economy, held against the built tables and the game's own drop rules.</summary>
public sealed class EconomyChecks : ContentCheck
{
    /// <summary>
    /// Each level is rolled this many times over and each drop counts for a fiftieth, which evens
    /// out luck. Fewer campaigns would make the result vary more between runs.
    /// </summary>
    const int Campaigns = 50;

    // Keys of the purse, beside the ids of parts.
    const int Coins = (int)E_DropType.coin;
    /// <summary>
    /// The three grades need consecutive values, because Add reaches them by counting up from
    /// Junior.
    /// </summary>
    const int Junior = (int)E_DropType.updatepart1;
    const int Middle = (int)E_DropType.updatepart2;
    const int Senior = (int)E_DropType.updatepart3;

    /// <summary>
    /// Amounts are fractions because they are averages. An item that is not in here yet counts as
    /// 0.
    /// </summary>
    readonly Dictionary<int, float> purse = [];

    [Fact]
    public void ClearingEachLevelOncePaysForTheFittingGunAndYieldsThePartsOfAllTheOthers()
    {
        Spawn().With<StaticDataHelper>().With<Datapool>();
        // The queue is read only from its front, so the missions have to be in order of LevelId;
        // one out of place would hold back those behind it.
        var (gunLevel, star, missions) = (1, 2, new Queue<mission>(Rows<mission>()));
        Add(Coins, CompensateUI.Coins);
        Add(CompensateUI.Items);
        foreach (var level in Rows<level>())
        {
            var gear = FittingGear.For(level.ID);
            for (; gunLevel < gear.GunLevel; gunLevel++)
            {
                // A row holds the price of leaving its level: going from 1 to 3 pays rows 1 and 2,
                // at the star held before this level's star upgrades.
                var row = Shotgun(star, gunLevel);
                Pay(level, (Coins, row.UpdateGold),
                    (Junior, row.UpdatePartNumber1), (Middle, row.UpdatePartNumber2), (Senior, row.UpdatePartNumber3));
            }
            for (; star < gear.GunStar; star++)
            {
                var row = Shotgun(star, gunLevel);
                Pay(level, (Coins, row.AddStarGold), (row.AddStarPart1, row.AddStarPart1Number),
                    (row.AddStarPart2, row.AddStarPart2Number), (row.AddStarPart3, row.AddStarPart3Number));
            }
            Earn(level);
            while (missions.TryPeek(out var mission) && mission.LevelId <= level.ID)
            {
                Add(Coins, mission.Reward1Num);
                Add(Awards.ItemsOf(JsonNode.Parse(missions.Dequeue().Reward)!, E_PackageType.part));
            }

            // Levels 10, 20 and so on pay for the parts of guns 2, 3 and so on. An ID of 0 means
            // that there is no such gun, and nothing is paid.
            if (level.ID % 10 == 0 && Row<gun>(level.ID / 10 + 1) is { ID: > 0 } gun)
            {
                Pay(level, (gun.Part1, gun.Part1Number), (gun.Part2, gun.Part2Number),
                    (gun.Part3, gun.Part3Number), (gun.Part4, gun.Part4Number));
            }
        }
    }

    [Fact]
    public void ABeeTakesTwoToFourShotsFromTheFittingGunAndFarMoreFromTheFirst()
    {
        foreach (var level in From(1, 60))
        {
            var gear = FittingGear.For(level);
            // Health is divided by attack and by pellets, then rounded up: 100 health against 4
            // pellets of 10 is 2.5, so 3 shots.
            var shots = ShotsToKillABee(level, gear.GunStar, gear.GunLevel);
            Expect(shots is >= 2 and <= 4, $"a bee of level {level} takes {shots} shots");
        }
        Assert.True(ShotsToKillABee(level: 30, star: 2, gunLevel: 1) >= 15);

        // Every pellet lands.
        static float ShotsToKillABee(int level, int star, int gunLevel) => MathF.Ceiling(
            Row<enemy>(RowId.Enemy(1, level)).Hp / Shotgun(star, gunLevel).Desc1Number / Shotgun(star, gunLevel).Desc4Number);
    }

    [Fact]
    public void NoUpgradeLowersAGunsAttack()
    {
        foreach (var table in GunIds.Select(gun => $"gunlevel{gun}"))
        {
            foreach (var row in Rows<gunlevel>(table))
            {
                gunlevel[] upgrades =
                [
                    Row<gunlevel>(RowId.GunLevel(row.Star, row.Level + 1), table),
                    Row<gunlevel>(RowId.GunLevel(row.Star + 1, row.Level), table),
                ];
                // An ID of 0 marks an upgrade that does not exist, at the top star or level, and
                // passes.
                Expect(upgrades.All(next => next.ID == 0 || next.Desc1Number >= row.Desc1Number),
                    $"{table} falls after {row.ID}");
            }
        }
    }

    [Theory]
    [InlineData(Txt.MiddlePartDescription, 2)]
    [InlineData(Txt.SeniorPartDescription, 3)]
    public void ACogsDescriptionNamesTheFirstLevelThatAsksForIt(int description, int grade)
    {
        // The row found is the level a gun is raised from. The English text names that level and
        // the Chinese texts the one it is raised to: if the first is 10, they say 10 and 11.
        var firstAsked = GunLevels.Where(row => grade == 2 ? row.UpdatePartNumber2 > 0 : row.UpdatePartNumber3 > 0)
            .Min(row => row.Level);
        var text = Row<language>(description);
        Assert.Contains($"Lv.{firstAsked}.", text.English);
        Assert.Contains($"{firstAsked + 1}级", text.SimplifiedChinese);
        Assert.Contains($"{firstAsked + 1}級", text.TraditionalChinese);
    }

    static gunlevel Shotgun(int star, int level) => Row<gunlevel>(RowId.GunLevel(star, level), "gunlevel1");

    /// <summary>Adds what a level yields on average, with its equipment sold.</summary>
    void Earn(level level)
    {
        // The upper bound is exclusive: 10 and 21 stand for 10 to 20, whose mean is (10 + 21 - 1)
        // / 2 = 15.
        Add(Coins, (level.PassLevelCoinMin + level.PassLevelCoinMax - 1) / 2f * Loot.Bonus);
        // All campaigns are rolled in one go, so the limits are put out of reach to keep them from
        // cutting the average.
        Datapool.me.MaxDropNumber_stone = Datapool.me.MaxDropNumber_part = Datapool.me.MaxDropNumber_closing =
            Datapool.me.MaxDropNumber_glass = Datapool.me.MaxDropNumber_safecover = int.MaxValue;
        for (var roll = 0; roll < Campaigns * new Loot(level.ID).Rolls; roll++)
        {
            var drop = Datapool.me.Drop(level.ID, boss: false, EnemyRate: 1);
            // A part is booked under its own id, anything else under its drop type.
            Add(drop.part?.ID ?? (int)drop.type, (float)drop.number / Campaigns);
            Add(Coins, (drop.equipment?.Coin ?? 0f) / Campaigns);
        }
    }

    void Pay(level level, params (int Item, int Count)[] costs)
    {
        foreach (var (item, count) in costs)
        {
            // Taken off before the test, so the entry exists when it is read. A shortfall stays in
            // the purse and carries into later payments.
            Add(item, -count);
            Expect(purse[item] >= 0, $"level {level.ID}: {-purse[item]:0.#} short of {(E_DropType)item}");
        }
    }

    /// <summary>Among a mission's parts, 1 to 3 are the grades of cog.</summary>
    void Add(IEnumerable<Goods> goods)
    {
        foreach (var lot in goods)
            Add(lot.Id <= 3 ? Junior + lot.Id - 1 : lot.Id, lot.Number);
    }

    void Add(int item, float count) => purse[item] = purse.GetValueOrDefault(item) + count;
}
