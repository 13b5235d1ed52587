namespace Kelvane.Playtest;

/// <summary>
/// The start screen, the phone call and the stories after it, the iris, the town from end to end with its buildings opening,
/// and the tavern.
/// </summary>
sealed class TownTour : Tour
{
    /// <summary>Either answer to the call leads on to this story.</summary>
    const int AlarmStory = 1;

    protected override void Walk()
    {
        Game.FinishLoading();
        Game.Wait(0.6f);
        Shot("oakmerrow");
        Game.Wait(1.8f);
        Shot("quillfern");
        Game.Wait(4);
        Shot("title");
        Game.LeaveStartScreen();
        Shot("phone");
        Game.Tap("Answer");
        Introduce("answered", until: () => ConversationController.me.storageKey == StoryKeys.Opening);

        var declining = Launch();
        declining.FinishLoading();
        declining.LeaveStartScreen();
        declining.Tap("Decline");
        Introduce("declined", until: () => ConversationController.me.dialog.ID == AlarmStory);

        Launch().EnterTown();
        Startup.me.ShowUIChangeAnim();
        Strip("iris", frames: 10, seconds: 0.12f);

        Launch().EnterTown();
        var startup = Startup.me;
        startup.GunCanComposeIcon.Active = startup.NewEquimentIcon.Active = startup.ShopNewIcon.Active = true;
        foreach (var building in (string[])["Outfitter", "LaunchPad", "Gunsmith", "Tavern"])
        {
            Game.ScrollTo(building);
            Game.Wait(2);
            Shot(building.ToLowerInvariant());
        }

        (Datapool.me.Coin, Datapool.me.Coin2) = (int.MaxValue, 1_888_888_888);
        Datapool.me.SetRoleHave(3);
        Game.TapBuilding("Tavern");
        Strip("entering", seconds: 0.33f);
        Game.AwaitPage();
        Shot("role1");
        foreach (var role in (int[])[4, 3, 2])
        {
            Game.Tap($"Role{role}");
            Game.Wait(1);
            Shot($"role{role}");
        }

        foreach (var building in (string[])["Outfitter", "LaunchPad", "Gunsmith"])
        {
            Launch().EnterTown();
            Game.ScrollTo(building);
            Game.TapBuilding(building);
            Strip($"opening-{building.ToLowerInvariant()}", frames: 5, seconds: 0.2f);
        }
    }

    /// <summary>The rows of the introduction up to a point, which the guides' tour takes on from.</summary>
    void Introduce(string name, Func<bool> until)
    {
        for (var row = 1; !until(); row++)
        {
            Game.AwaitRow();
            Shot($"{name}-{row}");
            Game.LeaveRow();
        }
    }
}
