namespace Kelvane;

// The random box, for coins or diamonds. No button of the page sells it at present.
public sealed partial class UI_GunList
{
    static readonly int[] BoxDiamonds = [1, 2, 5, 10];

    /// <summary>The guns that the box may give, drawn afresh for each box.</summary>
    public List<int> tempGunIdList = [];

    public void CoinGet()
    {
        if (Datapool.me.Coin < Contant.boxCoin)
        {
            Startup.ShowMessage("需要更多的金币！");
            return;
        }
        Pref3.Hold(() =>
        {
            Datapool.me.Coin -= Contant.boxCoin;
            RandomAward();
        });
        ShowBox();
    }

    public void Coin4Get()
    {
        if (Datapool.me.Coin2 < Contant.boxCoin2)
        {
            Startup.ShowMessage("需要更多的宝石！");
            return;
        }
        Pref3.Hold(() =>
        {
            Datapool.me.Coin2 -= Contant.boxCoin2;
            RandomAward();
        });
        ShowBox();
    }

    /// <summary>
    /// Grants a gun that is missing or a few diamonds, saved at once, and notes which in <see cref="Datapool.BoxAward"/>. The box
    /// holds the writes of its price and its award, so that the file never has the one without the other.
    /// </summary>
    public void RandomAward()
    {
        var pool = Datapool.me;
        tempGunIdList = [.. pool.GetGunIds(owned: false)];
        var gunId = tempGunIdList.Count > 0 ? tempGunIdList[Rng.Range(0, tempGunIdList.Count)] : 0;
        if (gunId != 0 && GUtil.RandomBool(Contant.BoxGunRate))
        {
            pool.BoxAward = new() { awardType = E_AwardType.gun, Number = gunId };
            pool.SetGunHave(gunId);
            pool.SetGunLevel(gunId, 1);
            Pref3.Flush();
            Startup.me.RefushGunList();
            return;
        }

        var amount = BoxDiamonds[Rng.Range(0, BoxDiamonds.Length)];
        var kind = GUtil.RandomBool(Contant.BoxCoin2Rate) ? E_AwardType.coin2 : E_AwardType.coin3;
        pool.BoxAward = new() { awardType = kind, Number = amount };
        pool.Coin2 += amount;
    }

    static void ShowBox() => Startup.me.UI_Box.Owner.Active = true;
}
