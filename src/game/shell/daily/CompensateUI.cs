using KDStruct;

namespace Kelvane;

/// <summary>The gift that every player may take once.</summary>
public sealed class CompensateUI : Behaviour
{
    public const int Coins = 2000, Diamonds = 10;

    public static readonly IReadOnlyList<Goods> Items =
    [
        new(E_PackageType.part, RowId.CommonPart(2), 15),
        new(E_PackageType.part, RowId.CommonPart(3), 15),
        new(E_PackageType.part, RowId.CommonPart(4), 15),
        new(E_PackageType.part, RowId.GunPart(4), 15),
        new(E_PackageType.stone, RowId.Jewel(kind: 1, gun: 4, attribute: 10, star: 1, skill: 1)),
    ];

    /// <summary>The cells that show the items, and after them the coins and the diamonds.</summary>
    public ItemCell[] Cells = null!;

    public void GetBtn()
    {
        var state = Datapool.me;
        if (state.AlreadyGetBuChang == 1 || !state.FitsOrWarn([.. Items]))
            return;

        foreach (var goods in Items)
            state.AddPackageItem(goods.Bag, goods.Id, goods.Number);

        // Through the profile, which does not write the file: the gift and its mark are saved together, by the mark.
        PlayerData.me.Coin1 += Coins;
        PlayerData.me.Coin2 += Diamonds;
        state.AlreadyGetBuChang = 1;

        Startup.ShowMessage(GUtil.GetLanguageString(Txt.GiftReceived));
        Startup.playSound(Sfx.Reward);
        Startup.me.BuChangBtn.Active = false;
        Close();
    }

    public void Close() => Owner.Active = false;

    protected override void OnEnable()
    {
        foreach (var (cell, goods) in Cells.Zip(Items))
        {
            if (goods.Bag == E_PackageType.part)
                cell.ShowPart(StaticDataHelper.me.GetPartData(goods.Id), goods.Number);
            else
                cell.ShowJewel(StaticDataHelper.me.GetStoreData(goods.Id));
        }
        Cells[^2].Show(Contant.CoinPath, count: Coins);
        Cells[^1].Show(Contant.DiamondPath, count: Diamonds);
    }
}
