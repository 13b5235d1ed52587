namespace Kelvane.Playtest;

/// <summary>A stack of short messages, one in each language.</summary>
sealed class MessageTour : Tour
{
    protected override void Walk()
    {
        Game.Until(() => Startup.me.preloaded);
        foreach (var language in (int[])[Datapool.English, Datapool.SimplifiedChinese, Datapool.TraditionalChinese])
        {
            Datapool.me.Language = language;
            Startup.ShowMessage(GUtil.GetLanguageString(Txt.BagFull));
        }
        Game.Wait(0.5f);
        Shot("messages");
    }
}
