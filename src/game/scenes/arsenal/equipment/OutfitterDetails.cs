/*
 * Builds the panel that describes the selected item: a hint with three sample pictures, and over
 * it three sheets for a gun, a piece of equipment and a part. The sheets start hidden and fill the
 * same area, so the hint is what shows at first. The gun and equipment builders take their bag
 * components from the page and store labels and buttons in them, so those components must exist
 * before Build is called. Level and Stripe are small pieces which the bags and the stage use too.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The three detail panels of the equipment page. Each has a heading on the left and a well on the right.</summary>
static class OutfitterDetails
{
    public const float Height = 350;

    /// <summary>
    /// The texts of a sheet have to fit its well, which is 350 - 2 * 28 = 294 high; five lines of
    /// 54 take 270 of that.
    /// </summary>
    const float Inset = 28, WellWidth = 450, HeadingWidth = 474, LineHeight = 54;
    const float CellSize = 164, NameLeft = Inset + CellSize + 18, ButtonHeight = 120;

    /// <summary>
    /// The order sets both the line on which a value appears and its index in GunProperty, so code
    /// that fills GunProperty must follow it: index 2 is the magazine.
    /// </summary>
    static readonly int[] GunCaptions =
        [Txt.GunAttack, Txt.GunReloadTime, Txt.GunMagazine, Txt.AttributeCriticalChance, Txt.AttributeCriticalDamage];

    public static SceneObject Build(EquipmentPage page) => Panel("Detail", BagWidth, Height).Add(
        Paragraph("Hint", 40, 880, 130).Tinted(Palette.Mist).At(0, -72).Take(out page.Hint).Add(
            Row("Kinds", 140, 140, 36).At(0, 142).Playing(Motions.Float).Add(
                Icon(Pictures.Glasses(1), 140), Icon(Pictures.Cover(1), 140), Icon(Pictures.Clothing(1), 140))),
        Gun(page).Take(out page.GunDetailPage),
        Equipment(page).Take(out page.EquimentDetailPage),
        Part(page).Take(out page.PartDetailPage));

    /// <summary>A number after the word for "level", held to the right.</summary>
    public static SceneObject Level(float size, out Label number) =>
        Workbench.Level("Level", size, Palette.Cream, out number).Set<Huddle>(row => row.Align = Align.Right);

    /// <summary>A line of a table; every other one is shaded.</summary>
    public static SceneObject Stripe(string name, float width, float height, int index) =>
        Picture("ui/rounded", width, height).Named(name).Tinted(Palette.Ink.WithAlpha(index % 2 == 0 ? 0.35f : 0));

    static SceneObject Gun(EquipmentPage page)
    {
        // Already set by the bag builder. The handlers of the sockets and the labels below are
        // stored through it, so it cannot be created here.
        var bag = page.gunBag;
        var lines = GunCaptions.Select(GunLine).ToArray();
        // Numbering starts at 1, so the first child is named Socket1, while the same socket has
        // index 0 in bag.Stone.
        var sockets = Row("Sockets", 108, 108, 30).Add(Enumerable.Range(1, Contant.GunSockets).Select(Socket));
        // Only the value labels are kept; the captions never change after GunLine has set them.
        bag.GunProperty = [.. lines.Select(line => line.Child("Value").Get<Label>())];
        bag.Stone = sockets.AllInChildren<EquippedStone>();
        return Sheet("GunDetail", lines).Add(
            Box("Heading", HeadingWidth, Height).Pin(Align.Left, Inset).Add(
                Label("Kind", 46, 300, Align.Left).Tinted(Palette.Gold).Pin(Align.TopLeft, 10, -18).Take(out bag.GunName),
                Level(42, out bag.GunLevelText).Pin(Align.TopRight, -10, -22),
                sockets.At(0, 32),
                Box("StoneDetailPage").At(0, 96).Take(out page.StoneDetailPage)),
            Button(
                "Carry", Tone.Green, HeadingWidth, ButtonHeight, page.BtnGunEquipped,
                Label("Caption", 48, HeadingWidth - 44).Take(out bag.EquipCaption))
            .Sounding(Sfx.ReloadDone).InCorner().Take(out bag.Btn_Equipped));
    }

    /// <summary>
    /// Lines are spread around the middle of the well by whole-number division: 5 / 2 is 2, so
    /// index 0 sits at 108, index 2 at 0 and index 4 at -108. With an even number of captions the
    /// block would sit half a line too high.
    /// </summary>
    static SceneObject GunLine(int caption, int index) => Box("Line", WellWidth - 48, LineHeight)
        .At(0, (GunCaptions.Length / 2 - index) * LineHeight)
        .Add(
            Label("Caption", 36, 270, Align.Left).Plain().Tinted(Palette.Mist).Saying(caption).Pin(Align.Left),
            Label("Value", 38, 130, Align.Right).Pin(Align.Right));

    /// <summary>
    /// The component has to come first in the chain, since the later calls store into it and take
    /// its press handler. Pressing is handled by the socket itself, but releasing by a static
    /// method that is not told which socket it was.
    /// </summary>
    static SceneObject Socket(int number) => ItemCell($"Socket{number}", 108)
        .With(out EquippedStone socket)
        .Take(out socket.Cell)
        .OnHold(socket.OnPointDown, EquippedStone.OnPointUp)
        .Add(
            Icon("ui/icon/plus", 52).Named("UI_Plus").Tinted(Palette.Mist.WithAlpha(0.5f)).Take(out socket.UI_Plus),
            Icon("ui/icon/lock", 64).Named("Lock").Tinted(Palette.Mist.WithAlpha(0.6f)).Take(out socket.Lock));

    static SceneObject Equipment(EquipmentPage page)
    {
        // Two buttons with a gap of 12 fill the heading column: (474 - 12) / 2 = 231 each, with
        // the second starting 474 - 231 = 243 further along.
        const float half = (HeadingWidth - 12) / 2;

        var bag = page.equimentBag;
        // TakeOff is as wide as Sell and PutOn together and lies in the same corner, so it covers
        // them if all three are visible. The name gets 474 + 28 - 210 = 292, which ends it level
        // with the right edge of the buttons.
        return Sheet("EquipmentDetail", AttributeLines(WellWidth - 36, LineHeight).Take(out bag.EquiProprety)).Add(
            ItemCell("Item", CellSize).Pin(Align.TopLeft, Inset, -Inset).Take(out bag.EquimentImg),
            Name(HeadingWidth + Inset - NameLeft, CellSize).Pin(Align.TopLeft, NameLeft, -Inset).Take(out bag.EquimentNameText),
            Button(
                "Sell", Tone.Violet, half, ButtonHeight, page.Btn_ShowSellDialog,
                Caption(Txt.EquipmentSell, 36, half - 30).At(0, 20),
                Amount("Price", CoinIcon, 30, half - 30).At(0, -22).Take(out bag.SellCoinText))
            .InCorner().Take(out bag.Btn_Cell),
            TextButton("PutOn", Tone.Green, half, ButtonHeight, Txt.EquipmentPutOn, page.BtnEquippedEquiment)
                .Sounding(Sfx.PickEquipment).InCorner(HeadingWidth - half).Take(out bag.Btn_PutOn),
            TextButton("TakeOff", Tone.Cyan, HeadingWidth, ButtonHeight, Txt.EquipmentTakeOff, page.Btn_EquimentPutOff)
                .InCorner().Take(out bag.Btn_Off));
    }

    static SceneObject Part(EquipmentPage page) =>
        Sheet("PartDetail", Paragraph("Description", 38, WellWidth - 60, Height - 3 * Inset).Take(out page.Desc)).Add(
            Box("Heading", HeadingWidth, Height).Pin(Align.Left, Inset).Add(
                Glow(Palette.Cyan.WithAlpha(0.4f), 380, 300).At(0, 56),
                ItemCell("Item", 180).At(0, 56).Take(out page.PartImg),
                Label("Name", 46, HeadingWidth).Tinted(Palette.Gold).At(0, -68).Take(out page.PartName),
                Label("Kind", 34, HeadingWidth).At(0, -118).Take(out page.PartType)));

    /// <summary>
    /// Fills the whole detail panel and blocks presses, so nothing beneath an open sheet can be
    /// touched. The well is a child of the sheet and appears and disappears with it.
    /// </summary>
    static SceneObject Sheet(string name, params SceneObject[] well) => Panel(name, 0, 0).Fill().Blocking().Hidden()
        .Add(Well("Well", WellWidth, Height - 2 * Inset).Pin(Align.Right, -Inset).Add(well));

    /// <summary>
    /// The fixed height gives a long name room to wrap beside the picture instead of running on in
    /// one line.
    /// </summary>
    static SceneObject Name(float width, float height) =>
        Label("Name", 46, width, Align.Left).Sized(width, height).Tinted(Palette.Gold).Set<Label>(label => label.Wrap = true);

    /// <summary>
    /// The distance along is counted from the inset, so 0 is the left edge of the heading column.
    /// </summary>
    static SceneObject InCorner(this SceneObject button, float along = 0) => button.Pin(Align.BottomLeft, Inset + along, 22);
}
