namespace Kelvane;

/// <summary>The burst of coins or diamonds over the whole screen that greets a reward outside a level.</summary>
public sealed class CoinEffectController : Behaviour
{
    public const int Coins = 1, Diamonds = 2;
    public const string CoinTemplate = "effect/CoinEffect", DiamondTemplate = "effect/dimondffect";

    const int Pieces = 10;
    const float BurstTime = 1.8f; // seconds

    public SceneObject CoinParent = null!, DimondParent = null!;

    public void CreateCoin() => Create(CoinTemplate, CoinParent);

    public void CreateDimond() => Create(DiamondTemplate, DimondParent);

    /// <param name="coinType"><see cref="Coins"/> or <see cref="Diamonds"/>.</param>
    public void ShowCoinEffect(int coinType)
    {
        Owner.Active = true;
        CoinParent.Active |= coinType == Coins;
        DimondParent.Active |= coinType == Diamonds;
        Invoke(nameof(HideEffect), BurstTime);
    }

    public void HideEffect() => Owner.Active = CoinParent.Active = DimondParent.Active = false;

    static void Create(string path, SceneObject group)
    {
        for (var i = 0; i < Pieces; i++)
            Resources.Template(path)!.Instantiate(group);
    }
}
