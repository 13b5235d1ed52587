namespace Kelvane;

/// <summary>The dialog that offers a dead character another go.</summary>
public sealed class UI_Relive : Behaviour
{
    /// <summary>The diamonds held, against the price.</summary>
    public Label Diamonds = null!;

    protected override void OnEnable()
    {
        var held = Datapool.me.Coin2;
        Diamonds.Text = RichText.Enough($"{held}/{Startup.ReliveDiamonds}", held >= Startup.ReliveDiamonds);
    }

    public void BtnCoinRelive() => Startup.me.OnReliveBuy();

    public void BtnDiamondRelive() => Startup.me.OnReliveDiamond();

    public void BtnFailVideoPageClose()
    {
        Startup.me.HeadPop.Owner.Active = false;
        Owner.Active = false;
        Startup.me.FailLevel();
    }
}
