using System.Text.Json.Nodes;

namespace Kelvane;

// What a row of a story hands to the player.
public sealed partial class ConversationController
{
    /// <summary>In the order of granting. An award lists a bag's items under the bag's name.</summary>
    static readonly E_PackageType[] AwardBags =
        [E_PackageType.part, E_PackageType.glasses, E_PackageType.safecover, E_PackageType.clothing, E_PackageType.stone];

    /// <summary>The items that an award names. Like <see cref="GiveGoods"/>, it throws on a malformed award.</summary>
    public static IEnumerable<Goods> ItemsOf(JsonNode award) =>
        from bag in AwardBags
        from item in award[bag.ToString()]?.AsArray() ?? []
        select new Goods(bag, (int)item["id"]!, (int)item["number"]!);

    /// <summary>Grants an award such as <c>{"coin":200,"part":[{"id":2000001,"number":3}]}</c>, with a message a line.</summary>
    public void GiveGoods(string json)
    {
        var (award, state) = (JsonNode.Parse(json)!, Datapool.me);
        if ((int?)award["coin"] is > 0 and int coins)
        {
            state.Coin += coins;
            Startup.ShowMessage(Receipts.Coins(coins));
        }
        if ((int?)award["coin2"] is > 0 and int diamonds)
        {
            state.Coin2 += diamonds;
            Startup.ShowMessage(Receipts.Diamonds(diamonds));
        }
        foreach (var goods in ItemsOf(award))
        {
            if (state.FitsOrWarn(goods) && state.AddPackageItem(goods.Bag, goods.Id, goods.Number) != Datapool.NoSlot)
                Startup.ShowMessage(Receipts.Of(goods));
        }
        Pref3.Flush();
    }
}
