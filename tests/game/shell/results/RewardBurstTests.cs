/*
 * Starts a diamond burst while a coin burst is still running, so that it is cut short, then checks
 * that the same ten pieces can fly again.
 */
namespace Kelvane.Tests;

public sealed class RewardBurstTests : GameTest
{
    static CoinEffectController Burst => Startup.me.CoinEffectController;

    [Fact]
    public void ABurstThatWasCutShortLeavesItsPiecesReadyForTheNext()
    {
        var diamonds = Burst.DimondParent.AllInChildren<CoinEffect>();
        Assert.Equal(10, diamonds.Length);

        Burst.ShowCoinEffect(CoinEffectController.Coins);
        Game.Wait(1.2f);
        Assert.False(Burst.DimondParent.Active);
        Burst.ShowCoinEffect(CoinEffectController.Diamonds);
        Game.Wait(0.7f);
        // The shared owner is already hidden 0.7 seconds into the diamonds, which is 1.9 seconds
        // after the coins began.
        Assert.False(Burst.Owner.Active);

        Game.Wait(2);
        Assert.All(diamonds, piece => Assert.Equal(default, piece.Rect.AnchoredPosition));
        Burst.ShowCoinEffect(CoinEffectController.Diamonds);
        Game.Wait(0.2f);
        Assert.All(diamonds, piece => Assert.True(piece.Coin is { IsLive: true, Alpha: 1 }));
        // Having left the origin after 0.2 seconds shows that the pieces move again, not merely
        // that they are visible.
        Assert.All(diamonds, piece => Assert.NotEqual(default, piece.Rect.AnchoredPosition));

        Game.Wait(1.4f);
        Assert.All(diamonds, piece => Assert.False(piece.Coin.IsLive || piece.anim.IsLive));
    }
}
