/*
 * Collects the rows of the table builders into the shared table set, which TableStep writes out
 * once the formulas have run. Enemy kinds are read first, since the enemy rows are built from
 * them.
 */
namespace Kelvane.Content;

/// <summary>Fills every table that follows the campaign's curves. docs/economy.md explains how they hang together.</summary>
public sealed class Economy : ITableFormula
{
    public void Fill(TableSet tables)
    {
        var enemyKinds = tables.Read<EnemyKind>(EnemyKind.File);
        // The spreads run the builders here, so the text patterns are read before the first row is
        // added.
        IEnumerable<KDStruct.TableRecord> rows =
        [
            .. GunTables.Guns(), .. PartTable.Rows(), .. EquipmentTable.Rows(), .. RoleTable.Rows(),
            .. OddItems.Equipment(), OddItems.Jewel(),
            .. JewelTables.Jewels(), .. JewelTables.Skills(), .. JewelTables.Descriptions(tables.Text),
            .. LevelTables.Regions(), .. LevelTables.Sections(), .. LevelTables.Groups(),
            .. LevelTables.Levels(), .. EnemyTable.Rows(enemyKinds),
            .. RewardTables.Achievements(), .. RewardTables.CellPrices(), .. RewardTables.AdRewards(),
            .. MissionChain.Missions(), .. MissionChain.Descriptions(tables.Text),
        ];
        foreach (var row in rows)
            tables.Add(row);

        // Row ids hold star and level but not the gun, so guns would collide in one table; each
        // gets its own.
        foreach (var gun in GunDesign.All)
        {
            foreach (var row in GunTables.Levels(gun))
                tables.Add(row, $"gunlevel{gun.Id}");
        }
    }
}
