namespace Kelvane.Playtest;

// Short cuts into and around the town.
public sealed partial class GameDriver
{
    const int MostDrags = 12;

    /// <summary>The overlay is shown and answers the pointer, and the town can be scrolled.</summary>
    public static bool TownIsUsable => Startup.me is
    {
        UI_Prepare.Active: true,
        BlockClickMask.Active: false,
        UIChangeMask.Owner.Active: false,
        Physics2DRaycaster.Enabled: true,
        MainViewMove.scrollRect.Enabled: true,
    } && !UIChangeMask.me.Owner.Active && !IsInStory;

    public void FinishLoading() => Until(() => !Startup.me.LoadingUI.Active);

    /// <summary>Relaunches, and waits for the start screen.</summary>
    public void Restart()
    {
        Relaunch();
        FinishLoading();
    }

    /// <summary>Relaunches, and goes on from the start screen to wherever the save leads.</summary>
    public void EnterAgain()
    {
        Restart();
        LeaveStartScreen();
    }

    /// <summary>Goes into the town as a player who has the starting kit and has seen every story and guide.</summary>
    public void EnterTown()
    {
        FinishLoading();
        SavedGames.Welcome();
        SavedGames.SkipStories();
        Startup.me.CreateUIPlayer1();
        LeaveStartScreen();
    }

    /// <summary>Taps the start screen, if it still shows, and waits until its mask has lifted.</summary>
    public void LeaveStartScreen()
    {
        if (!Startup.me.startUI.Owner.Active)
            return;
        Tap("StartUI/StartGame");
        Until(() => !UIChangeMask.me.Owner.Active);
    }

    /// <summary>Drags the town until "Tavern", "Gunsmith", "Outfitter" or "LaunchPad" is in view.</summary>
    public SceneObject ScrollTo(string building)
    {
        var found = Startup.me.MainPageBuildingClick.Owner.Child($"Buildings/{building}");
        var reach = -TownMap.ViewX(TownMap.ScrollReach);
        var (x, y) = (Engine.Screen.Width / 2f, Engine.Screen.Height * 0.25f);
        for (var drags = 0; drags < MostDrags; drags++)
        {
            var way = Startup.me.mainCamera.Position.X - Math.Clamp(found.Position.X, -reach, reach);
            if (Math.Abs(way) < 0.5f)
                return found;
            Drag(new(x, y), new(x + Math.Clamp(way * Sprite.UnitsPerWorldUnit, -500, 500), y));
        }
        throw new PlaytestException($"the town does not scroll to the {building}");
    }

    /// <summary>Scrolls to a building, taps it, and waits for its page.</summary>
    public void Visit(string building)
    {
        ScrollTo(building);
        TapBuilding(building);
        AwaitPage();
    }

    public void TapBuilding(string building) => Tap($"Buildings/{building}");

    /// <summary>Waits until the page that was asked for, or the town, is there and the mask has lifted.</summary>
    public void AwaitPage() => Until(() => !Startup.me.IsOpeningPage && !Startup.me.UIChangeMask.Owner.Active, seconds: 15);
}
