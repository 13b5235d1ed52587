/*
 * Builds the shop's purchase dialogs and stores them, with their changeable labels and pictures,
 * in UI_Shop. The small methods Goods, Name, About and Pay each make one band of a dialog and pass
 * its parts out, so that a dialog is mostly a list of them. Meal does the same for the two set
 * meals, which share a price and a frame. All of the dialogs close through the one handler
 * Btn_CloseBuyDialog. Spotlight and Confirm are also used by the currency dialogs.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The dialogs that confirm a purchase: the goods in a spotlight, what there is to say of them, and the price.</summary>
static class ShopDialogs
{
    const float Width = 860, Height = 1040, TextWidth = 700;

    /// <summary>
    /// The shop needs its StonePrice before this call, because the jewel dialog copies it into a
    /// label as it is built.
    /// </summary>
    public static SceneObject Build(UI_Shop shop) =>
        Layer("ShopDialogs", Equipment(shop), Part(shop), Jewel(shop), Refresh(shop), MealA(shop), MealB(shop));

    /// <summary>Something afloat before turning beams.</summary>
    public static SceneObject Spotlight(Colour colour, SceneObject goods) => Box("Spotlight").Add(
        Rays(colour.WithAlpha(0.45f), 520),
        Glow(colour.WithAlpha(0.7f), 460, 420),
        Box("Afloat").Playing(Motions.Float).Add(goods));

    /// <summary>The main button at the foot of a dialog: a verb, and beside it a price or a picture.</summary>
    public static SceneObject Confirm(int verbId, Action onClick, params SceneObject[] beside) => Button(
        "Confirm", Tone.Green, 620, 150, onClick,
        Layer("Row", [Caption(verbId, 56, 300), .. beside]).With<Huddle>(row => row.Gap = 18))
        .Pin(Align.Bottom, 0, 56);

    /// <summary>
    /// The price label is passed out empty, for a price that is known only when the dialog opens.
    /// </summary>
    static SceneObject Pay(int verbId, string iconPath, Action onClick, out Label price) =>
        Confirm(verbId, onClick, Icon(iconPath, 72), Label("Price", 56, 290).Take(out price));

    /// <summary>
    /// Writes the price once, at build time, and keeps no hold on the label, so a later change of
    /// the amount would not appear. Use Pay where the price can vary.
    /// </summary>
    static SceneObject PayDiamonds(int verbId, int diamonds, Action onClick)
    {
        var button = Pay(verbId, DiamondIcon, onClick, out var price);
        price.Text = $"{diamonds}";
        return button;
    }

    /// <summary>
    /// The slot is made empty and its Image passed out, so that one dialog can serve different
    /// goods.
    /// </summary>
    static SceneObject Goods(Colour colour, out Image picture) =>
        Spotlight(colour, IconSlot("Goods", 330, 330).Take(out picture)).At(0, 232);

    static SceneObject Name(out Label name) => Label("Name", 56, TextWidth).At(0, 14).Take(out name);

    static SceneObject About(out Label heading, out Label description) => Well("About", TextWidth + 50, 240).At(0, -162).Add(
        Label("Heading", 36, TextWidth).Tinted(Palette.Gold).Pin(Align.Top, 0, -14).Take(out heading),
        Paragraph("Description", 40, TextWidth, 160).At(0, -24).Take(out description));

    static SceneObject Equipment(UI_Shop shop) => Dialog(
        "BuyEquipment", Txt.BuyEquipment, Width, Height, shop.Btn_CloseBuyDialog,
        Goods(Palette.Cyan, out shop.EquiImg),
        Picture("ui/level", 100, 76).At(-190, 350).Add(Label("Level", 48, 90).Take(out shop.EquiLevel)),
        Name(out shop.EquiName),
        About(out shop.BuyDialogDesc, out shop.PropertyDesc),
        Pay(Txt.ShopBuy, DiamondIcon, shop.Btn_BuyEquiment, out shop.EquPrice)).Take(out shop.BuyEquimentDialog);

    /// <summary>
    /// The title is fetched by its path inside the finished dialog, because Dialog makes the ribbon
    /// itself. Renaming Frame or Ribbon where dialogs are made breaks this lookup.
    /// </summary>
    static SceneObject Part(UI_Shop shop) => Dialog(
        "BuyPart", Txt.BuyUpgradePart, Width, Height, shop.Btn_CloseBuyDialog,
        Goods(Palette.Green, out shop.PartImg),
        Label("Amount", 72, 200).At(230, 130).Take(out shop.PartAmount),
        Name(out shop.PartNameDesc),
        About(out shop.PartTypeText, out shop.PartDesc),
        Pay(Txt.ShopBuy, CoinIcon, shop.Btn_BuyPart, out shop.PartPrice))
        .Take(out shop.BuyPartDialog)
        .Also(dialog => dialog.Child("Frame/Ribbon").Take(out shop.BuyPartDialogTitle));

    /// <summary>
    /// Takes its price from shop.StonePrice, the same value that the jewel cards show, so card and
    /// dialog agree as long as both are built from one value.
    /// </summary>
    static SceneObject Jewel(UI_Shop shop) => Dialog(
        "BuyJewel", Txt.BuyJewel, Width, Height, shop.Btn_CloseBuyDialog,
        Goods(Palette.Violet, out shop.StoneImg),
        Name(out shop.StoneName),
        About(out shop.StoneGun, out shop.StoneDesc),
        PayDiamonds(Txt.ShopBuy, shop.StonePrice, shop.Btn_BuyStone)).Take(out shop.BuyStoneDialog);

    static SceneObject Refresh(UI_Shop shop) => Dialog(
        "Refresh", Txt.ShopRefresh, Width, 840, shop.Btn_CloseBuyDialog,
        Spotlight(Palette.Cyan, Picture("results/drone", 300, 300)).At(0, 140),
        Paragraph("Question", 42, TextWidth, 130).Saying(Txt.RefreshQuestion).At(0, -115),
        PayDiamonds(Txt.ShopRefresh, UI_Shop.RefreshPrice, shop.Btn_Refresh)).Take(out shop.ItemRefreshPage);

    static SceneObject MealA(UI_Shop shop)
    {
        // Cells has to exist before Meal, which places it in the dialog, but is filled only
        // afterwards, because the handlers of its cells need the page that With yields.
        var cells = Cells("Parts", 3, 220, 220, 24).At(0, 40);
        var dialog = Meal(shop, "SetMealA", Txt.MealAName, Txt.MealANote, shop.Btn_ComfirmBuySetMealPage, cells)
            .With(out SetMealAPage page);
        cells.Add(SetMealAPage.Layout.Select(id => ItemCell($"Part{id}", 220).OnHold(() => page.OnClick(id), page.OnUp)));
        // Both arrays follow the order of SetMealAPage.Layout, so that a cell and the anchor for
        // its detail pop-up share an index. Keep them filled from the same children.
        page.Cells = cells.AllInChildren<ItemCell>();
        page.DetailPagePos = [.. cells.Children.Select(cell => cell.Child(PopUpAnchor))];
        return dialog.Take(out shop.SetMealA);
    }

    static SceneObject MealB(UI_Shop shop)
    {
        // One cell for each entry of EquipmentOffers, in that order. With three of them the row is
        // 3 × 220 + 2 × 24 = 708 wide, the width of the well of coins below.
        var pieces = Row("Pieces", 220, 220, 24).At(0, 165).Add(UI_Shop.EquipmentOffers.Select(_ => ItemCell("Piece", 220)));
        shop.MealPieces = pieces.AllInChildren<ItemCell>();
        var coins = Well("Coins", 708, 220).At(0, -85).Add(
            Picture("shop/coins", 230, 200).At(-215, 0),
            Label("Amount", 68, 420).Tinted(Palette.Gold).At(120, 0).Take(out shop.MealCoinsText));
        return Meal(shop, "SetMealB", Txt.MealBName, Txt.MealBNote, shop.Btn_ComfirmBuySetMealBPage, pieces, coins)
            .Take(out shop.SetMealB);
    }

    /// <summary>
    /// The note goes first and the buy button last, around whatever the meal puts between. Both
    /// meals cost UI_Shop.SetMealPrice; they differ in the handler that is called.
    /// </summary>
    static SceneObject Meal(UI_Shop shop, string name, int titleId, int noteId, Action onBuy, params SceneObject[] contents)
    {
        var note = Caption(noteId, 36, TextWidth + 60).Tinted(Palette.Mist).At(0, 322);
        var buy = PayDiamonds(Txt.ShopBuy, UI_Shop.SetMealPrice, onBuy);
        return Dialog(name, titleId, Width, 900, shop.Btn_CloseBuyDialog, [note, .. contents, buy]);
    }
}
