/*
 * Starts shop tests in the town: Open sets the purse and the passed level before it opens the
 * shop, Buy taps an offer and then its confirmation, and the assertions read what is on the
 * screen.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>A test that begins in the town, with money to spend.</summary>
public abstract class ShopTest : GameTest
{
    protected ShopTest() => Game.EnterTown();

    protected static Datapool State => Datapool.me;
    protected static UI_Shop Shop => Startup.me.UI_Shop;

    protected void Open(int coins = 10_000, int diamonds = 2000, int levelsPassed = 25)
    {
        (State.Coin, State.Coin2, PlayerData.me.PassLevelNumber) = (coins, diamonds, levelsPassed);
        Game.OpenShop();
    }

    protected void Buy(string card)
    {
        Game.TapOffer($"{card}/Buy");
        Game.Tap("Confirm");
    }

    /// <summary>
    /// The text must equal a whole trimmed label, not part of one.
    /// </summary>
    protected void AssertShown(string text) => Assert.Contains(text, Sight.All().Select(seen => seen.Text?.Trim()));

    protected void AssertShown(int textId) => AssertShown(GUtil.GetLanguageString(textId));

    protected static int[] Ids(E_PackageType bag) => [.. State.GetPackItemList(bag).Select(item => item.TypeId)];
}
