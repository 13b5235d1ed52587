/*
 * Pictures the shop three times over in one game: as a new player finds it, with a purse to spend,
 * and with full bags. The save is altered in place, and Reopen then leaves and re-enters the shop
 * before more pictures are taken. Offer opens a dialog and leaves it open, so its caller must
 * confirm or close it. Gain pictures what a purchase brought and collects it, which clears the way
 * for the next.
 */
namespace Kelvane.Playtest;

/// <summary>The shop's shelves, dialogs and shows, for a new player, one under way, and one with too much of all.</summary>
sealed class ShopTour : Tour
{
    protected override void Walk()
    {
        Game.EnterTown();
        Game.OpenShop();
        Shelves("new");
        Offer("glasses/Buy", "free-diamonds");
        Game.Tap("Confirm");
        Strip("ad", seconds: 0.55f);
        Game.Tap("BuyDiamond/Close");
        CurrencyDialogs("new");

        SavedGames.GearFor(26);
        (Datapool.me.Coin, Datapool.me.Coin2) = (6000, 5000);
        Reopen();
        // These purchases and the set meals after them draw on the balances set above; the tour
        // adds nothing in between.
        Purchases();
        SetMeals();
        AdTrack();

        SavedGames.GearFor(60);
        SavedGames.Enrich();
        SavedGames.FillBags();
        Reopen();
        Shelves("full");
        CurrencyDialogs("full");
        // These offers are only opened and closed; the one purchase tried with full bags is MealB,
        // below.
        foreach (var card in (string[])["safecover", "Part4", "Jewel0", "MealA"])
        {
            Offer($"{card}/Buy", $"full-{card.ToLowerInvariant()}");
            Game.Tap("Close");
        }
        Offer("MealB/Buy", "full-meal");
        Game.Tap("Confirm");
        Game.Wait(0.5f);
        Shot("full-refused");
    }

    void Shelves(string save)
    {
        foreach (var shelf in (string[])["Stall", "Jewels", "SetMeals"])
        {
            Game.ScrollIntoView($"Shelves/{shelf}");
            Shot($"{save}-{shelf.ToLowerInvariant()}");
        }
    }

    void CurrencyDialogs(string save)
    {
        Game.Tap("UI_CoinBar/Coins");
        Game.Wait(3);
        Shot($"{save}-conversion");
        Game.Tap("Close");

        Startup.me.UI_Exchange.Owner.Active = true;
        Game.Wait(0.3f);
        Game.Tap("Code");
        Game.Type("opensesame");
        Game.Tap("Confirm");
        Game.Wait(0.3f);
        Shot($"{save}-exchange");
        Game.Tap("Close");

        Startup.me.UI_Gift.Owner.Active = true;
        Game.Wait(0.3f);
        Shot($"{save}-gift");
        Game.Tap("Close");
    }

    void Purchases()
    {
        Offer("clothing/Buy", "buy-equipment");
        Game.Tap("Confirm");
        // Ten frames of 0.2 s pass first, so the equipment picture in Gain comes about 3.9 s after
        // the confirmation.
        Strip("gain", seconds: 0.2f);
        Gain("equipment");
        foreach (var (card, name) in ((string, string)[])[("Part2", "cogs"), ("Part6", "part"), ("Jewel1", "jewel")])
        {
            Game.Hold(Game.ScrollIntoView($"{card}/Goods"));
            Game.Wait(0.3f);
            Shot($"hold-{name}");
            Game.Release();
            Offer($"{card}/Buy", $"buy-{name}");
            Game.Tap("Confirm");
            Gain(name);
        }
        Offer("Jewels/Restock", "restock");
        Game.Tap("Close");
    }

    void SetMeals()
    {
        Offer("MealA/Buy", "meal-a");
        Game.Tap("Confirm");
        Game.Wait(1.95f);
        Shot("meal-a-bought");
        // Nothing is collected here, unlike after MealB; the wait alone separates this purchase
        // from the next offer.
        Game.Wait(3);
        Offer("MealB/Buy", "meal-b");
        Game.Tap("Confirm");
        Strip("reveal", seconds: 0.5f);
        Gain("meal-b");
    }

    void AdTrack()
    {
        for (var ad = 1; ad <= Contant.DailyAds; ad++)
        {
            Game.TapOffer("WatchAd");
            Game.Wait(3);
            if (ad <= 3)
                Shot($"ad{ad}");
            Game.Wait(2.2f);
            Game.CollectGain();
            // Every fifth ad goes on to a box named after its count: ad 5 opens Box5, while ad 6
            // leaves a remainder of 1 and moves straight to the next.
            if (ad % 5 != 0)
                continue;

            Game.Wait(3);
            Shot($"track{ad}");
            Offer($"Box{ad}/OpenBox", $"box{ad}");
            Game.Tap("TapBox");
            Strip($"unboxing{ad}", seconds: 0.25f);
            Game.CollectGain();
        }
    }

    void Offer(string button, string picture)
    {
        Game.TapOffer(button);
        Game.Wait(0.3f);
        Shot(picture);
    }

    void Gain(string name)
    {
        Game.Wait(1.9f);
        Shot($"gain-{name}");
        Game.CollectGain();
        Game.Wait(1.5f);
    }

    void Reopen()
    {
        Game.Tap("Back");
        Game.AwaitPage();
        Game.OpenShop();
    }
}
