namespace Kelvane.Playtest;

// The way back to the town from wherever the game is.
public sealed partial class GameDriver
{
    /// <summary>The buttons that lead towards the town and cost nothing, the likeliest to be meant first.</summary>
    static readonly string[] WaysOut =
    [
        "StartGame", "Decline", "TapBox", "Collect", "TakeGun", "KeepJewel", "CollectBonus", "VictoryConfirm", "FailBack",
        "Close", "Cancel", "Keep", "GiveUp", "Pause", "Back", "TakeGift",
    ];

    /// <summary>The town is usable, and nothing lies over it.</summary>
    public static bool IsHome =>
        TownIsUsable && !Startup.me.LoadingUI.Active && HitTest.Pressable().Exists(target => target.Object.Name == "Settings");

    /// <summary>
    /// Gets to a usable town by pointer alone: it reads stories, follows guides, closes dialogs and pages, and gives up a level.
    /// It fails on a dead end.
    /// </summary>
    public void GoHome()
    {
        const float beat = 0.25f;

        for (var end = Frames + PatienceSeconds * Clock.FramesPerSecond; Frames < end; Wait(beat))
        {
            // A page or a story may be on its way.
            if (IsHome && !TryUntil(() => !TownIsUsable, beat) && IsHome)
                return;
            if (WayOut() is { } point)
                Tap(point.X, point.Y);
        }
        throw new PlaytestException($"a dead end: no way back to the town in {PatienceSeconds} s\n{Screen()}");
    }

    static Vector2? WayOut()
    {
        var targets = HitTest.Pressable();
        foreach (var name in IsInStory ? ["GuideHole"] : WaysOut)
        {
            if (targets.FindLastIndex(target => target.Object.Name == name) is >= 0 and var index)
                return Engine.Screen.FlipY(targets[index].Point);
        }

        // Dialogue goes on, and a pop-up closes, on a tap anywhere.
        return IsInStory || !TownIsUsable ? new(Engine.Screen.Width / 2f, 1) : null;
    }
}
