namespace Kelvane;

/// <summary>A view of one bag slot: each property reads or writes the save. A new one is slot 0, for previews.</summary>
public sealed class PackageItemData
{
    // Equipment has its base attributes first, then its extra ones.
    public const int BaseAttributeCount = 3;
    public const int AttributeCount = 5;

    public int index { get; set; }
    public E_PackageType packageType;

    // The item's row. Only the one that belongs to the bag is set.
    public KDStruct.Stone store = null!;
    public KDStruct.Part part = null!;
    public KDStruct.equipment equipment = null!;

    public E_PackageType PackageType { get => packageType; set => packageType = value; }

    public bool Has
    {
        get => Datapool.me.GetPackageItemHas(packageType, index);
        set => Datapool.me.SetPackageItemHas(packageType, index, value);
    }

    public string? GUID
    {
        get => Datapool.me.GetPackageItemGUID(packageType, index);
        set => Datapool.me.SetPackageItemGUID(packageType, index, value);
    }

    public int TypeId
    {
        get => Datapool.me.GetPackageItemStaticID(packageType, index);
        set => Datapool.me.SetPackageItemStaticID(packageType, index, value);
    }

    public int Count
    {
        get => Datapool.me.GetPackageItemNumber(packageType, index);
        set => Datapool.me.SetPackageItemNumber(packageType, index, value);
    }

    public bool Locked
    {
        get => Datapool.me.GetPackageItemLocked(packageType, index);
        set => Datapool.me.SetPackageItemLocked(packageType, index, value);
    }

    public bool Equiped
    {
        get => Datapool.me.GetPackageItemEquip(packageType, index);
        set => Datapool.me.SetPackageItemEquip(packageType, index, value);
    }

    public bool IsNew
    {
        get => Datapool.me.GetPackageItemNew(packageType, index);
        set => Datapool.me.SetPackageItemNew(packageType, index, value);
    }

    // The numbers of E_AttributeType; -1 after a delete.
    public int AttrType1 { get => GetAttrType(1); set => SetAttrType(1, value); }
    public int AttrType2 { get => GetAttrType(2); set => SetAttrType(2, value); }
    public int AttrType3 { get => GetAttrType(3); set => SetAttrType(3, value); }
    public int AttrType4 { get => GetAttrType(4); set => SetAttrType(4, value); }
    public int AttrType5 { get => GetAttrType(5); set => SetAttrType(5, value); }

    public float Attr1 { get => GetAttr(1); set => SetAttr(1, value); }
    public float Attr2 { get => GetAttr(2); set => SetAttr(2, value); }
    public float Attr3 { get => GetAttr(3); set => SetAttr(3, value); }
    public float Attr4 { get => GetAttr(4); set => SetAttr(4, value); }
    public float Attr5 { get => GetAttr(5); set => SetAttr(5, value); }

    /// <summary>Whether the row gives this piece of equipment attribute n. If not, the slot holds a stale value there.</summary>
    public bool HasAttribute(int n) =>
        n <= BaseAttributeCount ? n <= equipment.BaseCount : n - BaseAttributeCount <= equipment.ExpandCount;

    public int GetAttrType(int n) => Datapool.me.GetPackageItemAttributeType(packageType, index, n);
    public void SetAttrType(int n, int value) => Datapool.me.SetPackageItemAttributeType(packageType, index, n, value);

    public float GetAttr(int n) => Datapool.me.GetPackageItemAttributeNumber(packageType, index, n);
    public void SetAttr(int n, float value) => Datapool.me.SetPackageItemAttributeNumber(packageType, index, n, value);
}
