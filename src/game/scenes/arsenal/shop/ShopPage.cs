/*
 * Builds the shop's scene tree and wires it to the UI_Shop component on its root. Build makes that
 * component first, because the cards, ad boxes and buttons take their handlers from it or are
 * written into its fields. The sections come back with their sizes already set: Shelf puts a sign
 * and a plank around its wares, and Stack then places the sections from top to bottom by those
 * sizes. Clips find the nodes they move by name, so the names given here are part of the wiring.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The shop: an awning that stays put, and under it the stall and its shelves in one scrolling column.</summary>
static partial class ShopPage
{
    /// <summary>
    /// Shelf starts its wares SignHeight below its top and leaves 40 beneath them: the set meals,
    /// 860 high, give a shelf of 130 + 860 + 40 = 1030.
    /// </summary>
    const float Width = 1000, SignHeight = 130, ShelfGap = 40, StallHeight = 730;

    /// <summary>
    /// The paths are relative to the Stall box that plays the clip, and must match the names given
    /// there. The blink picture starts hidden and shows for 0.15 of every 3 seconds.
    /// </summary>
    static readonly Clip Greeting = Clip.Loop(3).Bob("Keeper", 6, cycles: 2).Swing("Keeper/Arm", 14, cycles: 3)
        .Show("Keeper/Blink", from: 2.4f, until: 2.55f);

    public static SceneObject Build(Startup startup)
    {
        var root = Layer("UI_Shop").Hidden().With(out startup.UI_Shop);
        var shop = startup.UI_Shop;
        // ToArray builds each card once. A lazy query would build new cards on every pass, and the
        // arrays below would then point at cards other than those on the shelves.
        var parts = PartOffer.All.Select(offer => PartCard(shop, offer)).ToArray();
        // Both arrays keep the order of PartOffer.All, so one index finds a card and its pop-up
        // anchor.
        shop.PartCards = [.. parts.Select(card => card.Get<OfferCard>())];
        shop.PartPagePos = [.. parts.Select(card => card.Child(PopUpAnchor))];
        // The first three part offers go to the upgrade shelf and the rest to the daily one, so
        // the order of PartOffer.All decides where a part is sold. With fewer than three offers,
        // parts[..3] throws.
        var content = Stack(
            Stall(),
            Shelf("Equipment", Txt.ShelfEquipment, Hint(Txt.ShelfEquipmentHint), Cards(EquipmentCards(shop))),
            Shelf("UpgradeParts", Txt.ShelfUpgradeParts, Hint(Txt.ShelfUpgradeHint), Cards(parts[..3])),
            Shelf("DailyParts", Txt.ShelfDailyParts, Restock(() => shop.ShowRefreshDialog(1)), Cards(parts[3..])),
            Shelf("Jewels", Txt.ShelfJewels, Restock(() => shop.ShowRefreshDialog(2)), Cards(JewelCards(shop))),
            Shelf("Ads", Txt.ShelfAds, Hint(Txt.ShelfAdsHint), AdTrack(shop)),
            Shelf("SetMeals", Txt.ShelfSetMeals, Box("NoHint"), SetMeals(shop)));
        // The awning is a sibling of the scroller, not part of its content, which is why it stays
        // put while the shelves move.
        return root.Add(
            Backdrop(),
            Scroller("Shelves", content),
            Picture("shop/awning").Pin(Align.Top, 0, 100).Blocking(),
            Column(BackButton(shop.Btn_Back)));
    }

    /// <summary>
    /// Hangs each section below the sum of the heights and gaps before it: after the stall, 730
    /// high, the first shelf starts at -(730 + 40) = -770. The height must be known by then, as a
    /// later change would not move the sections below. The gap is also added after the last
    /// section, which leaves 40 free at the bottom.
    /// </summary>
    static SceneObject Stack(params SceneObject[] sections)
    {
        var height = 0f;
        foreach (var section in sections)
        {
            section.Pin(Align.Top, 0, -height);
            height += section.Rect.SizeDelta.Y + ShelfGap;
        }
        return Box("Content", Canvas.DesignSize.X, height).Add(sections);
    }

    /// <summary>
    /// The arm picture sits in a box of its own, so the swing turns it about that box's place at
    /// the shoulder and not about the keeper's middle.
    /// </summary>
    static SceneObject Stall() => Box("Stall", Width, StallHeight).Playing(Greeting).Add(
        Picture("shop/wall", 1480, StallHeight),
        Glow(Palette.Amber.WithAlpha(0.7f), 760, 620).At(-250, -60),
        Box("Keeper").At(-250, -78).Add(
            Box("Arm").At(130, -70).Add(Picture("shop/keeper/arm")),
            Picture("shop/keeper/body"),
            Picture("shop/keeper/blink").Named("Blink").Hidden()),
        Picture("shop/bubble").At(255, 0).Playing(Motions.Breathe)
            .Add(Paragraph("Welcome", 38, 380, 170).Tinted(Palette.Ink).Saying(Txt.ShopWelcome).At(18, 0)),
        Picture("shop/counter").Pin(Align.Bottom, 0, -10),
        Caption(Txt.ShopSign, 50, 400).Tinted(Palette.Gold).Pin(Align.Bottom, 0, 22));

    /// <summary>A sign, with a hint or a button at its right, over some wares on a plank.</summary>
    static SceneObject Shelf(string name, int titleId, SceneObject aside, SceneObject wares) =>
        Box(name, Width, SignHeight + wares.Rect.SizeDelta.Y + 40).Add(
            Picture("shop/sign", 500, 104).Pin(Align.TopLeft, -40, -4).Add(Caption(titleId, 52, 400, Align.Left).At(-6, 2)),
            aside.Pin(Align.TopRight, 0, -4),
            Picture("shop/plank").Pin(Align.Bottom, 0, -22),
            wares.Pin(Align.Top, 0, -SignHeight));

    /// <summary>
    /// As high as the sign's 104 and pinned by Shelf at the same 4 below the top, so that the two
    /// line up.
    /// </summary>
    static SceneObject Hint(int textId) => Caption(textId, 34, 500, Align.Right).Sized(500, 104).Tinted(Palette.Mist);

    static SceneObject Restock(Action onClick) => Button(
        "Restock", Tone.Violet, 330, 108, onClick,
        Layer("Row", Icon("ui/icon/refresh", 64), Caption(Txt.ShopRefresh, 42, 200)).With<Huddle>());

    static SceneObject AdTrack(UI_Shop shop) => Panel("Track", Width, 720).Add(
        AdBox(shop, 5, goneAfter: 1, Txt.FiveAdHint, Tone.Green).At(-238, 85).Take(out shop.FiveAdBox),
        AdBox(shop, 10, goneAfter: 2, Txt.TenAdHint, Tone.Violet).At(238, 85).Take(out shop.TenAdBox),
        Button(
            "WatchAd", Tone.Green, 800, 150, shop.Btn_AdGetBox,
            Layer("Row", Icon("ui/icon/video", 96), Caption(Txt.WatchForPrize, 54, 620)).With<Huddle>(row => row.Gap = 20))
            .Pin(Align.Bottom, 0, 34));

    /// <summary>
    /// The number of ads also picks the chest and lid pictures, names the node, and goes to
    /// OpenBoxPage, so a box for another number needs pictures under that number.
    /// </summary>
    static SceneObject AdBox(UI_Shop shop, int ads, int goneAfter, int hintId, Tone tone)
    {
        // The gauge component has to exist before the children are built, because the Take calls
        // below write straight into its fields.
        var card = Picture($"shop/card/{tone}", 456, 480).Named($"Box{ads}").With(out AdBoxGauge box);
        (box.Ads, box.GoneAfter, box.HintId) = (ads, goneAfter, hintId);
        // The blocking cover starts fully transparent and lies over the chest button, while the
        // gauge is added after it. The two count labels stand side by side without a gap, so that
        // three ads of five read as 3/5.
        return card.Add(
            Layer("CanOpen", Rays(Palette.Gold, 460), Glow(Palette.Gold, 440, 400).Playing(Motions.Throb))
                .Take(out box.CanOpenEffect),
            Label("Tips", 40, 410).Pin(Align.Top, 0, -22).Take(out box.Tips),
            Pressable(
                "OpenBox", 340, 290, () => shop.OpenBoxPage(ads),
                Picture($"shop/box{ads}/chest", 340, 306),
                Picture($"shop/box{ads}/lid", 340, 306)).At(0, 10),
            Picture("ui/message", 230, 88).Named("Ready").At(0, -104).Playing(Motions.Throb).Take(out box.Invitation)
                .Add(Caption(Txt.BoxReady, 48, 190).Tinted(Palette.Gold)),
            Solid("Cover", Palette.Ink.WithAlpha(0)).Fill(10).Blocking().Take(out box.Mask).Add(
                Icon("ui/icon/lock", 104).At(130, -80).Take(out box.Padlock),
                Icon("ui/icon/tick", 130).At(120, -70).Take(out box.Tick)),
            Bar("Gauge", Tone.Amber, 390, 60, out box.CountImg).Pin(Align.Bottom, 0, 30).Add(
                Layer("Count", Label("Watched", 38, 80).Take(out box.Count), Label("Needed", 38, 90).Saying($"/{ads}"))
                    .With<Huddle>(row => row.Gap = 0)));
    }

    /// <summary>
    /// Two cards of 420, pinned to the top and bottom of 860, leave 20 between them.
    /// </summary>
    static SceneObject SetMeals(UI_Shop shop) => Box("Meals", Width, 860).Add(
        Meal("MealA", Tone.Green, Txt.MealAName, Txt.MealANote, shop.Btn_OpenSetMealAPage, Lunch()).Pin(Align.Top),
        Meal("MealB", Tone.Red, Txt.MealBName, Txt.MealBNote, shop.Btn_OpenSetMealBPage, Feast()).Pin(Align.Bottom));

    /// <summary>
    /// The rays are 700 across on a card 420 high, so they are clipped to a layer just inside its
    /// edge. The dish's box carries the offset, which leaves the dish's own position to the
    /// floating motion.
    /// </summary>
    static SceneObject Meal(string name, Tone tone, int titleId, int noteId, Action onClick, SceneObject dish) =>
        Picture($"shop/card/{tone}", Width, 420).Named(name).Add(
            Layer("Light", Rays(Palette.Gold.WithAlpha(0.4f), 700).At(-245, 0)).Fill(14).With<ClipRect>(),
            Box("Dish").At(-245, 0).Add(dish.Playing(Motions.Float)),
            Caption(titleId, 58, 470).Tinted(Palette.Gold).At(235, 135),
            Paragraph("Note", 36, 440, 110).Saying(noteId).At(235, 35),
            PriceButton("Buy", diamonds: true, 380, onClick).Saying($"{UI_Shop.SetMealPrice}").At(235, -115));

    /// <summary>
    /// Fills rows of three from the top left: place 0 lands at (-130, 58), and place 4, the middle
    /// of the second row, at (0, -68).
    /// </summary>
    static SceneObject Lunch() => Picture("shop/lunchbox").Add(UI_Shop.MealParts.Select((id, place) =>
        Icon(Contant.DropPartPath + id, 124).At((place % 3 - 1) * 130, 58 - place / 3 * 126)));

    static SceneObject Feast() => Box("Feast").Add(
        Picture("shop/cloche").At(0, 100).Turned(12),
        Icon(Pictures.Cover(4), 160).At(125, -40).Turned(-12),
        Icon(Pictures.Glasses(4), 160).At(-125, -50).Turned(12),
        Icon(Pictures.Clothing(4), 190).At(0, -25),
        Picture("shop/platter").At(0, -125));
}
