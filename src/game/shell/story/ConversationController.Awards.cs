using System.Text.Json.Nodes;

namespace Kelvane;

// What a row of a story hands to the player.
public sealed partial class ConversationController
{
    /// <summary>In the order of granting. An award lists a bag's items under the bag's name.</summary>
    static readonly E_PackageType[] AwardBags =
        [E_PackageType.part, E_PackageType.glasses, E_PackageType.safecover, E_PackageType.clothing, E_PackageType.stone];

    /// <summary>The items that an award names. Like <see cref="GiveGoods"/>, it throws on a malformed award.</summary>
    public static IEnumerable<Goods> ItemsOf(JsonNode award) => AwardBags.SelectMany(bag => Awards.ItemsOf(award, bag));

    /// <summary>Grants an award such as <c>{"coin":200,"part":[{"id":2000001,"number":3}]}</c>, with a message a line.</summary>
    public void GiveGoods(string json)
    {
        var award = JsonNode.Parse(json)!;
        Pref3.Hold(() =>
        {
            Awards.GiveMoney(award);
            foreach (var goods in ItemsOf(award))
                Awards.Give(goods);
            Pref3.Flush();
        });
    }
}
