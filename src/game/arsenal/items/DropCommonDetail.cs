namespace Kelvane;

/// <summary>The pop-up that describes a piece of equipment or a part. <see cref="PopUps"/> places and hides it.</summary>
public sealed class DropCommonDetail : Behaviour
{
    public ItemCell Cell = null!;
    public Label Name = null!, PartType = null!, ItemDesc = null!;
    public AttributeLines AttrList = null!;

    // The pop-up is as high as its heading and its lines together.
    public float HeadingHeight, LineHeight;
    public int DescriptionLines;

    public PackageItemData? info { get; private set; }
    public E_DropItemType eType { get; private set; }

    /// <summary>Fills and shows the pop-up. Only an upgrade part can do without a view.</summary>
    public void Init(PackageItemData? pInfo, E_DropItemType type)
    {
        (info, eType) = (pInfo, type);
        var isEquipment = type == E_DropItemType.equiment;
        AttrList.Owner.Active = isEquipment;
        ItemDesc.Owner.Active = !isEquipment;
        PartType.Text = "";

        if (isEquipment)
            ShowEquipment(pInfo!);
        else if (type == E_DropItemType.part)
            ShowPart(pInfo!.part);
        else if (type > E_DropItemType.part)
            ShowPart(UpgradePart.Of(type));

        var lines = isEquipment ? AttrList.Count : DescriptionLines;
        Rect.SizeDelta = Rect.SizeDelta with { Y = HeadingHeight + lines * LineHeight };
        Owner.Active = true;
    }

    public void ClearAttr() => AttrList.ClearAttr();

    /// <summary>Lists the attributes of the equipment shown.</summary>
    public void SetEquipmentAttr() => AttrList.SetEquipmentAttr(info!);

    public int GetEmptyIndex() => AttrList.GetEmptyIndex();

    public static string SetTextColor(int equipmentQuilty, string content) => RichText.SetTextColor(equipmentQuilty, content);

    void ShowEquipment(PackageItemData item)
    {
        Cell.ShowEquipment(item.equipment);
        SetEquipmentAttr();
        Name.Text = GUtil.GetLanguageString(item.equipment.Name);
    }

    void ShowPart(KDStruct.Part part)
    {
        Cell.ShowPart(part);
        Describe(part.Name, part.Desc);
        PartType.Text = ItemTexts.PartKind(part);
    }

    void ShowPart(UpgradePart part)
    {
        Cell.ShowPart(part);
        Describe(part.Name, part.Desc);
    }

    void Describe(int name, int description) =>
        (Name.Text, ItemDesc.Text) = (GUtil.GetLanguageString(name), GUtil.GetLanguageString(description));
}
