namespace Kelvane;

/// <summary>The short messages that tell the player what they have been given.</summary>
public static class Receipts
{
    public static string Coins(int number) => Text(Txt.GotCoins) + number + Text(Txt.Pieces);

    public static string Diamonds(int number) => Of(Txt.Diamonds, number);

    public static string Of(Goods goods) => Of(NameOf(goods), goods.Number);

    /// <summary>As in "Got Hex Bolt ×3". Chinese counts with a word after the number instead of the sign.</summary>
    public static string Of(int nameId, int number) =>
        Text(Txt.Got) + Text(nameId)?.Trim() + InEnglish(" ×") + number + Text(Txt.Pieces);

    /// <summary>As in "Got Lv.12 Riveted Vest".</summary>
    public static string Of(KDStruct.equipment row) =>
        Text(Txt.Got) + Text(Txt.LevelPrefix) + row.Level + InEnglish(" ") + Text(row.Name);

    /// <summary>The number first, as in "Used 3 × Hex Bolt".</summary>
    public static string Counted(int verbId, int number, int nameId) =>
        Text(verbId) + number + Text(Txt.Pieces) + InEnglish("× ") + Text(nameId);

    static string InEnglish(string joint) => Datapool.me.Language == Datapool.English ? joint : "";

    static int NameOf(Goods goods) => goods.Bag switch
    {
        E_PackageType.part => StaticDataHelper.me.GetPartData(goods.Id).Name,
        E_PackageType.stone => StaticDataHelper.me.GetStoreData(goods.Id).Name,
        _ => StaticDataHelper.me.GetEquipmentData(goods.Id).Name,
    };

    static string? Text(int id) => GUtil.GetLanguageString(id);
}
