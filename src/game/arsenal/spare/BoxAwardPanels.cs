namespace Kelvane;

/// <summary>The gun that the random box gave.</summary>
public sealed class UI_GunNew : SpareGunCard
{
    public override void Init()
    {
        id = Datapool.me.BoxAward!.Number;
        ShowGun();
    }
}

/// <summary>The diamonds that the random box gave, under the name of their kind.</summary>
public abstract class BoxAmountPanel(string kind) : SpareGunPanel
{
    const int RichestColour = 3;

    public override void Init()
    {
        var amount = Datapool.me.BoxAward!.Number;
        ShowCard(amount is 1 or 2 ? amount : RichestColour, $"{kind}×{amount}");
    }
}

/// <summary>The rarer kind, called gears.</summary>
public sealed class UI_Coin2New() : BoxAmountPanel("齿轮");

/// <summary>The commoner kind, called chips.</summary>
public sealed class UI_Coin3New() : BoxAmountPanel("筹码");
