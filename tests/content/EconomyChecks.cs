using Kelvane.Content;
using Kelvane.KDStruct;

namespace Kelvane.Tests;

/// <summary>The promises of the economy, held against the built tables and the game's own drop rules.</summary>
public sealed class EconomyChecks : ContentCheck
{
    const int Campaigns = 50;

    // Keys of the purse, beside the ids of parts.
    const int Coins = (int)E_DropType.coin;
    const int Junior = (int)E_DropType.updatepart1;
    const int Middle = (int)E_DropType.updatepart2;
    const int Senior = (int)E_DropType.updatepart3;

    readonly Dictionary<int, float> purse = [];

    [Fact]
    public void ClearingEachLevelOncePaysForTheFittingGunAndForAllTheOthers()
    {
        Spawn().With<StaticDataHelper>().With<Datapool>();
        var (gunLevel, star) = (1, 2);
        foreach (var level in Rows<level>())
        {
            var gear = FittingGear.For(level.ID);
            for (; gunLevel < gear.GunLevel; gunLevel++)
            {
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

            if (level.ID % 10 == 0 && Row<gun>(level.ID / 10 + 1) is { ID: > 0 } gun)
            {
                Pay(level, (Coins, gun.Coin), (gun.Part1, gun.Part1Number), (gun.Part2, gun.Part2Number),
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
                Expect(upgrades.All(next => next.ID == 0 || next.Desc1Number >= row.Desc1Number),
                    $"{table} falls after {row.ID}");
            }
        }
    }

    static gunlevel Shotgun(int star, int level) => Row<gunlevel>(RowId.GunLevel(star, level), "gunlevel1");

    /// <summary>Adds what a level yields on average.</summary>
    void Earn(level level)
    {
        Add(Coins, level.PassLevelCoinMin);
        Datapool.me.MaxDropNumber_stone = Datapool.me.MaxDropNumber_part = Datapool.me.MaxDropNumber_closing =
            Datapool.me.MaxDropNumber_glass = Datapool.me.MaxDropNumber_safecover = int.MaxValue;
        for (var roll = 0; roll < Campaigns * new Loot(level.ID).Rolls; roll++)
        {
            var drop = Datapool.me.Drop(level.ID, boss: false, EnemyRate: 1);
            Add(drop.part?.ID ?? (int)drop.type, (float)drop.number / Campaigns);
        }
    }

    void Pay(level level, params (int Item, int Count)[] costs)
    {
        foreach (var (item, count) in costs)
        {
            Add(item, -count);
            Expect(purse[item] >= 0, $"level {level.ID}: {-purse[item]:0.#} short of {(E_DropType)item}");
        }
    }

    void Add(int item, float count) => purse[item] = purse.GetValueOrDefault(item) + count;
}
