/*
 * Pays out for watched ads in two ways, both driven by State.AdGetBoxCount. Btn_AdGetBox shows an
 * ad, and AfterAd raises the count and rolls for that ad's own reward. The count also fills the
 * two gauges; OpenBoxPage shows the box panel, whose burst calls Ad5BoxClick or Ad10BoxClick. Both
 * roll a prize and pass it to Unbox, which checks the claim, hands over the prize and raises the
 * OpenBoxCount that the two gauges share.
 */
using KDStruct;

namespace Kelvane;

// The day's track of rewarded ads, and the two boxes along it.
public sealed partial class UI_Shop
{
    /// <summary>
    /// Multiplied by the best gun level plus one: at level 4 a hit adds 50 parts to the rolled
    /// number.
    /// </summary>
    const int JuniorPartsPerLevel = 10;
    const float BoxQuality5Rate = 0.0004f, BoxQuality4Rate = 0.02f;

    public AdBoxGauge FiveAdBox = null!, TenAdBox = null!;

    /// <summary>The box being opened: 5 or 10.</summary>
    public int BoxCountType { get; private set; }

    public void SetAdGetBox()
    {
        FiveAdBox.Show();
        TenAdBox.Show();
    }

    public void Btn_AdGetBox()
    {
        // This limit also bounds the reward row: the last ad let through raises the count to
        // DailyAds, and that row is read.
        if (State.AdGetBoxCount >= Contant.DailyAds)
            Till.Refuse(Txt.NoAdsLeft);
        else if (AdManager.instance.CouldShowAd(E_ADAdwardType.ShopAdBox))
            AdManager.instance.ShowAd(E_ADAdwardType.ShopAdBox, AfterAd);
        else
            Till.Refuse(Txt.NoAdReady);
    }

    public void OpenBoxPage(int boxType)
    {
        // Said now, rather than after the box has burst open on nothing.
        E_PackageType[] bags = boxType == TenAdBox.Ads ? [E_PackageType.stone] : [.. EquipmentOffers.Select(offer => offer.Bag)];
        // The kind in the five-ad box is not rolled yet, so one equipment bag with room is enough
        // here. Unbox checks the bag of the actual prize.
        if (bags.All(bag => State.GetPackageEmptyNumber(bag) == 0))
        {
            Till.Refuse(Txt.BagFull);
            return;
        }

        // Set before the panel is shown, because Box.OnEnable picks its pictures by it and OnOpen
        // its prize.
        BoxCountType = boxType;
        Startup.me.UI_Box.Owner.Active = true;
    }

    void AfterAd() => Pref3.Hold(() =>
    {
        State.AdGetBoxCount++;
        SetAdGetBox();
        FinishAdGiveReward();
        Pref3.Flush();
    });

    /// <summary>Rolls for each reward of this ad's row in turn, and grants the first that hits.</summary>
    void FinishAdGiveReward()
    {
        // AfterAd has already raised the count, so the first ad reads row 1.
        var row = StaticDataHelper.me.GetAdBoxData(State.AdGetBoxCount);
        var next = GetMaxGunLevel() + 1;
        if (GUtil.RandomBool(row.JuniorPartRate))
        {
            GiveJuniorParts(GUtil.Between(row.JuniorPartMultipleMin, row.JuniorPartMultipleMax) + JuniorPartsPerLevel * next);
            return;
        }

        // A later reward is reached only if the earlier ones miss: rates of 0.5 and 0.5 would give
        // the second a chance of 0.25. If every roll down to the diamonds misses, the ad grants
        // nothing.
        foreach (var (rate, id, least, most) in PartRewards(row))
        {
            if (!GUtil.RandomBool(rate))
                continue;
            GiveParts(new(E_PackageType.part, id, GUtil.Between(least, most)));
            return;
        }

        // The square of the next level is added to the coins, 25 at level 4; diamonds do not grow
        // with level.
        if (GUtil.RandomBool(row.CoinRate))
            Shower(Price.Coins(GUtil.Between(row.CoinMultipleMin, row.CoinMultipleMax) + next * next));
        else if (GUtil.RandomBool(row.DimondRate))
            Shower(Price.Diamonds(GUtil.Between(row.DimondNumMin, row.DimondNumMax)));
    }

    void GiveJuniorParts(int number)
    {
        // Upgrade parts are a plain count, so no bag needs room for them.
        State.UpdatePart1 += number;
        Startup.me.GoodsDetail.InitPart(1, number);
        var receipt = GUtil.GetLanguageString(Txt.GotJuniorParts) + number + GUtil.GetLanguageString(Txt.Pieces);
        Present(Contant.JuniorPartIconPath, receipt);
    }

    void GiveParts(Goods goods)
    {
        if (!State.FitsOrWarn(goods))
            return;
        Startup.me.GoodsDetail.InitPart(goods.Id, goods.Number);
        Present(Store(goods).part.IconPath, Receipts.Of(goods));
    }

    void Ad5BoxClick()
    {
        var kind = GUtil.Between((int)E_PackageType.clothing, (int)E_PackageType.safecover);
        // Quality 4 is rolled only after 5 has missed, so the chances are 0.0004, about 0.02 and,
        // for quality 3, about 0.98.
        var quality = GUtil.RandomBool(BoxQuality5Rate) ? 5 : GUtil.RandomBool(BoxQuality4Rate) ? 4 : 3;
        var id = RowId.Equipment(quality, kind, GetMaxGunLevel());
        Unbox(FiveAdBox, new((E_PackageType)kind, id), goods => GiveEquipment(goods));
    }

    void Ad10BoxClick()
    {
        var id = MakeStoneId(GUtil.OneOf(State.GetGunIds(owned: true)));
        Unbox(TenAdBox, new(E_PackageType.stone, id), goods =>
        {
            var item = Store(goods);
            Startup.me.GoodsDetail.InitStone(item);
            Present(item.store.IconPath, GUtil.GetLanguageString(Txt.GotJewel) + GUtil.GetLanguageString(item.store.Name));
        });
    }

    void Unbox(AdBoxGauge box, Goods goods, Action<Goods> give)
    {
        // Checked again because the panel's delays lie between the tap and this call, and
        // OpenBoxPage does not test CanOpen.
        if (box.CanOpen && State.FitsOrWarn(goods))
        {
            // The piece and the count that closes the box reach the file together.
            Pref3.Hold(() =>
            {
                give(goods);
                State.OpenBoxCount++;
            });
        }
        SetAdGetBox();
    }

    /// <summary>Gives coins or diamonds, with a message and a burst of them.</summary>
    internal static void Shower(Price sum)
    {
        if (sum.InDiamonds)
            State.Coin2 += sum.Amount;
        else
            State.Coin += sum.Amount;
        Startup.ShowMessage(sum.Received);
        var kind = sum.InDiamonds ? CoinEffectController.Diamonds : CoinEffectController.Coins;
        Pref3.WhenKept(() => Startup.me.CoinEffectController.ShowCoinEffect(kind));
    }

    static (float Rate, int Id, int Least, int Most)[] PartRewards(adboxreward row) =>
    [
        (row.Part1Rate, row.Part1Id, row.Part1NumMin, row.Part1NumMax),
        (row.Part2Rate, row.Part2Id, row.Part2NumMin, row.Part2NumMax),
        (row.Part3Rate, row.Part3Id, row.Part3NumMin, row.Part3NumMax),
        (row.Part4Rate, row.Part4Id, row.Part4NumMin, row.Part4NumMax),
        (row.Part5Rate, row.Part5Id, row.Part5NumMin, row.Part5NumMax),
        (row.Part6Rate, row.Part6Id, row.Part6NumMin, row.Part6NumMax),
    ];
}
