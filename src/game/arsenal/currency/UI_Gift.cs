namespace Kelvane;

/// <summary>The panel that shows a gift of coins.</summary>
public sealed class UI_Gift : Behaviour
{
    public Label CoinCount = null!;

    public void LoadAwardCoin() => CoinCount.Text = $"{Datapool.me.AwardCoinCount}";

    public void Close() => Owner.Active = false;

    protected override void OnEnable() => LoadAwardCoin();
}
