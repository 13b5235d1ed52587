/*
 * Checks the coin balance while a sale is still being counted up, the limits of the balances, and
 * the wording of sums. A sale raises the shown coins by 3 a step and settles on the exact sum
 * after about half a second, so the tests step or wait before they read the result.
 */
using KDStruct;
using static Kelvane.E_PackageType;

namespace Kelvane.Tests;

public sealed class MoneyTests : StateTest
{
    [Fact]
    public void A_sale_counts_up_by_threes_and_settles_after_half_a_second()
    {
        Sell(10);
        // The count passes 10 and rests at 12 until it settles, which is why 12 is expected twice.
        foreach (var shown in new[] { 0, 3, 6, 9, 12, 12 })
        {
            Assert.Equal(shown, State.Coin);
            Game.Step();
        }

        Game.Wait(0.45f);
        Assert.Equal((10, 10), (State.Coin, State.GetCoin));
        // The sold slot is empty now, and a stone cannot be sold this way even when it is held.
        Assert.False(State.SellEquip(glasses, 1));
        Assert.False(State.SellEquip(stone, Give(stone, Jewel).index));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_gained_or_spent_during_the_count_up_is_lost(bool quit)
    {
        // The expected sum is 1000 + 100 - 300 + 7 + 100 = 907, whether the second count runs out
        // or a relaunch cuts it short.
        State.Coin = 1000;
        Sell(100);
        Game.Wait(0.1f);
        State.Coin -= 300;
        PlayerData.me.Coin1 += 7;
        Sell(100);
        Game.Step();

        if (quit)
            Relaunch();
        else
            Game.Wait(0.5f);
        Assert.Equal(907, State.Coin);
        Assert.Empty(State.GetPackItemList(glasses));
    }

    [Fact]
    public void Balances_stop_at_both_ends()
    {
        // Five below the maximum, each gain that follows would overflow an int; the balances must
        // stop there, not wrap to negative.
        State.Coin = State.Coin2 = State.UpdatePart1 = State.GetCoin = int.MaxValue - 5;
        Sell(100);
        State.Coin += 2_000_000_000;
        State.Coin2 += 6;
        State.UpdatePart1 += int.MaxValue;
        State.RoughStore -= 1;
        Game.Wait(0.6f);

        Assert.All([State.Coin, State.Coin2, State.UpdatePart1, State.GetCoin], value => Assert.Equal(int.MaxValue, value));
        Assert.Contains("RoughStore:0:I", SaveText());
    }

    /// <summary>The coins' piece also joins them to the diamonds, which must not show where the coins end a message.</summary>
    [Theory]
    [InlineData(Datapool.English, "Used 10 coins", "Got 20 diamonds", "Got 5 coins, 6 diamonds")]
    [InlineData(Datapool.SimplifiedChinese, "消耗10金币", "获得20钻石", "获得5金币，6钻石")]
    [InlineData(Datapool.TraditionalChinese, "消耗10金幣", "獲得20鑽石", "獲得5金幣，6鑽石")]
    public void Sums_read_well_alone_and_joined(int language, string spent, string received, string both)
    {
        State.Language = language;
        Assert.Equal((spent, received), (Price.Coins(10).Spent, Price.Diamonds(20).Received));
        Assert.Equal(both, string.Concat(Text(Txt.Got), 5, Text(Txt.Coins), 6, Text(Txt.Diamonds)));

        static string Text(int id) => GUtil.GetLanguageString(id);
    }

    /// <summary>
    /// Sets the price in the table row before selling a newly given pair, so each sale brings
    /// exactly that price.
    /// </summary>
    static void Sell(int price)
    {
        SetRow<equipment>(Glasses, ("Coin", price));
        Assert.True(State.SellEquip(glasses, Give(glasses, Glasses).index));
    }
}
