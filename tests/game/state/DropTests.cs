/*
 * Checks how a kill's drop is chosen, how a pick enters the bags and the level's records, and what
 * a cleared level pays. Most tests first rewrite level 1's row so that each chance is 0 or 1,
 * which takes luck out of the kind that drops. State.Drop then makes a drop and State.pick stores
 * it, returning its bag slot or -1 when it does not fit.
 */
using KDStruct;
using static Kelvane.E_DropType;

namespace Kelvane.Tests;

public sealed class DropTests : StateTest
{
    static readonly string[] Chances =
    [
        "StoneRate", "SpecialPartRate", "CommonPartRate", "EquipmentRate", "Element3Rate", "Element2Rate", "Element1Rate",
        "CoinRate",
    ];

    [Fact]
    public void Kinds_are_tried_in_order_while_their_budgets_last()
    {
        // With all chances certain, only order and budgets decide. Special parts use up the shared
        // part budget of 2, so a common part never gets its turn.
        MakeCertain(Chances);
        (State.MaxDropNumber_stone, State.MaxDropNumber_part, State.MaxDropNumber_glass) = (1, 2, 1);

        // An enemy rate of 0 rules out the budgeted kinds and spends nothing: the next drop is
        // still the stone.
        Assert.Equal(updatepart3, State.Drop(1, false, 0).type);
        Assert.Equal([stone, specialpart, specialpart, glass, updatepart3], Enumerable.Range(0, 5).Select(_ => Drop().type));
    }

    [Fact]
    public void One_piece_of_equipment_costs_every_eligible_budget()
    {
        MakeCertain("EquipmentRate");
        State.SetDropBudgets();

        // The 29 drops are shared by the three kinds, not 29 for each, because a piece of one kind
        // lowers the budgets of the others too. The thirtieth drop is therefore empty.
        var kinds = Enumerable.Range(0, 29).Select(_ => Drop().type).ToList();
        Assert.Equal([closing, glass, safecover], kinds.Distinct().Order());
        Assert.Equal((none, 0), (Drop().type, Drop().number));
    }

    [Fact]
    public void At_the_cap_only_coins_drop_except_from_a_boss()
    {
        MakeCertain("Element1Rate", "CoinRate");
        SetRow<level>(1, ("EnemyItemNumberMax", 2), ("CoinMin", 7), ("CoinMax", 8));
        // The first two picks are cogs and reach the cap of 2; the other two are coins of 7 each,
        // hence 14. CoinMax is exclusive, or an 8 could turn up.
        for (var i = 0; i < 4; i++)
            State.pick(Drop(), saveToDropList: true);

        Assert.Equal((2, 2), (State.UpdatePart1, State.LevelDrop_UpdatePart1Number));
        Assert.Equal((14, 14, 14), (State.Coin, State.TempGetCoin, State.LevelDrop_CoinNumber));
        Assert.Equal(updatepart1, State.Drop(1, boss: true, 1).type);
        State.ClearLevelDrop();
        Assert.Equal(updatepart1, Drop().type);
    }

    [Fact]
    public void Picks_are_recorded_by_slot_unless_they_do_not_fit()
    {
        var data = StaticDataHelper.me.GetLevelData(1);
        // Fills 28 glasses slots, so the first pick takes slot 29 and the second returns -1. The
        // three special parts share slot 1, but only the two recorded ones count in DropPartList.
        State.AddPackageItem(E_PackageType.glasses, Glasses, 28);
        int Pick(E_DropType type, bool record = true) => State.pick(State.GetDropInfo(type, data, 1), record);

        Assert.Equal([1, 1, 1, 29, -1, 1, 1], [Pick(specialpart), Pick(specialpart), Pick(specialpart, record: false),
            Pick(glass), Pick(glass), Pick(closing, record: false), Pick(stone)]);
        Assert.Equal([(1, 2)], State.DropPartList.Select(picked => (picked.PackageIndex, picked.number)));
        Assert.Equal([29], State.DropGlassPackageIndexList);
        Assert.Equal([1], State.DropStonePackageIndexList);
        Assert.Empty(State.DropClosingPackageIndexList);
        Assert.Equal(2, State.TempGetEquiment);
    }

    [Fact]
    public void Every_level_drops_only_real_items_and_never_more_than_the_bags_hold()
    {
        for (var id = 1; id <= Contant.LevelCount; id++)
        {
            // Empties the bags before the budgets are set, so that one level's items do not take
            // room from the next.
            Pref3.DeleteAll();
            State.SetDropBudgets();
            for (var kill = 0; kill < 200; kill++)
            {
                var drop = State.Drop(id, boss: true, EnemyRate: 3);
                if (drop.dataid == 0)
                    continue;
                // Equipment and stone kinds have the same numbers as their bags, so the cast finds
                // the bag; parts have several kinds and one bag.
                var bag = drop.part is null ? (E_PackageType)drop.type : E_PackageType.part;
                var item = State.GetPackageItemData(bag, State.pick(drop, saveToDropList: false))!;
                Assert.Equal(drop.dataid, item.store?.ID ?? item.part?.ID ?? item.equipment.ID);
            }
        }
    }

    [Fact]
    public void A_clear_pays_and_the_bonus_carries_over_until_another_is_rolled()
    {
        for (var k = 3; k <= 8; k++)
            SetRow<level>(1, ($"PassLevel{k}AwardRate", k <= 5 ? 1f : 0f));
        var row = StaticDataHelper.me.GetLevelData(1);

        State.PassLevelAward();
        Assert.InRange(State.PassLevelCoin, row.PassLevelCoinMin, row.PassLevelCoinMax);
        var paid = (State.PassLevelCoin, State.PassLevelCoin2);
        // The call for level 99 must pay nothing and keep the bonus rate of 5: after the relaunch
        // the balances still equal the first award.
        State.CurrentOpenLevel = 99;
        State.PassLevelAward();
        Assert.Equal(5, State.PassLevelAwardAdRate);

        Relaunch();
        Assert.Equal(paid, (State.Coin, State.Coin2));
    }

    static DropInfo Drop() => State.Drop(1, boss: false, EnemyRate: 1);

    static void MakeCertain(params string[] certain)
    {
        // Sets every chance, not only the certain ones, so that none keeps its value from the
        // table.
        SetRow<level>(1, ("ItemRate", 1), ("EquipmentTypeMin", 1), ("EquipmentTypeMax", 3));
        foreach (var chance in Chances)
            SetRow<level>(1, (chance, certain.Contains(chance) ? 1f : 0f));
    }
}
