/*
 * Changes what the bags hold: adding, removing, selling, buying room and closing gaps, all through
 * the per-slot accessors that write to the save. AddPackageItem checks the room first, tops up
 * existing stacks, then opens new slots with CreateItem. DeletePackageItem is the one place that
 * blanks a slot, and selling and sorting both end in it. Slots run from 1 to
 * GetPackageUsableNumber, and an item's GUID, not its slot, is its lasting identity.
 */
namespace Kelvane;

// Putting items into the bags and taking them out.
public sealed partial class Datapool
{
    /// <summary>Raised after jewels or parts have been added.</summary>
    public event Action? OnPartNumChanged;

    public event Action? OnStoreSorted;

    /// <summary>Adds all of the items or none. Gives the last slot used, or <see cref="NoSlot"/> for none.</summary>
    public int AddPackageItem(E_PackageType type, int StaticDataId, int number)
    {
        // The whole request is checked before anything is written, which is what makes the add all
        // or nothing. With a limit of 10, one stack of 7 and 15 to add, 22 items need 3 stacks, so
        // 2 empty slots must be free.
        if (number <= 0 || NewSlotsFor(type, StaticDataId, number) > GetPackageEmptyNumber(type))
            return NoSlot;

        var limit = Contant.GetPackageMaxNumber(type);
        var used = NoSlot;
        for (int slot = 1, last = GetPackageUsableNumber(type); slot <= last && number > 0; slot++)
        {
            if (Holds(type, slot, StaticDataId))
                Stack(slot, GetPackageItemNumber(type, slot));
        }

        // Needs no upper bound, because the check above proved that there are enough empty slots.
        // In the same example the old stack took 3, so the new slots get 10 and 2, and the slot of
        // the 2 is returned.
        for (var slot = 1; number > 0; slot++)
        {
            if (GetPackageItemHas(type, slot))
                continue;
            CreateItem(type, slot, StaticDataId);
            Stack(slot, 0);
        }

        if (type is E_PackageType.stone or E_PackageType.part)
            OnPartNumChanged?.Invoke();
        return used;

        // Works on the caller's number and used. A full stack takes 0 and leaves number above
        // zero, so a later call overwrites used.
        void Stack(int slot, int held)
        {
            var added = Math.Min(limit - held, number);
            SetPackageItemNumber(type, slot, held + added);
            number -= added;
            used = slot;
        }
    }

    /// <summary>Takes up to so many items of an id off their stacks. A stack that runs out keeps its slot.</summary>
    public void RemovePackageItem(E_PackageType type, int StaticDataId, int number)
    {
        for (int slot = 1, last = GetPackageUsableNumber(type); slot <= last && number > 0; slot++)
        {
            if (!Holds(type, slot, StaticDataId))
                continue;
            var held = GetPackageItemNumber(type, slot);
            // Taking 5 from stacks of 3 and 4 leaves 0 and 2; number then drops to -2, which ends
            // the loop. If the bag holds fewer than asked, all of them go and the caller is not
            // told. An emptied stack still counts as holding its id, so a later add can refill it.
            SetPackageItemNumber(type, slot, Math.Max(0, held - number));
            number -= held;
        }
    }

    public void DeletePackageItem(E_PackageType type, int idx)
    {
        // The view writes straight to the save, so these assignments are the deletion itself.
        // IsNew is not among them.
        var item = new PackageItemData { PackageType = type, index = idx };
        (item.Has, item.GUID, item.TypeId, item.Locked, item.Equiped, item.Count) = (false, "", 0, false, false, 0);
        for (var n = 1; n <= AttributesIn(type); n++)
        {
            item.SetAttrType(n, NoAttribute);
            item.SetAttr(n, NoAttribute);
        }
    }

    /// <summary>Buys one more slot for diamonds, if there is one left to buy and the player can pay.</summary>
    public void AddExtraPackageNumber(E_PackageType type)
    {
        Pref3.Hold(() =>
        {
            var bought = PlayerData.me.GetExtraPackageNumber(type);
            // The count already bought picks the price, so the first extra slot is priced by entry
            // 0. A balance equal to the price is enough.
            var price = StaticDataHelper.me.GetPackageextraprice(bought).coin;
            if (bought >= Contant.MaxExtraPackageNumber || Coin2 < price)
                return;
            PlayerData.me.SetExtraPackageNumber(type, bought + 1);
            Coin2 -= price;
        });
    }

    /// <summary>Sells a piece of equipment; <see cref="Coin"/> counts up by its price.</summary>
    public bool SellEquip(E_PackageType type, int index)
    {
        if (type is E_PackageType.stone or E_PackageType.part || GetPackageItemData(type, index) is not { } item)
            return false;
        // The view reads as blank after this, but its table row was loaded beforehand, so the
        // price is still at hand below.
        DeletePackageItem(type, index);
        CountUp(item.equipment.Coin);
        GetCoin += item.equipment.Coin;
        return true;
    }

    public void SortAllPackage()
    {
        foreach (var bag in Enum.GetValues<E_PackageType>())
            SortPackage(bag);
    }

    /// <summary>Closes the gaps in a bag, keeping the items' order.</summary>
    public void SortPackage(E_PackageType type)
    {
        // The list is a snapshot in slot order, so each target is either a gap or a slot just
        // vacated. Items in slots 1, 3 and 4 end in 1, 2 and 3. Sockets and worn equipment refer
        // to GUIDs and survive this; a remembered slot number may not.
        foreach (var (before, item) in GetPackItemList(type).Index())
        {
            if (item.index != before + 1)
                MoveItem(item, new PackageItemData { PackageType = type, index = before + 1 });
        }

        OnStoreSorted?.Invoke();
    }

    void MoveItem(PackageItemData from, PackageItemData to)
    {
        (to.Has, to.GUID, to.TypeId, to.Count) = (true, from.GUID, from.TypeId, from.Count);
        (to.Locked, to.Equiped, to.IsNew) = (from.Locked, from.Equiped, from.IsNew);
        for (var n = 1; n <= AttributesIn(from.PackageType); n++)
        {
            to.SetAttrType(n, from.GetAttrType(n));
            to.SetAttr(n, from.GetAttr(n));
        }

        // Cleared here because DeletePackageItem leaves this mark alone. Both steps must follow
        // the copying, since from reads the live slot.
        from.IsNew = false;
        DeletePackageItem(from.PackageType, from.index);
    }

    void CreateItem(E_PackageType bag, int slot, int id)
    {
        // The flag and the id must be saved before the rolls: GetPackageItemData gives null for an
        // empty slot and finds the row by the id. The count is left to the caller.
        SetPackageItemHas(bag, slot, true);
        SetPackageItemGUID(bag, slot, GUtil.NewGuid());
        SetPackageItemStaticID(bag, slot, id);
        if (bag == E_PackageType.stone)
            AttributeRolls.RollJewel(GetPackageItemData(bag, slot)!);
        else if (bag != E_PackageType.part)
            AttributeRolls.RollEquipment(GetPackageItemData(bag, slot)!);
    }

    bool Holds(E_PackageType bag, int slot, int id) => GetPackageItemHas(bag, slot) && GetPackageItemStaticID(bag, slot) == id;

    /// <summary>
    /// How many attributes deleting and moving must cover; a jewel is rolled only into number 1.
    /// </summary>
    static int AttributesIn(E_PackageType bag) => bag switch
    {
        E_PackageType.stone => 1,
        E_PackageType.part => 0,
        _ => PackageItemData.AttributeCount,
    };
}
