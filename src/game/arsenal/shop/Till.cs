namespace Kelvane;

/// <summary>What every purchase in the shop goes through at the moment that it is confirmed.</summary>
public static class Till
{
    /// <summary>Whether the player can pay. If not, they are told so, or offered diamonds.</summary>
    public static bool Affords(Price price)
    {
        if ((price.InDiamonds ? Datapool.me.Coin2 : Datapool.me.Coin) >= price.Amount)
            return true;
        if (price.InDiamonds)
            Startup.me.OpenBuyDimondPage();
        else
            Refuse(Txt.NotEnoughCoins);
        return false;
    }

    /// <summary>
    /// Takes the price and closes the dialog, or takes nothing and says why. It does not save: the caller hands over the goods
    /// and then does, so that no save holds one half of a sale.
    /// </summary>
    /// <param name="dialog">An offer is sold only while its dialog is open, and so only once.</param>
    /// <param name="stands">Whether the offer is still what the dialog shows; a new day may have begun behind it.</param>
    public static bool Charge(SceneObject dialog, bool stands, Price price, params IEnumerable<Goods> goods)
    {
        if (!dialog.Active)
            return false;
        if (!stands)
        {
            dialog.Active = false;
            Refuse(Txt.OfferChanged);
            return false;
        }
        if (!Affords(price) || !Datapool.me.FitsOrWarn(goods))
            return false;

        if (price.InDiamonds)
            PlayerData.me.Coin2 -= price.Amount;
        else
            PlayerData.me.Coin1 -= price.Amount;
        dialog.Active = false;
        Startup.playSound(Sfx.Purchase);
        return true;
    }

    public static void Refuse(int reasonId)
    {
        Startup.ShowMessage(GUtil.GetLanguageString(reasonId));
        Startup.playSound(Sfx.Refuse);
    }
}
