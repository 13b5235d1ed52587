using KDStruct;

namespace Kelvane;

/// <summary>What composing, levelling or starring a gun asks for, against what is held at this moment.</summary>
public sealed record GunCost(int Coins, params PartNeed[] Parts)
{
    const string ShortColour = "#B3ADADFF";

    public bool IsMet => Datapool.me.Coin >= Coins && Parts.All(part => part.IsMet);

    /// <summary>The price, greyed while anything at all is short.</summary>
    public string CoinText => RichText.Coloured($"{Coins}", IsMet ? "white" : ShortColour);

    public static GunCost ToCompose(gun row) => new(
        row.Coin,
        InBag(row.Part1, row.Part1Number), InBag(row.Part2, row.Part2Number),
        InBag(row.Part3, row.Part3Number), InBag(row.Part4, row.Part4Number));

    public static GunCost ToLevel(gunlevel row) => new(
        row.UpdateGold,
        new PartNeed(0, Datapool.me.UpdatePart1, row.UpdatePartNumber1),
        new PartNeed(0, Datapool.me.UpdatePart2, row.UpdatePartNumber2),
        new PartNeed(0, Datapool.me.UpdatePart3, row.UpdatePartNumber3));

    public static GunCost ToStar(gunlevel row) => new(
        row.AddStarGold,
        InBag(row.AddStarPart1, row.AddStarPart1Number), InBag(row.AddStarPart2, row.AddStarPart2Number),
        InBag(row.AddStarPart3, row.AddStarPart3Number), InBag(row.AddStarPart4, row.AddStarPart4Number));

    static PartNeed InBag(int partId, int need) =>
        new(partId, Datapool.me.GetPackageItemNumberByStaticDataId(E_PackageType.part, partId), need);
}

/// <param name="PartId">0 for an upgrade part, which has no row.</param>
public readonly record struct PartNeed(int PartId, int Have, int Need)
{
    public bool IsMet => Have >= Need;

    public string Text => RichText.HaveNeed(Have, Need);
}
