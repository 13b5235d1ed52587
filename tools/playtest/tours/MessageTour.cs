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
        Show("town", Receipts.Coins(400), Receipts.Diamonds(30));

        Game.Visit("LaunchPad");
        Show("planets", Receipts.Coins(400), Receipts.Diamonds(30));
        Game.OpenLevel(Level);
        Game.AwaitPage();
        Show("level", Receipts.Coins(400), Receipts.Diamonds(30));
        Startup.ShowMessage(Receipts.Coins(400));
        Game.Tap("LevelDetail/Column/Back");
        Game.Wait(0.7f);
        Shot("level-map-followed");
        Game.Wait(4);
        Show("level-map", Receipts.Coins(400), Receipts.Diamonds(30));
        Game.Tap("SectionSelect/Column/Back");
        Game.Tap("RegioSelect/Column/Back");
        Game.AwaitPage();

        Game.Visit("Gunsmith");
        Show("guns", Receipts.Coins(400), Receipts.Diamonds(30));
        Game.Tap("Gun1");
        Game.Wait(0.5f);
        Show("gun", Receipts.Coins(400), Receipts.Diamonds(30));
        Game.Tap("Back");
        Game.Tap("Back");
        Game.AwaitPage();

        Game.Visit("Outfitter");
        Show("outfitter", Receipts.Coins(400), Receipts.Diamonds(30));
        Game.Tap("Back");
        Game.AwaitPage();

        foreach (var side in (string[])["Shop", "Achievements", "Settings"])
        {
            Game.Tap($"FunctionBoard/{side}");
            Game.AwaitPage();
            Show(side.ToLowerInvariant(), Receipts.Coins(400), Receipts.Diamonds(30));
            Game.Tap("Back");
            Game.AwaitPage();
        }
    }

    void Show(string name, params string[] messages)
    {
        foreach (var message in messages)
            Startup.ShowMessage(message);
        Game.Wait(0.5f);
        Shot(name);
        Game.Wait(4);
    }
}
