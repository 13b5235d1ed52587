using System.Text.Json.Nodes;

namespace Kelvane;

/// <summary>Reads and grants the JSON awards of stories and missions. Whatever is granted is announced.</summary>
public static class Awards
{
    /// <summary>The items that an award lists under a bag's name.</summary>
    public static IEnumerable<Goods> ItemsOf(JsonNode award, E_PackageType bag) =>
        (award[bag.ToString()]?.AsArray() ?? []).Select(item => new Goods(bag, (int)item!["id"]!, (int)item["number"]!));

    public static void GiveMoney(JsonNode award)
    {
        if ((int?)award["coin"] is > 0 and int coins)
        {
            Datapool.me.Coin += coins;
            Startup.ShowMessage(Receipts.Coins(coins));
        }
        if ((int?)award["coin2"] is > 0 and int diamonds)
        {
            Datapool.me.Coin2 += diamonds;
            Startup.ShowMessage(Receipts.Diamonds(diamonds));
        }
    }

    /// <summary>Puts goods into their bag, or tells the player that it is full.</summary>
    public static void Give(Goods goods)
    {
        if (Datapool.me.FitsOrWarn(goods) && Datapool.me.AddPackageItem(goods.Bag, goods.Id, goods.Number) != Datapool.NoSlot)
            Startup.ShowMessage(Receipts.Of(goods));
    }
}
