namespace Kelvane;

/// <summary>One balance of the currency bar. Its icon gives a hop whenever the amount changes.</summary>
public sealed class BalanceDisplay : Behaviour
{
    public bool ShowsDiamonds;
    public Label Amount = null!;
    public ClipPlayer Hop = null!;

    int? shown;

    protected override void LateUpdate()
    {
        var amount = ShowsDiamonds ? Datapool.me.Coin2 : Datapool.me.Coin;
        if (amount == shown)
            return;
        if (shown is not null && !Hop.IsPlaying)
            Hop.Play();
        shown = amount;
        Amount.Text = $"{amount}";
    }
}
