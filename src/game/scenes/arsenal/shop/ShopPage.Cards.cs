/*
 * Makes the shop's offer cards for equipment, upgrade parts and daily jewels. The three builders
 * all start from Card, which lays out the common parts and passes out an OfferCard holding them,
 * then add what differs: names, prices and handlers. Equipment and jewel cards are also stored in
 * UI_Shop in the order of their offers, so that an index there identifies the offer. Cards
 * arranges the finished ones in a grid.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

// The cards of single offers, three to a row.
static partial class ShopPage
{
    const float CardWidth = 320, CardHeight = 450, CardGap = 20;

    /// <summary>
    /// Read by position, so it must have a name for each of UI_Shop.EquipmentOffers, in the same
    /// order.
    /// </summary>
    static readonly int[] EquipmentNames = [Txt.ShopGlasses, Txt.ShopCover, Txt.ShopClothing];

    /// <summary>A button that shows a price, whose number is its first label.</summary>
    public static SceneObject PriceButton(string name, bool diamonds, float width, Action onClick) => Button(
        name, diamonds ? Tone.Amber : Tone.Green, width, 116, onClick,
        Amount("Price", diamonds ? DiamondIcon : CoinIcon, 46, width - 30));

    /// <summary>
    /// Six cards make two rows: 2 × 470 - 20 = 920 high. The division drops a remainder, so the
    /// number of cards must be a multiple of three for the height to fit.
    /// </summary>
    static SceneObject Cards(SceneObject[] cards) => Cells("Cards", 3, CardWidth, CardHeight, CardGap).Add(cards)
        .Sized(Width, cards.Length / 3 * (CardHeight + CardGap) - CardGap);

    static SceneObject[] EquipmentCards(UI_Shop shop)
    {
        var cards = UI_Shop.EquipmentOffers.Select((offer, place) =>
        {
            // The handler needs the button that Card has yet to make, so it captures the variable,
            // which is set two lines below, before any click can come.
            SceneObject button = null!;
            var made = Card(offer.Tag, Tone.Cyan, diamonds: true, () => shop.Btn_ShowBuyDialog(button), out var card);
            button = card.Buy.Owner.Tagged(offer.Tag, layer: 0);
            card.Name.Owner.Saying(EquipmentNames[place]);
            card.Picture.Owner.With<PressArea>(area => area.Clicked += () => shop.Btn_ShowBuyDialog(button));
            return made;
        }).ToArray();
        shop.EquipmentCards = [.. cards.Select(card => card.Get<OfferCard>())];
        return cards;
    }

    static SceneObject PartCard(UI_Shop shop, PartOffer offer)
    {
        // Parts that are not daily are navy; of the daily ones, the last in PartOffer.All is red
        // and the others green.
        var tone = !offer.IsDaily ? Tone.Navy : offer == PartOffer.All[^1] ? Tone.Red : Tone.Green;
        var number = offer.Number;
        var made = Card($"Part{number}", tone, diamonds: false, () => shop.Btn_ShowBuyPartDialog(number), out var card);
        card.Note.Text = $"×{offer.Amount}";
        card.Picture.Owner.OnHold(() => shop.CheckPartDetail(number), shop.HidePartDetailPage);
        // A daily card leaves here without name or picture, since its goods change; a fixed one
        // takes both from its grade below.
        if (offer.IsDaily)
            return made;

        var grade = UpgradePart.OfGrade(number);
        card.Name.Owner.Saying(grade.Name);
        card.Picture.Sprite = Resources.Sprite(grade.IconPath);
        return made;
    }

    static SceneObject[] JewelCards(UI_Shop shop)
    {
        // Each card's handlers keep their own row, counted from 0, which is also its index in both
        // arrays below. The price is copied from StonePrice at this moment.
        var cards = Enumerable.Range(0, Contant.DailyStoneOffers).Select(row =>
        {
            var made = Card($"Jewel{row}", Tone.Violet, diamonds: true, () => shop.Btn_ShowBuyStoneDialog(row), out var card);
            card.Price.Text = $"{shop.StonePrice}";
            card.Picture.Owner.OnHold(() => shop.CheckStoneDetail(row), shop.HideStoneDetailPage);
            return made;
        }).ToArray();
        shop.DailyStoneList = [.. cards.Select(card => card.Get<OfferCard>())];
        shop.StoneDetailPagePos = [.. cards.Select(card => card.Child(PopUpAnchor))];
        return cards;
    }

    /// <summary>
    /// The buy button is taken twice, as the button and as its price label. PopUpAnchor must stay a
    /// direct child of the card, where JewelCards looks it up.
    /// </summary>
    static SceneObject Card(string name, Tone tone, bool diamonds, Action onBuy, out OfferCard card) =>
        Picture($"shop/card/{tone}", CardWidth, CardHeight).Named(name).With(out card).Add(
            Glow(Palette.Cream.WithAlpha(0.4f), 300, 280).At(0, 44),
            IconSlot("Goods", 196, 196).At(0, 50).Take(out card.Picture),
            Label("Name", 38, CardWidth - 36).Pin(Align.Top, 0, -20).Take(out card.Name),
            Label("Note", 38, CardWidth - 50).Tinted(Palette.Gold).At(0, -62).Take(out card.Note),
            PriceButton("Buy", diamonds, CardWidth - 40, onBuy).Pin(Align.Bottom, 0, 18).Take(out card.Buy).Take(out card.Price),
            Picture("ui/message", 270, 88).Named("finish_text").At(0, -146).Turned(6).Hidden().Take(out card.Finish)
                .Add(Caption(Txt.ShopSoldOut, 42, 220).Tinted(Palette.Gold)),
            Box(PopUpAnchor).Pin(Align.Top, 0, -70));
}
