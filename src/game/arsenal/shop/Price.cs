namespace Kelvane;

/// <summary>A sum of coins or of diamonds.</summary>
public readonly record struct Price(int Amount, bool InDiamonds)
{
    public static Price Coins(int amount) => new(amount, InDiamonds: false);

    public static Price Diamonds(int amount) => new(amount, InDiamonds: true);

    /// <summary>As in "Used 20 diamonds".</summary>
    public string Spent => Told(Txt.Used);

    /// <summary>As in "Got 2000 coins".</summary>
    public string Received => Told(Txt.Got);

    string Told(int verb) =>
        GUtil.GetLanguageString(verb) + Amount + Receipts.Last(InDiamonds ? Txt.Diamonds : Txt.Coins);
}
