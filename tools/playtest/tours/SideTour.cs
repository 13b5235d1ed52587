/*
 * Pictures the settings, achievements, sign-in, gift and cheat pages, then UI_Select and its
 * sibling widgets. One game serves throughout, so each page is closed before the next is opened.
 * The counters and the sign-in day are set first, ahead of the pages.
 */
namespace Kelvane.Playtest;

/// <summary>The small pages beside the game.</summary>
sealed class SideTour : Tour
{
    protected override void Walk()
    {
        Game.EnterTown();
        (Datapool.me.PassRoomNum, Datapool.me.KillEnemyCount, Datapool.me.GetCoin) = (4, 5000, 320);
        Datapool.me.DailySignIn = 4;

        Visit("Settings", "settings");
        Visit("Achievements", "achievements");

        Game.Tap("SignIcon/SignIn");
        Game.Wait(0.4f);
        Game.Tap("Day1");
        Game.Wait(3.2f);
        Shot("sign-in");
        Game.Tap("Close");

        Game.Tap("SignIcon/Gift");
        Game.Wait(0.4f);
        Shot("gift");
        Game.Tap("Close");

        Game.Tap("OpenCheats");
        Game.Tap("Diagnostics");
        Game.Picture();
        Game.Wait(0.6f);
        Shot("cheats");
        Game.Tap("Diagnostics");
        Game.Tap("Back");

        // UI_Select is among these children and ends up inactive too, so a step added after this
        // loop would find them all switched off.
        foreach (var widget in Startup.me.UI_Select.Owner.Parent!.Children)
        {
            widget.Active = true;
            Game.Wait(0.4f);
            Shot($"spare-{widget.Name.ToLowerInvariant()}");
            widget.Active = false;
        }
    }

    void Visit(string button, string picture)
    {
        Game.Tap($"FunctionBoard/{button}");
        Game.AwaitPage();
        Shot(picture);
        Game.Tap("Back");
        Game.AwaitPage();
    }
}
