namespace Kelvane.Playtest;

/// <summary>The short messages that are joined from several texts, in each language.</summary>
sealed class MessageTour : Tour
{
    const int Part = 2000001;

    protected override void Walk()
    {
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
