namespace Kelvane.Playtest;

/// <summary>Turns diamonds into coins when the next wish lacks nothing else, but keeps enough for a piece of equipment.</summary>
sealed class BuyCoins(GameDriver game) : Errand(game)
{
    public override bool IsDue => Wishes.Next is { } wish
        && State.Coin < wish.Cost.Coins && wish.Cost.Coins <= State.Coin + ConverCoin.Terms.Coins
        && State.Coin2 >= ConverCoin.Terms.Price + UI_Shop.EquipmentPrice.Amount;

    public override void Run()
    {
        Game.Tap("UI_CoinBar/Coins");
        Game.TapWhenSeen("Confirm");
    }
}
