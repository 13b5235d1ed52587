/*
 * Reads and writes the saved values of a bag slot, one accessor pair per value. Each accessor
 * hands a key table to GetSlot or SetSlot, which ask SlotKey for the key and then call the
 * matching Pref3 method. The tables are indexed by bag number, then slot. Attribute accessors
 * first choose their table through AttributeKeys. Nothing here checks whether a slot is occupied
 * or within the room the player has bought; callers do that.
 */
using static Kelvane.StringCache1;

namespace Kelvane;

// The saved values of single bag slots. A slot that does not exist, such as the -1 of a refused add, is empty and stays so.
public sealed partial class Datapool
{
    /// <summary>
    /// Used for both kind and value. It cannot be 0, because 0 is Hp, a real kind.
    /// </summary>
    const int NoAttribute = -1;

    public bool GetPackageItemHas(E_PackageType type, int index) => GetFlag(PackageItemHas, type, index);
    public void SetPackageItemHas(E_PackageType type, int index, bool value) => SetFlag(PackageItemHas, type, index, value);

    public bool GetPackageItemLocked(E_PackageType type, int index) => GetFlag(PackageItemLocked, type, index);
    public void SetPackageItemLocked(E_PackageType type, int index, bool value) => SetFlag(PackageItemLocked, type, index, value);

    public bool GetPackageItemEquip(E_PackageType type, int index) => GetFlag(PackageItemEquiped, type, index);
    public void SetPackageItemEquip(E_PackageType type, int index, bool value) => SetFlag(PackageItemEquiped, type, index, value);

    public bool GetPackageItemNew(E_PackageType type, int index) => GetFlag(PackageItemNew, type, index);
    public void SetPackageItemNew(E_PackageType type, int index, bool value) => SetFlag(PackageItemNew, type, index, value);

    public string? GetPackageItemGUID(E_PackageType type, int index) => GetSlot(PackageItemGUID, type, index, Pref3.GetString);
    public void SetPackageItemGUID(E_PackageType type, int index, string? value) =>
        SetSlot(PackageItemGUID, type, index, Pref3.SetString, value);

    public int GetPackageItemStaticID(E_PackageType type, int index) => GetSlot(PackageItemTypeId, type, index, Pref3.GetInt);
    public void SetPackageItemStaticID(E_PackageType type, int index, int value) =>
        SetSlot(PackageItemTypeId, type, index, Pref3.SetInt, value);

    /// <summary>
    /// Clamping keeps a saved count outside the limits from leaking out, so AddPackageItem never
    /// computes a negative amount of room in a stack.
    /// </summary>
    public int GetPackageItemNumber(E_PackageType type, int index) =>
        Math.Clamp(GetSlot(PackageItemCount, type, index, Pref3.GetInt), 0, Contant.GetPackageMaxNumber(type));

    /// <summary>False, and nothing is written, when the number is more than a slot holds.</summary>
    public bool SetPackageItemNumber(E_PackageType type, int index, int number)
    {
        // Only the upper limit is tested. True means that the number passed it, not that the slot
        // exists: a write to a slot without a key is still dropped.
        if (number > Contant.GetPackageMaxNumber(type))
            return false;
        SetSlot(PackageItemCount, type, index, Pref3.SetInt, number);
        return true;
    }

    /// <summary>
    /// The pattern fails when AttributeKeys gives null, so attribute 6 reads as -1. A slot that
    /// does not exist reads as 0 instead, from GetSlot's default.
    /// </summary>
    public int GetPackageItemAttributeType(E_PackageType type, int index, int n) =>
        AttributeKeys(n) is var (kinds, _) ? GetSlot(kinds, type, index, Pref3.GetInt) : NoAttribute;

    public float GetPackageItemAttributeNumber(E_PackageType type, int index, int n) =>
        AttributeKeys(n) is var (_, values) ? GetSlot(values, type, index, Pref3.GetFloat) : NoAttribute;

    public void SetPackageItemAttributeType(E_PackageType type, int index, int n, int kind)
    {
        if (AttributeKeys(n) is var (kinds, _))
            SetSlot(kinds, type, index, Pref3.SetInt, kind);
    }

    public void SetPackageItemAttributeNumber(E_PackageType type, int index, int n, float value)
    {
        if (AttributeKeys(n) is var (_, values))
            SetSlot(values, type, index, Pref3.SetFloat, value);
    }

    /// <summary>
    /// Kinds and values sit in separate tables per attribute number, counted from 1. A new number
    /// needs a case here as well as a higher PackageItemData.AttributeCount.
    /// </summary>
    static (string[][] Kinds, string[][] Values)? AttributeKeys(int n) => n switch
    {
        1 => (PackageItemAttrType1, PackageItemAttrValue1),
        2 => (PackageItemAttrType2, PackageItemAttrValue2),
        3 => (PackageItemAttrType3, PackageItemAttrValue3),
        4 => (PackageItemAttrType4, PackageItemAttrValue4),
        5 => (PackageItemAttrType5, PackageItemAttrValue5),
        _ => null,
    };

    static bool GetFlag(string[][] keys, E_PackageType bag, int slot) => GetSlot(keys, bag, slot, Pref3.GetBool);

    static void SetFlag(string[][] keys, E_PackageType bag, int slot, bool value) =>
        SetSlot(keys, bag, slot, Pref3.SetBool, value);

    /// <summary>
    /// Without a key the result is the type's default: false, 0 or a null string.
    /// </summary>
    static T? GetSlot<T>(string[][] keys, E_PackageType bag, int slot, Func<string, T> read) =>
        SlotKey(keys, bag, slot) is { } key ? read(key) : default;

    static void SetSlot<T>(string[][] keys, E_PackageType bag, int slot, Action<string, T> write, T value)
    {
        if (SlotKey(keys, bag, slot) is { } key)
            write(key, value);
    }

    /// <summary>
    /// The casts to uint reject negatives with a single comparison: -1 becomes 4294967295, far
    /// above LastSlot. Slot 0 passes, which is what a fresh PackageItemData points at, and LastSlot
    /// itself is included, so each bag's row needs LastSlot + 1 keys.
    /// </summary>
    static string? SlotKey(string[][] keys, E_PackageType bag, int slot) =>
        (uint)bag < keys.Length && (uint)slot <= LastSlot ? keys[(int)bag][slot] : null;
}
