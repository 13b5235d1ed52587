/*
 * Checks the gunsmith's list, the town's badge and the composing of a gun out of parts and coins.
 * The tests start in the town, stock or remove goods directly in the player's data, and then act
 * through the list and its dialog. What the labels show is compared with what the data holds. The
 * stock is read anew by each call of Recipe, so a recipe taken earlier keeps its old counts.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class GunListTests : GunsmithTest
{
    static GunCompose Compose => Startup.me.UI_GunCompose.Get<GunCompose>();

    [Fact]
    public void ANewGameShowsOneGunAndFiveBlueprintsAndLeadsBackToTheTown()
    {
        Game.Visit("Gunsmith");
        var first = Entry(1);
        // The bar counts quarters: gun 1 starts with two stars and shows 0.5, while a newly
        // composed gun has one and shows 0.25.
        Assert.Equal(
            ("1", 0.5f, true, false), (first.LevelText.Text, first.Star.Bar.Fill, first.EquiIcon.Active, first.None.Active));
        Assert.Equal((true, false), (first.up.Active, first.CanAddStarIcon.Active));
        Assert.All(Enumerable.Range(2, 5), gun =>
        {
            var entry = Entry(gun);
            Assert.Equal(
                (true, false, false, "<color=#FBFAE8FF>Needs parts or coins</color>", true),
                (entry.Locked.ActiveInTree, entry.LevelIcon.Active, entry.up.Active, entry.NoneText.Text,
                    Game.Sees($"Gun{gun}/HintText")));
            Assert.Equal((true, true, 0f), (Game.Sees($"Gun{gun}/Stars"), entry.Star.Bar.Owner.Active, entry.Star.Bar.Fill));
        });

        Game.Tap("Back");
        Game.AwaitPage();
        Assert.True(GameDriver.TownIsUsable);
    }

    [Fact]
    public void TheTownsBadgeLightsOnlyWhileTheListIsClosed()
    {
        var badge = Startup.me.GunCanComposeIcon;
        SavedGames.Stock(Recipe(2));
        // Stocking alone is not relied on to light the badge; the town is refreshed by hand here
        // and again at the end.
        Startup.me.RefushGunList();
        Assert.True(badge.Active);

        Game.Visit("Gunsmith");
        // Back from the gun returns to the list, not to the town, so the badge must still be dark
        // although gun 2 can be composed.
        Tap("Gun1", "Back");
        Assert.Equal((false, true), (badge.Active, Entry(2).Composable.ActiveInTree));

        Tap("Back");
        Startup.me.RefushGunList();
        Assert.True(badge.Active);
    }

    [Fact]
    public void NewPartsRenewTheBlueprintsAndCoverNoOwnedGun()
    {
        Game.Visit("Gunsmith");
        // The parts arrive with the list already open, and neither a refresh nor a second visit
        // follows.
        SavedGames.Stock(Recipe(2));
        Assert.Equal((false, true), (Entry(1).None.Active, Entry(2).Composable.Active));
    }

    [Theory]
    [InlineData(1, 0, "#BCD5F4FF")]
    [InlineData(0, 1, "#ff4b4b")]
    public void OneCoinOrOnePartShortBuildsNothing(int coinsShort, int partsShort, string countColour)
    {
        var (recipe, last) = (Recipe(2), Recipe(2).Parts[3]);
        SavedGames.Stock(recipe);
        Pool.Coin = recipe.Coins - coinsShort;
        // Have must be read after stocking, as the copy in last is older. Removing Have - Need +
        // partsShort leaves Need - partsShort: exactly enough for 0, one too few for 1.
        Pool.RemovePackageItem(E_PackageType.part, last.PartId, Recipe(2).Parts[3].Have - last.Need + partsShort);
        Game.Visit("Gunsmith");
        Tap("Gun2", "Compose");

        Assert.Equal((false, false), (Pool.GetGunHave(2), Compose.Btn_Compose.Interactable));
        Assert.Equal($"<color={countColour}>{last.Need - partsShort}</color>/{last.Need}", Compose.Parts[3].Count.Text);
        // The price is grey in both cases, so a missing part greys it just as a missing coin does.
        Assert.Equal("<Color=grey>1000</color>", Compose.ComposeCoinText.Text);
    }

    [Fact]
    public void AGunIsComposedOnceCarriedIntoBattleAndKept()
    {
        var before = Recipe(2).Parts;
        Pool.Coin = 0;
        SavedGames.Stock(Recipe(2));
        Game.Visit("Gunsmith");
        Tap("Gun2");
        // Both taps go to a fixed point, so the second lands there whatever the first one has
        // changed on the screen.
        var button = Sight.Find("Compose").Centre;
        Game.Tap(button.X, button.Y);
        Game.Tap(button.X, button.Y);

        Game.Wait(0.7f);
        Assert.Equal(["Used 5 × Nano Arrow", "Used 3 × Fuel Cell"], Messages);
        Game.Wait(0.9f);
        Assert.Equal((4, "Got Comet Bow", 0), (Messages.Length, Compose.GetGunText.Text, Pool.Coin));
        // Stocking added just what the recipe takes, so equal counts show that the double tap paid
        // once.
        Assert.Equal(before, Recipe(2).Parts);

        Tap("TakeGun");
        Assert.Equal((false, 0.25f), (Entry(2).None.Active, Entry(2).Star.Bar.Fill));
        Tap("Gun3");
        // The dialog was left in its finished state by gun 2 and must offer composing again for
        // gun 3.
        Assert.Equal((true, false), (Game.Sees("Compose"), Game.Sees("TakeGun")));
        Tap("Close", "Gun2", "Carry");
        Assert.False(Startup.me.UpGradePage.UpLevelPage.Btn_EquGun.Interactable);
        Tap("Back");
        Assert.Equal((false, true), (Entry(1).EquiIcon.Active, Entry(2).EquiIcon.Active));

        Game.Relaunch();
        Game.EnterTown();
        Game.StartLevel(1, gun: Pool.SelectGunId);
        Assert.Equal("gun2_1", Pool.selectGunLevelData.GunPrefab);
    }
}
