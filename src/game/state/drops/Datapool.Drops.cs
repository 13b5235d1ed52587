using KDStruct;

namespace Kelvane;

// What a killed enemy leaves behind.
public sealed partial class Datapool
{
    // How many more of each may drop in this level: the bag's free room at entry, less what has dropped since.
    public int MaxDropNumber_stone;
    public int MaxDropNumber_closing;
    public int MaxDropNumber_glass;
    public int MaxDropNumber_safecover;
    public int MaxDropNumber_part;

    /// <summary>What the level's cap counts: everything picked up so far but coins.</summary>
    int LevelDropCount => UpgradePartsPicked + EquipmentPicked + DropStonePackageIndexList.Count + PartsPicked;

    /// <summary>The parts picked up in this level. A part that joins its own kind's slot again adds to that entry's number.</summary>
    public int PartsPicked => DropPartList.Sum(picked => picked.number);

    /// <summary>Sets the drop budgets to the free room of each bag, as a level is entered.</summary>
    public void SetDropBudgets()
    {
        MaxDropNumber_stone = GetItemCanAddNumber(E_PackageType.stone);
        MaxDropNumber_closing = GetItemCanAddNumber(E_PackageType.clothing);
        MaxDropNumber_glass = GetItemCanAddNumber(E_PackageType.glasses);
        MaxDropNumber_safecover = GetItemCanAddNumber(E_PackageType.safecover);
        MaxDropNumber_part = GetItemCanAddNumber(E_PackageType.part);
    }

    /// <summary>Rolls one drop, perhaps of the kind <c>none</c>. A boss ignores the level's cap, but not the budgets.</summary>
    public DropInfo Drop(int LevelId, bool boss, float EnemyRate)
    {
        var data = StaticDataHelper.me.GetLevelData(LevelId);
        var underCap = boss || LevelDropCount < data.EnemyItemNumberMax;
        return GetDropInfo(RollKind(data, EnemyRate, underCap), data, EnemyRate);
    }

    /// <summary>Rolls the details of a drop whose kind is decided.</summary>
    public DropInfo GetDropInfo(E_DropType type, level data, float rate)
    {
        var drop = new DropInfo { type = type, Quality = RollQuality(data, rate), number = type == E_DropType.none ? 0 : 1 };
        switch (type)
        {
            case E_DropType.stone:
                drop.dataid = RowId.Jewel(
                    GUtil.Between(data.StoneTypeMin, data.StoneTypeMax),
                    GUtil.Between(data.StoneGunTypeMin, data.StoneGunTypeMax),
                    GUtil.Between(data.StoneAttributeTypeMin, data.StoneAttributeTypeMax),
                    GUtil.Between(data.StoneStarMin, data.StoneStarMax),
                    GUtil.Between(data.StoneSkillMin, data.StoneSkillMax),
                    data.StoneBase);
                break;
            case E_DropType.closing or E_DropType.glass or E_DropType.safecover:
                drop.dataid = RowId.Equipment(drop.Quality, (int)type, data.ID, data.EquipmentBase);
                drop.equipment = StaticDataHelper.me.GetEquipmentData(drop.dataid);
                break;
            case E_DropType.coin:
                drop.number = GUtil.Range(data.CoinMin, data.CoinMax);
                break;
            case E_DropType.commonpart:
                drop.dataid = GUtil.Between(1, 2) == 1 ? data.CommonPart1 : data.CommonPart2;
                drop.part = StaticDataHelper.me.GetPartData(drop.dataid);
                break;
            case E_DropType.specialpart:
                drop.dataid = data.SpecialPartNumber;
                drop.part = StaticDataHelper.me.GetPartData(drop.dataid);
                break;
        }

        return drop;
    }

    E_DropType RollKind(level data, float enemyRate, bool underCap)
    {
        if (Hits(data.StoneRate, enemyRate) && Spend(ref MaxDropNumber_stone))
            return E_DropType.stone;
        if (Hits(data.SpecialPartRate, enemyRate) && Spend(ref MaxDropNumber_part))
            return E_DropType.specialpart;
        if (Hits(data.CommonPartRate, enemyRate) && Spend(ref MaxDropNumber_part))
            return E_DropType.commonpart;
        if (Hits(data.EquipmentRate, enemyRate) && RollEquipmentKind(data) is { } equipment)
            return equipment;
        if (Hits(data.Element3Rate))
            return E_DropType.updatepart3;
        if (Hits(data.Element2Rate))
            return E_DropType.updatepart2;
        if (Hits(data.Element1Rate))
            return E_DropType.updatepart1;
        return GUtil.RandomBool(data.CoinRate * data.ItemRate) ? E_DropType.coin : E_DropType.none;

        bool Hits(float chance, float factor = 1) => GUtil.RandomBool(chance * data.ItemRate * factor) && underCap;
    }

    // Every kind that could have dropped pays from its budget, not only the one that does.
    E_DropType? RollEquipmentKind(level data)
    {
        List<E_DropType> kinds = [];
        if (data.EquipmentTypeMin == 1 && Spend(ref MaxDropNumber_closing))
            kinds.Add(E_DropType.closing);
        if (data.EquipmentTypeMin <= 2 && data.EquipmentTypeMax >= 2 && Spend(ref MaxDropNumber_glass))
            kinds.Add(E_DropType.glass);
        if (data.EquipmentTypeMax == 3 && Spend(ref MaxDropNumber_safecover))
            kinds.Add(E_DropType.safecover);
        return kinds.Count > 0 ? GUtil.OneOf(kinds) : null;
    }

    static int RollQuality(level data, float rate) =>
        GUtil.RandomBool(data.EquipmentQuality5 * rate) ? 5
        : GUtil.RandomBool(data.EquipmentQuality4 * rate) ? 4
        : GUtil.RandomBool(data.EquipmentQuality3 * rate) ? 3
        : GUtil.RandomBool(data.EquipmentQuality2 * rate) ? 2
        : 1;

    static bool Spend(ref int budget)
    {
        if (budget < 1)
            return false;
        budget--;
        return true;
    }
}
