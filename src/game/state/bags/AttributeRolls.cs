/*
 * Fills in the attributes of an item that has just been put in a slot, writing them to the save
 * through its PackageItemData view. The view must already carry its table row, because the ranges
 * come from there. A jewel gets one attribute; equipment gets its base attributes in column order
 * and then extras picked at random from eight options.
 */
namespace Kelvane;

/// <summary>Draws a new item's attributes from the ranges in its row.</summary>
static class AttributeRolls
{
    public static void RollJewel(PackageItemData jewel) =>
        Roll(jewel, 1, new(jewel.store.AttributeType, jewel.store.AttributeNumberDown1, jewel.store.AttributeNumberUp1));

    public static void RollEquipment(PackageItemData item)
    {
        var row = item.equipment;
        Option[] bases =
        [
            new(row.AttributeType1, row.AttributeNumberDown1, row.AttributeNumberUp1),
            new(row.AttributeType2, row.AttributeNumberDown2, row.AttributeNumberUp2),
            new(row.AttributeType3, row.AttributeNumberDown3, row.AttributeNumberUp3),
        ];
        List<Option> extras =
        [
            new(row.ExpandType1, row.ExpandAttributeDown1, row.ExpandAttributeUp1),
            new(row.ExpandType2, row.ExpandAttributeDown2, row.ExpandAttributeUp2),
            new(row.ExpandType3, row.ExpandAttributeDown3, row.ExpandAttributeUp3),
            new(row.ExpandType4, row.ExpandAttributeDown4, row.ExpandAttributeUp4),
            new(row.ExpandType5, row.ExpandAttributeDown5, row.ExpandAttributeUp5),
            new(row.ExpandType6, row.ExpandAttributeDown6, row.ExpandAttributeUp6),
            new(row.ExpandType7, row.ExpandAttributeDown7, row.ExpandAttributeUp7),
            new(row.ExpandType8, row.ExpandAttributeDown8, row.ExpandAttributeUp8),
        ];

        // Attributes 1 to 3 are base ones, 4 and 5 extras. An extra is drawn before HasAttribute
        // is asked, so an unused draw is simply dropped. With BaseCount 2 and ExpandCount 1,
        // numbers 1, 2 and 4 are written, and 3 and 5 keep what the slot held.
        for (var n = 1; n <= PackageItemData.AttributeCount; n++)
        {
            var option = n <= bases.Length ? bases[n - 1] : TakeOne(extras);
            if (item.HasAttribute(n))
                Roll(item, n, option);
        }
    }

    static Option TakeOne(List<Option> options)
    {
        var chosen = GUtil.Range(0, options.Count);
        var option = options[chosen];
        // Removing the option keeps attribute 5 from drawing the same columns as attribute 4.
        options.RemoveAt(chosen);
        return option;
    }

    static void Roll(PackageItemData item, int n, Option option)
    {
        item.SetAttrType(n, option.Kind);
        item.SetAttr(n, GUtil.Range(option.Least, option.Most));
    }

    readonly record struct Option(int Kind, float Least, float Most);
}
