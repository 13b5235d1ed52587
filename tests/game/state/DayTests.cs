/*
 * Checks what a new day resets and what each sign-in day pays. The tests act through State and
 * Contant, then judge by balances, save text and the words on the screen. The reset test
 * relaunches before it reads, so it sees what was saved, not just what was in memory.
 */
using static Kelvane.E_PackageType;

namespace Kelvane.Tests;

public sealed class DayTests : StateTest
{
    [Fact]
    public void A_new_day_resets_the_counters_and_opens_a_sign_in_day_up_to_thirteen()
    {
        // Each entry ends in the value that a reset must leave. The launch appends a 7, so
        // NeedDimond starts at 207 and must come back to 20.
        string[] reset =
        [
            "DailySell1State:0", "DailySell2State:0", "DailySell3State:0", "DailyStoneState0:0", "DailyStoneState5:0",
            "adgetboxcount:0", "OpenBoxCount:0", "AlreadtConverNum:0", "Part1BuyCount:1", "Part2BuyCount:1", "Part3BuyCount:1",
            "NeedDimond:20", "GiveCoin:1000",
        ];
        string[] kept = [$"DailySell1ID:{Bolt}:I", $"DailyStoneId5:{Jewel}:I", "signup1:1:I"];
        LaunchWith([.. reset.Select(entry => entry + "7:I"), .. kept, "SignIn:11:I", "AlreadySign:True:B"]);

        State.ClearDailySellState();
        Relaunch();
        Assert.All([.. reset.Select(entry => entry + ":I"), .. kept], entry => Assert.Contains(entry, SaveText()));
        Assert.Equal((12, false), (State.DailySignIn, State.AlreadySign));

        State.ClearDailySellState();
        State.ClearDailySellState();
        Assert.Contains("SignIn:13:I", SaveText());
    }

    [Fact]
    public void The_twelve_days_pay_their_rewards_and_no_other_day_pays()
    {
        // ToList claims days 0 to 13 once each, so the balances below are sums over the twelve
        // paying days.
        Assert.Equal(Enumerable.Range(1, 12), Enumerable.Range(0, 14).Where(Contant.DailySignIn).ToList());

        Assert.Equal((30000, 700), (State.Coin, State.Coin2));
        Assert.Equal((1200, 200, 100), (State.UpdatePart1, State.UpdatePart2, State.UpdatePart3));
        Assert.Equal([2, 4, 5], Enumerable.Range(1, 6).Where(State.GetGunHave));
        Assert.Equal([(2000006, 15), (2001006, 5)], State.GetPackItemList(part).Select(item => (item.part.ID, item.Count)));
    }

    [Fact]
    public void A_reward_that_does_not_fit_is_refused_and_the_player_is_told()
    {
        State.AddPackageItem(part, Bolt, 29 * 9999);

        Assert.False(Contant.DailySignIn(6));
        Game.Wait(0.5f);
        Assert.Contains(GUtil.GetLanguageString(Txt.BagFull), Game.Screen());
        Assert.DoesNotContain(GUtil.GetLanguageString(Txt.SignInReward6), Game.Screen());
    }
}
