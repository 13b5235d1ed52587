/*
 * Fills the shop's part cards, opens the purchase dialog for one of them and carries the purchase
 * out. An offer's number, counted from 1, ties everything together: it finds the offer, its card
 * and its detail position, and for an upgrade part it is also the grade. Opening the dialog
 * records the number, price and part id; buying looks the offer up afresh and compares it with
 * that record before charging. After a delivery the cards are redrawn from the stored state.
 */
using KDStruct;

namespace Kelvane;

// Upgrade parts and the parts of the day, for coins.
public sealed partial class UI_Shop
{
    /// <summary>In the order of <see cref="PartOffer.All"/>.</summary>
    public OfferCard[] PartCards = [];
    /// <summary>
    /// Where the details of each offer appear, at the offer's number less one, as with the cards.
    /// </summary>
    public SceneObject[] PartPagePos = [];

    public SceneObject BuyPartDialog = null!;
    public LocalisedText BuyPartDialogTitle = null!;
    public Label PartTypeText = null!, PartNameDesc = null!, PartDesc = null!, PartAmount = null!, PartPrice = null!;
    public Image PartImg = null!;

    // The offer of the dialog, and what it was when the dialog opened.
    int partType = 1;
    int partPrice, partId;

    /// <summary>Draws the parts of the day: two that fit every gun, and one of a single gun.</summary>
    public void InitDailySell()
    {
        var parts = GUtil.GetAllStruct<Part>(nameof(Part));
        var (general, special) = (Array.FindAll(parts, part => part.gunid == 0), Array.FindAll(parts, part => part.gunid != 0));
        State.DailySell1ID = GUtil.OneOf(general).ID;
        State.DailySell2ID = GUtil.OneOf(general).ID;
        State.DailySell3ID = GUtil.OneOf(special).ID;
        Pref3.Flush();
        // The cards read the ids just stored, so they are refreshed only after all three draws.
        InitDailySellState();
    }

    public void InitDailySellState()
    {
        foreach (var offer in PartOffer.All.Where(offer => offer.IsDaily))
        {
            // Null while no part has been drawn for the offer; the card then gets no icon and the
            // text id 0.
            var part = DailyPart(offer);
            CardOf(offer).Show(part?.IconPath, part?.Name ?? 0, offer.IsSold);
        }
    }

    public void InitDailySellPartPrice()
    {
        foreach (var offer in PartOffer.All)
            CardOf(offer).Price.Text = $"{offer.Price.Amount}";
    }

    public void Btn_ShowBuyPartDialog(int PartType)
    {
        // Price and part id are copied here because Btn_BuyPart compares them with the offer as it
        // stands at that later moment.
        var offer = PartOffer.Numbered(PartType);
        (partType, partPrice, partId) = (PartType, offer.Price.Amount, offer.PartId);
        (PartAmount.Text, PartPrice.Text) = ($"×{offer.Amount}", $"{partPrice}");
        BuyPartDialogTitle.langId = offer.IsDaily ? Txt.BuyDailyPart : Txt.BuyUpgradePart;
        BuyPartDialog.Active = true;

        if (offer.IsDaily)
        {
            ShowPartType(partId);
            SetBuyDailyPartDialog(partId, partPrice, offer.Colour);
            return;
        }

        // For an upgrade part the offer number doubles as the grade, so offer 2 shows grade 2.
        var grade = UpgradePart.OfGrade(PartType);
        (PartTypeText.Text, PartNameDesc.Text) = ("", RichText.Coloured(GUtil.GetLanguageString(grade.Name), offer.Colour));
        SetBuyPartPage(grade.IconPath, RichText.Coloured(GUtil.GetLanguageString(grade.Desc), offer.Colour));
    }

    public void Btn_BuyPart()
    {
        // The charge and what it buys reach the file together, and a fault part way takes back both.
        Pref3.Hold(() =>
        {
            // Only the number is trusted from the dialog; price, part and sold state are read
            // again, since they may have changed while it was open.
            var offer = PartOffer.Numbered(partType);
            var price = offer.Price;
            // Price and part must both match the record. If the dialog showed part 12 at 300 and
            // the offer now holds part 15 at 300, the pairs differ and the offer no longer stands.
            var stands = !offer.IsSold && (price.Amount, offer.PartId) == (partPrice, partId);
            if (!Till.Charge(BuyPartDialog, stands, price, offer.Goods))
                return;

            offer.Deliver();
            // Prices and sold marks are read from the offers, so the redraw has to follow the
            // delivery.
            InitDailySellPartPrice();
            InitDailySellState();
            Startup.me.GoodsDetail.InitPart(partId, offer.Amount);
            // A daily part is announced by amount and name, while an upgrade part has a receipt
            // text of its own.
            if (DailyPart(offer) is { } part)
                Present(part.IconPath, price.Spent, Receipts.Counted(Txt.Got, offer.Amount, part.Name));
            else
                Present(UpgradePart.OfGrade(partType).IconPath, price.Spent, GUtil.GetLanguageString(offer.Receipt));
        });
    }

    /// <summary>Describes an offer until <see cref="HidePartDetailPage"/>.</summary>
    public void CheckPartDetail(int PartType)
    {
        var offer = PartOffer.Numbered(PartType);
        // An id of 0 means there is no part to describe, so no detail opens.
        if (offer.PartId == 0)
            return;

        if (offer.IsDaily)
            SetDailySellDetail(offer.PartId);
        else
            Startup.me.DropCommonDetail.Init(null, UpgradePart.OfGrade(PartType).Kind);
        // The detail is filled before it is placed; the position array needs an entry for every
        // offer number that can reach this point.
        ShowPartDetailPage(PartPagePos[PartType - 1]);
    }

    public void HidePartDetailPage() => PopUps.HideDetails();

    static void ShowPartDetailPage(SceneObject pos) => PopUps.Place(Startup.me.DropCommonDetail.Owner, pos);

    static void SetDailySellDetail(int PartId) =>
        Startup.me.DropCommonDetail.Init(new() { part = StaticDataHelper.me.GetPartData(PartId) }, E_DropItemType.part);

    void ShowPartType(int id) => PartTypeText.Text = ItemTexts.PartKind(StaticDataHelper.me.GetPartData(id));

    void SetBuyDailyPartDialog(int partID, int price, string colorCode)
    {
        var part = StaticDataHelper.me.GetPartData(partID);
        (partPrice, PartNameDesc.Text) = (price, GUtil.GetLanguageString(part.Name));
        SetBuyPartPage(part.IconPath, RichText.Coloured(GUtil.GetLanguageString(part.Desc), colorCode));
    }

    void SetBuyPartPage(string path, string desc) => (PartImg.Sprite, PartDesc.Text) = (Resources.Sprite(path), desc);

    OfferCard CardOf(PartOffer offer) => PartCards[offer.Number - 1];

    /// <summary>
    /// Gives null both for an upgrade offer and for a daily one without a part. Btn_BuyPart relies
    /// on the first case to choose its receipt, InitDailySellState on the second to leave a card
    /// without a part.
    /// </summary>
    static Part? DailyPart(PartOffer offer) =>
        offer is { IsDaily: true, PartId: not 0 } ? StaticDataHelper.me.GetPartData(offer.PartId) : null;
}
