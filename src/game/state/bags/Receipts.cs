namespace Kelvane;

/// <summary>The short messages that tell the player what they have been given.</summary>
public static class Receipts
{
    public static string Coins(int number) => Text(Txt.GotCoins) + number + Text(Txt.Pieces);

    public static string Diamonds(int number) => Of(Txt.Diamonds, number);

    public static string Of(Goods goods) => Of(NameOf(goods), goods.Number);

    /// <summary>Chinese counts with a word after the number; English needs a sign between the name and it.</summary>
    public static string Of(int nameId, int number)
    {
        var times = Datapool.me.Language == Datapool.English ? " ×" : "";
        return Text(Txt.Got) + Text(nameId)?.Trim() + times + number + Text(Txt.Pieces);
    }

    static int NameOf(Goods goods) => goods.Bag switch
    {
        E_PackageType.part => StaticDataHelper.me.GetPartData(goods.Id).Name,
        E_PackageType.stone => StaticDataHelper.me.GetStoreData(goods.Id).Name,
        _ => StaticDataHelper.me.GetEquipmentData(goods.Id).Name,
    };

    static string? Text(int id) => GUtil.GetLanguageString(id);
}
