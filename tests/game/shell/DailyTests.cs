/*
 * Follows the daily sign-in and the one-time gift from the town page, along with the ways in which
 * a new day can be opened. Each test enters the town first, which opens day one. Days then advance
 * through a relaunch at a shifted time or through the reply of a time page on a local server. The
 * claims are made by tapping, and the state is often read only after a relaunch, so that it has to
 * have been saved.
 */
namespace Kelvane.Tests;

public sealed class DailyTests : GameTest
{
    static Datapool State => Datapool.me;

    public DailyTests() => Game.EnterTown();

    /// <summary>
    /// Three hours stay within the day and sixteen cross midnight, so the game's start must lie
    /// between 8:00 and 21:00. Nine days away still open only one more day, and a clock set back
    /// opens none.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(16, 2)]
    [InlineData(24 * 9, 2)]
    [InlineData(-48, 1)]
    public void OnlyALaterCalendarDayOpensAnotherSignInDay(int hoursLater, int days)
    {
        Assert.Equal(1, State.DailySignIn);

        Game.Relaunch(TimeSpan.FromHours(hoursLater));
        Game.EnterTown();

        Assert.Equal(days, State.DailySignIn);
    }

    /// <summary>
    /// The first reply counts although more digits and another parameter follow. The rest have no
    /// t=, or have a sign, a letter or a second equals sign among the first ten characters.
    /// </summary>
    [Theory]
    [InlineData("t=2000000000123&x=1", 2)]
    [InlineData("no sign here", 1)]
    [InlineData("t=20000=00000", 1)]
    [InlineData("t=20000000ab", 1)]
    [InlineData("t=-200000000", 1)]
    public void TheDayComesFromTheTimePageUnlessItsReplyIsGarbled(string reply, int days)
    {
        using var server = new LoopbackServer();
        TimeCompare.me.url = server.Serve("/time", reply) + "?n=";
        TimeCompare.me.CheckTimeUpdateData();
        Game.Wait(0.2f);

        Assert.Equal(days, State.DailySignIn);
    }

    [Fact]
    public void ADeadTimePageChangesNothing()
    {
        // The server is disposed at the end of this statement, so the address is well formed but
        // nobody answers when the check runs.
        using (var server = new LoopbackServer())
            TimeCompare.me.url = server.Serve("/time", "t=2000000000") + "?n=";
        TimeCompare.me.CheckTimeUpdateData();
        Game.Wait(0.2f);

        Assert.Equal(1, State.DailySignIn);
    }

    [Fact]
    public void ADayPaysOnceAndOnlyWhenItIsOpen()
    {
        var (parts, coins) = (State.UpdatePart1, State.Coin);
        Open("SignIn");

        foreach (var day in new[] { "Day1", "Day1", "Day3" })
            Game.Tap(day);
        Game.Relaunch();

        // Three taps pay 300 parts once: the second Day1 is already claimed and Day3 is not open
        // yet.
        Assert.Equal((parts + 300, coins, true), (State.UpdatePart1, State.Coin, State.AlreadySign));
    }

    [Fact]
    public void WhatDoesNotFitStaysUnclaimedWithNothingPaid()
    {
        State.DailySignIn = 6;
        // Each added stack has the greatest count a place can hold, so it uses up one empty place,
        // and the loop ends with the bag full.
        while (State.GetPackageEmptyNumber(E_PackageType.part) > 0)
            State.AddPackageItem(E_PackageType.part, 2000001, Contant.GetPackageMaxNumber(E_PackageType.part));
        var coins = State.Coin;

        Open("SignIn");
        Game.Tap("Day6");
        Game.Tap("Close");
        Open("Gift");
        Game.Tap("TakeGift");

        Assert.Contains(GUtil.GetLanguageString(Txt.BagFull), Game.Screen());
        // Sign-up data counts from 0, so index 5 belongs to Day6. It must stay 0 for the day to
        // remain claimable.
        Assert.Equal((0, 0, coins), (PlayerData.me.GetSignUpData(5), State.AlreadyGetBuChang, State.Coin));
    }

    [Fact]
    public void TheGiftIsGivenOnceAndItsButtonStaysAway()
    {
        var (coins, diamonds) = (State.Coin, State.Coin2);
        Open("Gift");
        Game.Tap("TakeGift");
        Game.Restart();

        Assert.Equal((coins + 2000, diamonds + 10), (State.Coin, State.Coin2));
        Assert.Equal([15, 15, 15, 15], State.GetPackItemList(E_PackageType.part).Select(item => item.Count));
        Assert.Single(State.GetPackItemList(E_PackageType.stone));
        Assert.False(Startup.me.BuChangBtn.Active);
    }

    void Open(string offer)
    {
        Game.Tap($"SignIcon/{offer}");
        Game.Wait(0.3f);
    }
}
