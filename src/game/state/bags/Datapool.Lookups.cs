namespace Kelvane;

// What the bags hold, and what more they can take. Slots count from 1.
public sealed partial class Datapool
{
    /// <summary>Stands for a slot when there is no room, or no such item.</summary>
    public const int NoSlot = -1;

    public int GetPackageUsableNumber(E_PackageType type) =>
        Contant.PackageBaseNumber + PlayerData.me.GetExtraPackageNumber(type);

    /// <summary>A new view of the slot with its item's row, or null when the slot is empty.</summary>
    public PackageItemData? GetPackageItemData(E_PackageType type, int index)
    {
        if (!GetPackageItemHas(type, index))
            return null;
        var item = new PackageItemData { PackageType = type, index = index };
        if (type == E_PackageType.stone)
            item.store = StaticDataHelper.me.GetStoreData(item.TypeId);
        else if (type == E_PackageType.part)
            item.part = StaticDataHelper.me.GetPartData(item.TypeId);
        else
            item.equipment = StaticDataHelper.me.GetEquipmentData(item.TypeId);
        return item;
    }

    public List<PackageItemData> GetPackItemList(E_PackageType type) =>
        [.. Enumerable.Range(1, GetPackageUsableNumber(type))
            .Select(slot => GetPackageItemData(type, slot))
            .OfType<PackageItemData>()];

    /// <summary>The jewels that fit a gun.</summary>
    public List<PackageItemData> GetStoreList(int GunTypeId) =>
        GetPackItemList(E_PackageType.stone).FindAll(jewel => FitsGun(jewel.store, GunTypeId));

    public int GetPackageIndex(E_PackageType type, string? GUID)
    {
        for (int slot = 1, last = GetPackageUsableNumber(type); slot <= last; slot++)
        {
            if (GetPackageItemHas(type, slot) && GetPackageItemGUID(type, slot) == GUID)
                return slot;
        }

        return NoSlot;
    }

    public PackageItemData? GetStoneInfo(string? guid) => GetEqumentInfo(E_PackageType.stone, guid);

    public PackageItemData? GetEqumentInfo(E_PackageType type, string? guid) =>
        string.IsNullOrEmpty(guid) ? null : GetPackageItemData(type, GetPackageIndex(type, guid));

    /// <summary>What is worn of a kind of equipment.</summary>
    public PackageItemData? GetEquipedEqumentInfo(E_PackageType type) => GetEqumentInfo(type, PlayerData.me.GetEquipGUID(type));

    public int GetPackageItemNumberByStaticDataId(E_PackageType type, int StaticDataId) => Survey(type, StaticDataId).Held;

    public int GetPackageEmptyNumber(E_PackageType type) => Survey(type, null).EmptySlots;

    /// <summary>The free room of a bag, counting the room in a stack whatever the stack holds.</summary>
    public int GetItemCanAddNumber(E_PackageType type) =>
        GetPackageUsableNumber(type) * Contant.GetPackageMaxNumber(type) - Survey(type, null).Held;

    /// <summary>Whether the bags can take all of these goods together.</summary>
    public bool Fits(params IEnumerable<Goods> goods) => goods
        .Where(lot => lot.Number > 0)
        .GroupBy(lot => lot.Bag)
        .All(bag => GetPackageEmptyNumber(bag.Key)
            >= bag.GroupBy(lot => lot.Id).Sum(lots => NewSlotsFor(bag.Key, lots.Key, lots.Sum(lot => (long)lot.Number))));

    /// <summary>Asked before anything is paid or granted: whether the goods fit. If not, the player is told so.</summary>
    public bool FitsOrWarn(params IEnumerable<Goods> goods)
    {
        if (Fits(goods))
            return true;
        Startup.ShowMessage(GUtil.GetLanguageString(Txt.BagFull));
        return false;
    }

    /// <summary>The empty slots that so many items would take once the stacks of their id are topped up.</summary>
    long NewSlotsFor(E_PackageType bag, int id, long number)
    {
        var limit = Contant.GetPackageMaxNumber(bag);
        if (limit == 0)
            return int.MaxValue;
        var (held, stacks, _) = Survey(bag, id);
        return Math.Max(0, (held + number + limit - 1) / limit - stacks);
    }

    /// <summary>Counts the items and stacks of an id, or of every id, and the slots that hold nothing.</summary>
    (int Held, int Stacks, int EmptySlots) Survey(E_PackageType bag, int? id)
    {
        int held = 0, stacks = 0, empty = 0;
        for (int slot = 1, last = GetPackageUsableNumber(bag); slot <= last; slot++)
        {
            if (!GetPackageItemHas(bag, slot))
                empty++;
            else if (id is null || GetPackageItemStaticID(bag, slot) == id)
            {
                held += GetPackageItemNumber(bag, slot);
                stacks++;
            }
        }

        return (held, stacks, empty);
    }

    static bool FitsGun(KDStruct.Stone jewel, int gunId) => jewel.GunType == 0 || jewel.GunType == gunId;
}
