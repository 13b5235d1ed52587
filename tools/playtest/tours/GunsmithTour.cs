/*
 * Photographs the gunsmith's pages in one game, first on a new save stocked with the cost of gun
 * 3, then in Rich on the same save with better guns and full bags. Show is the common step: tap,
 * wait half a second, take the picture. The taps form one path, where dialogs are closed and pages
 * left before the next is opened, so a change to one affects those after it.
 */
namespace Kelvane.Playtest;

/// <summary>The gun list, composing, and the level and star tabs: on a new save, and on one that lacks nothing.</summary>
sealed class GunsmithTour : Tour
{
    protected override void Walk()
    {
        Game.EnterTown();
        SavedGames.Stock(GunCost.ToCompose(StaticDataHelper.me.GetGunInfo(3)));
        Game.Visit("Gunsmith");
        Shot("list");
        Show("blueprint", "Gun2");
        Game.Tap("Close");
        Show("level", "Gun1");
        Show("level-tips", "LevelHelp");
        Game.Tap("Close");
        Show("stars", "StarsTab");
        Show("star-tips", "StarHelp");
        Game.Tap("Close");
        Game.Tap("Back");

        Show("blueprint-ready", "Gun3");
        Game.Tap("Compose");
        Strip("composing", seconds: 0.13f);
        Game.Wait(0.4f);
        Shot("composed");
        Game.Tap("TakeGun");
        Game.Wait(4);
        Rich();
    }

    void Rich()
    {
        var pool = Datapool.me;
        // Gun 4 stops at four stars, so that AddStar below can bring it to the five of the last
        // star picture.
        foreach (var (gun, level, stars) in new[] { (2, 60, 5), (4, 42, 4), (5, 18, 3) })
        {
            pool.SetGunHave(gun);
            pool.SetGunLevel(gun, level);
            pool.SetGunStar(gun, stars);
        }
        SavedGames.Enrich();
        SavedGames.FillBags();
        // The data was changed while the page was open, so the list is told to refresh and given a
        // step before the picture.
        Startup.me.RefushGunList();
        Game.Step();
        Shot("rich-list");

        Show("rich-level", "Gun4");
        Game.Tap("Upgrade");
        Strip("levelling", frames: 5, seconds: 0.16f);
        Show("rich-stars", "StarsTab");
        // Still held down while the picture is taken, and released before the next tap.
        Game.Hold(Sight.Find("Part1").Object);
        Game.Wait(0.4f);
        Shot("part");
        Game.Release();
        Game.Tap("AddStar");
        Strip("starring", frames: 5, seconds: 0.2f);
        Game.Wait(0.5f);
        Shot("five-stars");
        Game.Tap("Back");
        Show("last-level", "Gun2");
    }

    void Show(string name, string tapped)
    {
        Game.Step();
        Game.Tap(tapped);
        Game.Wait(0.5f);
        Shot(name);
    }
}
