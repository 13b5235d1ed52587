using KDStruct;

namespace Kelvane;

/// <summary>The coloured words with which every page describes parts, jewels and equipment.</summary>
public static class ItemTexts
{
    /// <summary>Whether a part belongs to one gun or fits them all.</summary>
    public static string PartKind(Part part) => part.gunid != 0
        ? RichText.Coloured(GUtil.GetLanguageString(Txt.GunPart), "green")
        : RichText.Coloured(GUtil.GetLanguageString(Txt.CommonPart), "red");

    public static string JewelName(KDStruct.Stone jewel) =>
        RichText.OfJewel(GUtil.GetLanguageString(jewel.Name), jewel.StoneType);

    public static string JewelSkill(KDStruct.Stone jewel) =>
        RichText.OfJewel(GUtil.GetLanguageString(jewel.Desc), jewel.StoneType);

    public static string JewelKind(KDStruct.Stone jewel) =>
        RichText.OfJewel(Contant.GetStoneType(jewel.StoneType), jewel.StoneType);

    /// <summary>The attribute that was rolled for a jewel, as in "Attack +5%".</summary>
    public static string JewelAttribute(PackageItemData jewel)
    {
        var name = Contant.GetAttributeType((E_AttributeType)jewel.AttrType1);
        return RichText.OfJewel(FormattableString.Invariant($"{name} +{jewel.Attr1 * 100:G7}%"), jewel.store.StoneType);
    }

    /// <summary>Attribute n of a piece of equipment: a base one in the colour of its quality, an extra one in cyan.</summary>
    public static string EquipmentAttribute(PackageItemData item, int n, string separator, bool plainValue = false)
    {
        var type = (E_AttributeType)item.GetAttrType(n);
        var (name, value) = (Contant.GetAttributeType(type), separator + Contant.IsAttributePercentType(type, item.GetAttr(n)));
        if (n > PackageItemData.BaseAttributeCount)
            return RichText.ExtraAttribute(name + value);
        var quality = item.equipment.Quality;
        return plainValue ? RichText.SetTextColor(quality, name) + value : RichText.SetTextColor(quality, name + value);
    }
}
