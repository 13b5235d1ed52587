namespace Kelvane;

/// <summary>Tells a page when coins arrive while it is shown, as they do from the currency bar above it.</summary>
public sealed class CoinWatch : Behaviour
{
    int coins;

    public event Action? Gained;

    protected override void OnEnable() => coins = Datapool.me.Coin;

    protected override void Update()
    {
        var before = coins;
        coins = Datapool.me.Coin;
        if (coins > before)
            Gained?.Invoke();
    }
}
