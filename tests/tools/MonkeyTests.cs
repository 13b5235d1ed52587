/*
 * Plays the game at random from two kinds of start, and checks that GoHome ends a level but throws
 * once a mask blocks the clicks.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class MonkeyTests : GameTest
{
    [Theory]
    [InlineData(MonkeyStart.New)]
    [InlineData(MonkeyStart.Full)]
    public void Random_play_breaks_nothing(MonkeyStart start)
    {
        var monkey = new Monkey(Game, start, TextWriter.Null);

        monkey.Play(frames: 5000);

        Assert.True(monkey.Coverage.ButtonsPressed > 10, "it hardly got anywhere");
    }

    [Fact]
    public void The_way_home_leads_out_of_a_fight_and_a_dead_end_is_reported()
    {
        Game.StartLevel(1);
        Game.GoHome();
        Assert.False(Startup.me.UI_Gaming.Active);

        // With the mask active, GoHome has to give up with an exception instead of returning.
        Startup.me.BlockClickMask.Active = true;

        Assert.Contains("dead end", Assert.Throws<PlaytestException>(Game.GoHome).Message);
    }
}
