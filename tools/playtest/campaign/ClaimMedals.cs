namespace Kelvane.Playtest;

/// <summary>It goes by the town's badge, as a player does.</summary>
sealed class ClaimMedals(GameDriver game) : Errand(game)
{
    public override bool IsDue => Startup.me.AchievementIcon.Active;

    public override void Run()
    {
        Game.Tap("FunctionBoard/Achievements");
        Game.AwaitPage();
        foreach (var row in Startup.me.UI_Achievement.itemList)
        {
            while (row.GetButton.Active)
                Game.Tap(Game.ScrollIntoView(row.GetButton));
        }
    }
}
