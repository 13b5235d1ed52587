using System.Text.RegularExpressions;
using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>Plays on saves whose numbers and ids make no sense. Any fault on the way fails the test.</summary>
public sealed class WildSaveTests : StateTest
{
    const int Presses = 40;

    /// <summary>Every saved number but the one that would send the game back to its introduction.</summary>
    static readonly Regex Number = new(@"(?<=(?<!IsFirstEnterGame):)[^:]+(?=:[IF]\b)");

    [Theory]
    [InlineData(99, 1)]
    [InlineData(int.MaxValue, 1)]
    [InlineData(99, 0.3)]
    [InlineData(-1, 0.3)]
    public void Every_page_can_be_used_and_a_level_fought(int wild, double share)
    {
        Game.EnterTown();
        SavedGames.GearFor(30);
        SavedGames.JewelsFor(30);
        SavedGames.FillBags();
        foreach (var key in StringCache1.LastOutRegioId)
            Pref3.SetInt(key, 0);
        var random = new Random(1);
        // Edited as a player would, with the check taken out, or the game would come back as the save before.
        var save = Number.Replace(SavedFile.WithoutCheck(SaveText()), number => random.NextDouble() < share ? $"{wild}" : number.Value);

        foreach (var building in (string[])["Tavern", "Gunsmith", "Outfitter", "LaunchPad"])
            Use(() => Game.Visit(building));
        foreach (var button in (string[])["Shop", "Achievements", "Settings", "SignIn", "Battle"])
            Use(() => Game.Tap(button));

        LaunchWith(save);
        Game.StartLevel(1);
        for (var tap = 0; tap < Presses; tap++)
        {
            Game.TapSide(left: tap % 2 == 0);
            Game.Wait(0.4f);
        }

        void Use(Action open)
        {
            LaunchWith(save);
            Game.EnterTown();
            Game.Wait(1);
            open();
            Game.AwaitPage();
            for (var press = 0; press < Presses; press++)
            {
                if (HitTest.Pressable().FindAll(target => target.Object.Name != "Back") is not [_, ..] targets)
                    continue;

                var point = Screen.FlipY(targets[random.Next(targets.Count)].Point);
                Game.Tap(point.X, point.Y);
                Game.Wait(0.2f);
            }
        }
    }
}
