namespace Kelvane;

// The balances. None goes below 0 or overflows, whatever is added to it.
public sealed partial class Datapool
{
    const float CountUpTime = 0.5f;
    const int CountUpStep = 3;

    // A sale is saved in full at once; for half a second Coin holds back the part that has not been counted up yet.
    bool isStartLerp;
    float timer;
    int uncountedCoins;

    public int Coin
    {
        get => (int)Math.Clamp((long)PlayerData.me.Coin1 - uncountedCoins, 0, int.MaxValue);
        set => Save(SaveKeys.Coins, unchecked(PlayerData.me.Coin1 + (value - Coin)));
    }

    /// <summary>Diamonds.</summary>
    public int Coin2 { get => SaveKeys.Diamonds.Get(); set => Save(SaveKeys.Diamonds, value); }

    /// <summary>Rough stones, which jewels are decomposed into and composed with.</summary>
    public int RoughStore { get => SaveKeys.RoughStones.Get(); set => Save(SaveKeys.RoughStones, value); }

    // Junior, middle and senior upgrade parts.
    public int UpdatePart1 { get => SaveKeys.JuniorParts.Get(); set => SaveKeys.JuniorParts.Set(value); }
    public int UpdatePart2 { get => SaveKeys.MiddleParts.Get(); set => SaveKeys.MiddleParts.Set(value); }
    public int UpdatePart3 { get => SaveKeys.SeniorParts.Get(); set => SaveKeys.SeniorParts.Set(value); }

    protected override void Update()
    {
        if (!isStartLerp)
            return;
        timer += Clock.Delta;
        if (uncountedCoins > 0)
            uncountedCoins -= CountUpStep;
        if (timer >= CountUpTime)
            (isStartLerp, timer, uncountedCoins) = (false, 0, 0);
    }

    void CountUp(int coins)
    {
        var before = PlayerData.me.Coin1;
        PlayerData.me.Coin1 += coins;
        uncountedCoins += PlayerData.me.Coin1 - before;
        isStartLerp = true;
    }
}
