/*
 * Keeps a daily list of jewels in PlayerData as an id and a sold state for each row, where id 0
 * means no jewel. ResetDailyStone draws the ids and InitDailyStoneUI shows them.
 * Btn_ShowBuyStoneDialog notes the chosen jewel and row, and Btn_BuyStone compares them with the
 * list again before it charges. ShowRefreshDialog and Btn_Refresh redraw either this list or the
 * parts for diamonds.
 */
using KDStruct;

namespace Kelvane;

/// <summary>Which daily list a refresh draws anew.</summary>
public enum RefreshType { stone, part }

// The jewels of the day, and the refresh of either daily list, for diamonds.
public sealed partial class UI_Shop
{
    public const int RefreshPrice = 50;

    const int FirstJewelAttribute = 4, LastJewelAttribute = 11;

    public int StonePrice = 96;

    /// <summary>The chance that a jewel of the day is for a gun that the player owns.</summary>
    public float StoneRefreshProbability = 0.8f;

    public OfferCard[] DailyStoneList = [];
    public SceneObject[] StoneDetailPagePos = [];

    public SceneObject BuyStoneDialog = null!, ItemRefreshPage = null!;
    public Image StoneImg = null!;
    public Label StoneName = null!, StoneGun = null!, StoneDesc = null!;

    // The jewel of the dialog, and its row.
    int StoneId, StoneNum = -1;

    /// <summary>
    /// Set by ShowRefreshDialog and read by Btn_Refresh once the player confirms.
    /// </summary>
    RefreshType refreshType = RefreshType.part;

    /// <summary>Draws a one-star core or support jewel for a gun.</summary>
    public static int MakeStoneId(int gunId)
    {
        // Both bounds can come up, and the kind decides which range of skills is drawn from.
        var kind = GUtil.Between(1, 2);
        var skill = kind == 2
            ? GUtil.Between(Contant.StoneType2min, Contant.StoneType2max)
            : GUtil.Between(Contant.StoneType1min, Contant.StoneType1max);
        return RowId.Jewel(kind, gunId, GUtil.Between(FirstJewelAttribute, LastJewelAttribute), star: 1, skill);
    }

    /// <summary>
    /// Leaves the sold states alone, so the paid refresh clears them before it calls this;
    /// otherwise new jewels would show as sold.
    /// </summary>
    public void ResetDailyStone()
    {
        var (owned, missing) = (State.GetGunIds(owned: true), State.GetGunIds(owned: false));
        for (var row = 0; row < Contant.DailyStoneOffers; row++)
        {
            // The && binds first. A player with no guns gets a missing one even when the roll
            // hits, and a player with all of them gets an owned one even when it misses, so the
            // draw is not made from an empty list while any gun exists.
            var forOwned = GUtil.RandomBool(StoneRefreshProbability) && owned.Length > 0 || missing.Length == 0;
            PlayerData.me.SetDailyStoneId(row, MakeStoneId(GUtil.OneOf(forOwned ? owned : missing)));
        }
        Pref3.Flush();
        InitDailyStoneUI();
    }

    public void InitDailyStoneUI()
    {
        foreach (var (row, card) in DailyStoneList.Index())
        {
            var jewel = DailyJewel(row);
            // A row without a jewel passes a null path, which blanks the card and disables its
            // button; the name 0 is then not looked up.
            card.Show(jewel?.CellIncoPath, jewel?.Name ?? 0, PlayerData.me.GetDailyStoneState(row) != 0);
            card.Note.Text = jewel is null ? "" : Contant.GetStoneMatchGunType(jewel.GunType);
        }
    }

    public void Btn_ShowBuyStoneDialog(int stoneNum)
    {
        // The empty row is tested first, so that it cannot bring up the diamond page.
        if (DailyJewel(stoneNum) is not { } jewel || !Till.Affords(Price.Diamonds(StonePrice)))
            return;

        (StoneId, StoneNum) = (jewel.ID, stoneNum);
        StoneImg.Sprite = Resources.Sprite(jewel.IconPath);
        (StoneName.Text, StoneDesc.Text) = (ItemTexts.JewelName(jewel), ItemTexts.JewelSkill(jewel));
        StoneGun.Text = GunOf(jewel);
        BuyStoneDialog.Active = true;
    }

    public void Btn_BuyStone()
    {
        // No dialog has chosen a jewel yet.
        if (StoneId == 0)
            return;

        // The charge and what it buys reach the file together, and a fault part way takes back both.
        Pref3.Hold(() =>
        {
            var (profile, price, goods) = (PlayerData.me, Price.Diamonds(StonePrice), new Goods(E_PackageType.stone, StoneId));
            // False if the row has been sold or redrawn with another jewel since the dialog
            // opened; Till then closes the dialog and charges nothing.
            var stands = profile.GetDailyStoneState(StoneNum) == 0 && profile.GetDailyStoneId(StoneNum) == StoneId;
            if (!Till.Charge(BuyStoneDialog, stands, price, goods))
                return;

            var item = Store(goods);
            // Marked before the redraw, which reads this state to show the card as sold.
            profile.SetDailyStoneState(StoneNum, 1);
            InitDailyStoneUI();
            Startup.me.GoodsDetail.InitStone(item);
            Present(item.store.IconPath, price.Spent, GUtil.GetLanguageString(Txt.GotJewel) + GunOf(item.store));
        });
    }

    /// <summary>Describes a row's jewel until <see cref="HideStoneDetailPage"/>.</summary>
    public void CheckStoneDetail(int stoneNum)
    {
        if (DailyJewel(stoneNum) is { } jewel)
            PopUps.ShowDetail(jewel, StoneDetailPagePos[stoneNum]);
    }

    public void HideStoneDetailPage() => PopUps.HideDetails();

    /// <param name="type">1 for the parts, 2 for the jewels.</param>
    public void ShowRefreshDialog(int type)
    {
        ItemRefreshPage.Active = true;
        // Any other number keeps the previous choice.
        refreshType = type switch { 1 => RefreshType.part, 2 => RefreshType.stone, _ => refreshType };
    }

    public void Btn_Refresh()
    {
        if (refreshType == RefreshType.stone)
            ResetDailyStoneWithDimond();
        else
            ResetDailySellWithDimond();
        // Must follow the charge, which refuses a closed dialog. It also closes the page when the
        // player cannot pay.
        ItemRefreshPage.Active = false;
    }

    void ResetDailySellWithDimond()
    {
        if (!ChargeRefresh())
            return;
        State.ClearDailySellPartState();
        InitDailySell();
    }

    void ResetDailyStoneWithDimond()
    {
        // Charge, cleared states and new jewels are held together, so a fault in the draw does not
        // cost the player the diamonds.
        Pref3.Hold(() =>
        {
            if (!ChargeRefresh())
                return;
            State.ClearDailyStoneState();
            ResetDailyStone();
        });
    }

    /// <summary>
    /// Names no goods, since a refresh puts nothing in a bag.
    /// </summary>
    bool ChargeRefresh() => Till.Charge(ItemRefreshPage, stands: true, Price.Diamonds(RefreshPrice));

    static string GunOf(KDStruct.Stone jewel) =>
        Contant.GetStoneMatchGunType(jewel.GunType) + GUtil.GetLanguageString(Txt.JewelGunSuffix);

    /// <summary>
    /// Turns id 0 into null, so callers can skip an undrawn row without a table lookup.
    /// </summary>
    static KDStruct.Stone? DailyJewel(int row) =>
        PlayerData.me.GetDailyStoneId(row) is not 0 and var id ? StaticDataHelper.me.GetStoreData(id) : null;
}
