namespace Kelvane;

/// <summary>What was picked up in the level, in the order in which the end screens list it.</summary>
public static class LevelLoot
{
    /// <summary>
    /// Fills a cell for each item, and marks the kinds of equipment among them as new. An item is passed over when its slot
    /// has emptied since, or when <paramref name="nextCell"/> has no cell left.
    /// </summary>
    public static void Show(Func<BattleDropItem?> nextCell)
    {
        var data = Datapool.me;
        ShowUpgradeParts(E_DropItemType.juniorpart, data.LevelDrop_UpdatePart1Number);
        ShowUpgradeParts(E_DropItemType.middlepart, data.LevelDrop_UpdatePart2Number);
        ShowUpgradeParts(E_DropItemType.seniorpart, data.LevelDrop_UpdatePart3Number);

        foreach (var picked in data.DropPartList)
        {
            if (data.GetPackageItemData(E_PackageType.part, picked.PackageIndex) is { } part)
                nextCell()?.InitStarPart(E_DropItemType.part, part, picked.number);
        }

        ShowEquipment(E_PackageType.glasses, data.DropGlassPackageIndexList);
        ShowEquipment(E_PackageType.safecover, data.DropSaveCoverPackageIndexList);
        ShowEquipment(E_PackageType.clothing, data.DropClosingPackageIndexList);

        foreach (var jewel in ItemsIn(E_PackageType.stone, data.DropStonePackageIndexList))
            nextCell()?.InitStone(E_DropItemType.stone, jewel);

        void ShowUpgradeParts(E_DropItemType grade, int count)
        {
            if (count > 0)
                nextCell()?.InitLevelPart(grade, count);
        }

        void ShowEquipment(E_PackageType bag, List<int> slots)
        {
            foreach (var item in ItemsIn(bag, slots))
            {
                nextCell()?.InitEquiment(E_DropItemType.equiment, item);
                Startup.me.UI_Equipment.MarkNew(bag);
            }
        }
    }

    static IEnumerable<PackageItemData> ItemsIn(E_PackageType bag, List<int> slots) =>
        slots.Select(slot => Datapool.me.GetPackageItemData(bag, slot)).OfType<PackageItemData>();
}
