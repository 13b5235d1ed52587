namespace Kelvane.Playtest;

/// <summary>The short messages that are joined from several texts, in each language, and where each page hangs them.</summary>
sealed class MessageTour : Tour
{
    const int Part = 2000001, Level = 3;

    /// <summary>As long as the save notice shows a folder, and wider than the room beside the town's column.</summary>
    const string LongFolder = "…/share/applications/games/Kelvane/saves";

    protected override void Walk()
    {
        Pages();
        Launch();
        Game.EnterTown();
        foreach (var language in (int[])[Datapool.English, Datapool.SimplifiedChinese, Datapool.TraditionalChinese])
        {
            Datapool.me.Language = language;

            // The town writes its mission in the new language when it is shown again, as on the way back from the settings.
            Startup.me.UI_Prepare.Active = false;
            Startup.me.UI_Prepare.Active = true;
            var part = StaticDataHelper.me.GetPartData(Part).Name;
            Show($"rewards-{language}", Receipts.Coins(1200), Receipts.Diamonds(30), Receipts.Of(part, 3));
            Show($"purchases-{language}", Receipts.Counted(Txt.Used, 5, part), Receipts.Counted(Txt.Got, 2, part),
                GUtil.GetLanguageString(Txt.BagFull));
            Show($"cannot-save-{language}", Receipts.Coins(400), GUtil.GetLanguageString(Txt.CannotSave) + "\n" + LongFolder);
        }
    }

    /// <summary>
    /// Two receipts on each page that has a title, which they must leave in sight, as must a stack that follows a page that
    /// opens under it.
    /// </summary>
    void Pages()
    {
        Game.EnterTown();
        PlayerData.me.PassLevelNumber = Level - 1;
        ShowOnPage("town");

        Game.Visit("LaunchPad");
        ShowOnPage("planets");
        Game.OpenLevel(Level);
        Game.AwaitPage();
        ShowOnPage("level");
        Startup.ShowMessage(Receipts.Coins(400));
        Game.Tap("LevelDetail/Column/Back");
        Game.Wait(0.7f);
        Shot("level-map-followed");
        Game.Wait(4);
        ShowOnPage("level-map");
        Back("SectionSelect/Column/Back", "RegioSelect/Column/Back");

        Game.Visit("Gunsmith");
        ShowOnPage("guns");
        Game.Tap("Gun1");
        Game.Wait(0.5f);
        ShowOnPage("gun");
        Back("Back", "Back");

        Game.Visit("Outfitter");
        ShowOnPage("outfitter");
        Back("Back");

        foreach (var side in (string[])["Shop", "Achievements", "Settings"])
        {
            Game.Tap($"FunctionBoard/{side}");
            Game.AwaitPage();
            ShowOnPage(side.ToLowerInvariant());
            Back("Back");
        }
    }

    void ShowOnPage(string name) => Show(name, Receipts.Coins(400), Receipts.Diamonds(30));

    /// <summary>Taps each way out in turn, and waits for the page it comes back to.</summary>
    void Back(params string[] ways)
    {
        foreach (var way in ways)
            Game.Tap(way);
        Game.AwaitPage();
    }

    /// <summary>The messages, and a picture of where they hang while they show.</summary>
    void Show(string name, params string[] messages)
    {
        foreach (var message in messages)
            Startup.ShowMessage(message);
        Game.Wait(0.5f);
        Shot(name);
        Game.Wait(4);
    }
}
