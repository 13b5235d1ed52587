using static Kelvane.GUtil;

namespace Kelvane;

/// <summary>The short messages that tell the player what they have been given.</summary>
public static class Receipts
{
    public static string Coins(int number) => GetLanguageString(Txt.GotCoins) + number + GetLanguageString(Txt.Pieces);

    public static string Diamonds(int number) => Of(Txt.Diamonds, number);

    public static string Of(Goods goods) => Of(NameOf(goods), goods.Number);

    /// <summary>As in "Got Hex Bolt ×3". Chinese counts with a word after the number instead of the sign.</summary>
    public static string Of(int nameId, int number) =>
        GetLanguageString(Txt.Got) + GetLanguageString(nameId)?.Trim()
        + InEnglish(" ×") + number + GetLanguageString(Txt.Pieces);

    /// <summary>As in "Got Lv.12 Riveted Vest".</summary>
    public static string Of(KDStruct.equipment row) =>
        GetLanguageString(Txt.Got) + GetLanguageString(Txt.LevelPrefix) + row.Level
        + InEnglish(" ") + GetLanguageString(row.Name);

    /// <summary>The number first, as in "Used 3 × Hex Bolt".</summary>
    public static string Counted(int verbId, int number, int nameId) =>
        GetLanguageString(verbId) + number + GetLanguageString(Txt.Pieces) + InEnglish("× ") + GetLanguageString(nameId);

    /// <summary>A piece that can lead on to more, such as the coins of "298 coins, 6 diamonds", as the end of a message.</summary>
    public static string Last(int pieceId) => GetLanguageString(pieceId).TrimEnd(' ', ',', '，');

    // Every language but the two Chinese ones reads its texts in English, so it takes the English spaces too.
    static string InEnglish(string joint) =>
        Datapool.me.Language is Datapool.SimplifiedChinese or Datapool.TraditionalChinese ? "" : joint;

    static int NameOf(Goods goods) => goods.Bag switch
    {
        E_PackageType.part => StaticDataHelper.me.GetPartData(goods.Id).Name,
        E_PackageType.stone => StaticDataHelper.me.GetStoreData(goods.Id).Name,
        _ => StaticDataHelper.me.GetEquipmentData(goods.Id).Name,
    };
}
