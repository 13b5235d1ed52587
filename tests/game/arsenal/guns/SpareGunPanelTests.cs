/*
 * Drives the older gun panels: the box that gives guns or diamonds, the sale of a gun, and the
 * upgrade panel. The box is called directly through the gun list and leaves its result in
 * BoxAward, while the other panels are opened by name and tapped. Each test sets the purse to an
 * exact sum first, so what remains shows how often a price was taken.
 */
namespace Kelvane.Tests;

public sealed class SpareGunPanelTests : GunsmithTest
{
    [Fact]
    public void TheBoxRefusesAShortPurseAndGivesEachGunOnceAndThenOnlyDiamonds()
    {
        var list = Startup.me.UI_GunList;
        (Pool.Coin, Pool.Coin2) = (99, 49);
        list.CoinGet();
        list.Coin4Get();
        Assert.Equal(["需要更多的金币！", "需要更多的宝石！"], Messages);
        Assert.Equal((99, 49, null), (Pool.Coin, Pool.Coin2, Pool.BoxAward));

        (Pool.Coin, Pool.Coin2) = (50 * Contant.boxCoin, 0);
        // The sequence is lazy and ToLookup runs through it once, so the box is opened 50 times
        // and the purse ends at exactly 0.
        var awards = Enumerable.Range(0, 50).Select(_ =>
        {
            list.CoinGet();
            return Pool.BoxAward!;
        }).ToLookup(award => award.awardType == E_AwardType.gun, award => award.Number);
        // Gun 1 is owned from the start. The other five must each appear once, and a repeat would
        // lengthen the list.
        Assert.Equal([2, 3, 4, 5, 6], awards[true].Order());
        Assert.Equal([1, 2, 5, 10], awards[false].Distinct().Order());
        Assert.Equal((0, awards[false].Sum(), false), (Pool.Coin, Pool.Coin2, Entry(6).None.Active));
    }

    [Fact]
    public void AGunFromTheBoxIsSavedWithItsPriceAndOutlivesAKill()
    {
        var list = Startup.me.UI_GunList;
        // The award is random, so the box is opened until it gives a gun. The purse is reset to
        // one price each time, which makes 0 the only right balance after loading.
        do
        {
            Pool.Coin = Contant.boxCoin;

            // Only the box's first write reaches the disk: its price and its gun must be in it together.
            LostSaves.LoseFrom(2);
            list.CoinGet();
        }
        while (Pool.BoxAward!.awardType != E_AwardType.gun);

        var gun = Pool.BoxAward.Number;
        Game.Relaunch();
        Game.FinishLoading();
        Assert.Equal((true, 1, 0), (Pool.GetGunHave(gun), Pool.GetGunLevel(gun), Pool.Coin));
    }

    [Fact]
    public void AGunIsSoldForItsFullPriceAndOnlyOnce()
    {
        // The recipe's coin figure serves here as a price in diamonds, which is why Coin2 is
        // compared with it.
        var price = Recipe(2).Coins;
        Pool.Coin2 = price - 1;
        var panel = Game.OpenOldPanel<UI_GunDontHave>("gundonthave", gun: 2);
        Tap("OpenBuy", "Buy");
        Assert.Equal(("钻石不足", false), (Messages.Single(), Pool.GetGunHave(2)));

        // Enough for two sales, so the second attempt below cannot fail for want of diamonds.
        Pool.Coin2 = 2 * price;
        Tap("Buy");
        Assert.Equal((true, price, false), (Pool.GetGunHave(2), Pool.Coin2, panel.Owner.Active));

        // A level other than 1 would reveal a repeated sale that handed the gun out afresh.
        Pool.SetGunLevel(2, 7);
        Game.OpenOldPanel<UI_GunDontHave>("gundonthave", gun: 2);
        Tap("OpenBuy", "Buy");
        Assert.Equal((7, price), (Pool.GetGunLevel(2), Pool.Coin2));
    }

    [Fact]
    public void TheUpgradePanelFollowsTheLevelButRaisesNone()
    {
        Pool.Coin2 = 1000;
        var panel = Game.OpenOldPanel<UI_GunHave>("gunhave");
        Tap("OpenUpgrade", "DoUpGrade");
        Assert.Equal(("已经达到最高等级！", 1, 1000), (Messages.Single(), Pool.GetGunLevel(1), Pool.Coin2));

        (int, int, string)[] cases = [(3, 0, "+5 后解锁特性"), (9, 1, "升级后解锁特性"), (10, 2, "+15 后解锁特性"), (60, 3, "")];
        // The rows straddle the unlocking levels: none at 3, one at 9, two at 10 and three at 60.
        // Just below level 10 the hint names no level, and after the last trait it is empty.
        foreach (var (level, traits, hint) in cases)
        {
            Pool.SetGunLevel(1, level);
            panel.Init();
            // The hint may stand in either of two labels, so only live ones are read and joined.
            var hints = new[] { panel.UpdateDesc, panel.LockUpdateDesc }.Where(label => label.IsLive).Select(label => label.Text);
            Assert.Equal((traits, hint), (panel.UnLockFeature.Count(mark => mark.Active), string.Concat(hints)));
        }
        Assert.Equal(("Scrap Shotgun  +60  终极", false), (panel.GunMaxLevel.GunName.Text, Game.Sees("DoUpGrade")));
    }
}
