/*
 * Settles a finished level: ShowSettlementPage records the outcome, then opens the matching page
 * or, after a defeat with live above 0, offers a revival first. Pages open through ShowOutcome,
 * which refills a fixed array of cells from LevelLoot, with GetEmptyItem handing them out one by
 * one. isVictory picks that array, so it must be set before a refill.
 */
namespace Kelvane;

/// <summary>A spare page for both ends of a level. The game shows the victory and fail screens instead.</summary>
public sealed class UI_ClearUp : Behaviour
{
    public SceneObject SettlementPage = null!, FailVideoPage = null!, VictoryPage = null!, FailPage = null!;
    public Label ResultText = null!, DiamondCountText = null!, CoinCountText = null!;
    public BattleDropItem[] FailDropItemList = [], VictoryDropItemList = [];
    public BattleDropItem ExtraEquiment = null!;

    public bool isVictory { get; private set; }

    public void ShowSettlementPage(bool IsVictory)
    {
        Owner.Active = true;
        isVictory = IsVictory;
        if (IsVictory)
        {
            ShowOutcome(won: true);
            ShowExtraItem();
        }
        else if (Datapool.me.live <= 0)
        {
            BtnFailVideoPageClose();
        }
        else
        {
            // The defeat is not shown yet: the page stays hidden, and the loot is listed only once
            // BtnFailVideoPageClose runs.
            Startup.me.OfferRelive();
            SettlementPage.Active = false;
        }
        SavaTempData();
    }

    public void BtnFailVideoPageClose()
    {
        Startup.me.HeadPop.Owner.Active = false;
        ShowOutcome(won: false);
    }

    public void ShowDropItem()
    {
        // GetEmptyItem skips cells still marked as filled, so they are emptied before each
        // listing.
        ClearFailDropList();
        ClearVictoryDropList();
        LevelLoot.Show(GetEmptyItem);
    }

    public void ClearFailDropList() => Clear(FailDropItemList);

    public void ClearVictoryDropList() => Clear(VictoryDropItemList);

    /// <summary>Shows and returns the next free cell of the outcome's list; null once the list is full.</summary>
    public BattleDropItem? GetEmptyItem()
    {
        // A cell stays free until one of its Init methods marks it, so each must be filled before
        // the next is requested. With 3 cells and 5 items, the last two calls return null and
        // those items go unlisted.
        var free = Array.Find(isVictory ? VictoryDropItemList : FailDropItemList, cell => !cell.isCellNotEmpty);
        free?.Owner.Active = true;
        return free;
    }

    public void ShowExtraItem()
    {
        var data = Datapool.me;
        (DiamondCountText.Text, CoinCountText.Text) = ($"{data.PassLevelCoin2}", $"{data.PassLevelCoin}");
        // At most one item is shown: glasses come before a safecover, and that before clothing,
        // each looked up only if the one before gave null.
        var awarded = data.GetPackageItemData(E_PackageType.glasses, data.PassLevelGlassPackageIndex)
            ?? data.GetPackageItemData(E_PackageType.safecover, data.PassLevelSaveCoverPackageIndex)
            ?? data.GetPackageItemData(E_PackageType.clothing, data.PassLevelClosingPackageIndex);
        if (awarded is not null)
            ExtraEquiment.InitEquiment(E_DropItemType.equiment, awarded);
    }

    public void SavaTempData() => Datapool.me.SavaTempData();

    public void Btn_FailBack() => LevelExit.ToRegions();

    public void Btn_FailTryAgain() => LevelExit.ToDetail();

    public void Btn_VictoryGoOn() => LevelExit.ToNextLevel();

    public void Btn_VictoryComfirm() => LevelExit.ToSection();

    public void Btn_VictoryTryAgain() => LevelExit.ToDetail();

    static void Clear(BattleDropItem[] cells)
    {
        foreach (var cell in cells)
        {
            cell.Clear();
            cell.Owner.Active = false;
        }
    }

    void ShowOutcome(bool won)
    {
        (SettlementPage.Active, FailVideoPage.Active, VictoryPage.Active, FailPage.Active) = (true, false, won, !won);
        ResultText.Text = won ? "Victory" : "Fail";
        ShowDropItem();
    }
}
