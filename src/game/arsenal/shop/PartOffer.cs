namespace Kelvane;

/// <summary>A part offer: 1 to 3 are the upgrade parts, whose price climbs, and 4 to 6 the parts of the day.</summary>
/// <param name="BasePrice">In coins.</param>
/// <param name="Colour">Of the offer's lines in its dialog.</param>
/// <param name="Receipt">The text that announces an upgrade part.</param>
public sealed record PartOffer(int Number, int BasePrice, int Amount, string Colour, int Receipt = 0)
{
    public static readonly PartOffer[] All =
    [
        new(1, 10, 10, "#63FE01FF", Txt.BoughtJuniorParts),
        new(2, 50, 3, "#0BFBF6FF", Txt.BoughtMiddleParts),
        new(3, 200, 1, "#F340F8FF", Txt.BoughtSeniorPart),
        new(4, 850, 2, "#C9FE5CFF"),
        new(5, 850, 2, "#C9FE5CFF"),
        new(6, 2000, 1, "#FD3368FF"),
    ];

    public bool IsDaily => !UpgradePart.IsGrade(Number);

    public Price Price => Price.Coins(IsDaily ? BasePrice : BasePrice * BuyCount * BuyCount);

    /// <summary>The grade of an upgrade part, or the row of a daily one; 0 before the first day's draw.</summary>
    public int PartId => IsDaily ? SaveKeys.OfferPart[Slot].Get() : Number;

    public bool IsSold => IsDaily && SaveKeys.OfferSold[Slot].Get() != 0;

    /// <summary>What needs room in a bag; upgrade parts are only counted.</summary>
    public Goods[] Goods => IsDaily ? [new(E_PackageType.part, PartId, Amount)] : [];

    int Slot => (Number - 1) % UpgradePart.Grades.Count;

    int BuyCount => SaveKeys.BuyCount[Slot].Get();

    public static PartOffer Numbered(int number) => All[number - 1];

    /// <summary>Gives the player the parts, and notes the sale.</summary>
    public void Deliver()
    {
        if (IsDaily)
        {
            Datapool.me.AddPackageItem(E_PackageType.part, PartId, Amount);
            SaveKeys.OfferSold[Slot].Set(1);
            return;
        }

        UpgradePart.OfGrade(Number).Give(Amount);
        SaveKeys.BuyCount[Slot].Set(BuyCount + 1);
    }
}
