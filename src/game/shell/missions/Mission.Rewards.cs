using System.Text.Json.Nodes;

namespace Kelvane;

// Paying a reward. Among its parts, the ids 1 to 3 stand for the grades of upgrade part.
public sealed partial class Mission
{
    /// <summary>Pays a reward such as <c>{"coin":100,"part":[{"id":1,"number":5}]}</c>, with a message a line.</summary>
    public static void GiveGoods(string json) => Pref3.Hold(() =>
    {
        Awards.GiveMoney(JsonNode.Parse(json)!);
        foreach (var goods in PartsOf(json))
        {
            if (UpgradePart.IsGrade(goods.Id))
                GiveUpgradeParts(goods.Id, goods.Number);
            else
                Awards.Give(goods);
        }
        Pref3.Flush();
    });

    static IEnumerable<Goods> PartsOf(string json) => Awards.ItemsOf(JsonNode.Parse(json)!, E_PackageType.part);

    static void GiveUpgradeParts(int grade, int number)
    {
        var part = UpgradePart.OfGrade(grade);
        part.Give(number);
        Startup.ShowMessage(Receipts.Of(part.Name, number));
    }
}
