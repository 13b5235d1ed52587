/*
 * Assembles the jewel tab as a hidden layer and wires it to one EquipmentSetJewel. Build creates
 * that page first, then passes it down to the methods for the stage, the panel and the bag, which
 * bind its handlers to buttons and store the labels, pictures and layers they make in its fields.
 * Nothing here decides what is shown for a given jewel; the page is given overlapping alternatives
 * for that. The heights are chained from the bottom of the screen upwards.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The jewel tab: the gun among its sockets, the panel of the selected jewel, and the bag.</summary>
static class JewelTab
{
    public const string RoughStoneIcon = "part/roughstone";

    const float Gap = 12, BagBottom = 24;
    /// <summary>
    /// Stacked from below: the bag starts at 24, the panel one gap above the bag's top, and the
    /// stage is inset by the top of the panel. A change of BagHeight therefore moves both others
    /// without further edits.
    /// </summary>
    const float DetailBottom = BagBottom + BagHeight + Gap, DetailHeight = 484;

    // Inside the panel.
    const float Inset = 30, PictureSize = 150, ButtonHeight = 112;
    /// <summary>
    /// The heading starts right of the picture, at 30 + 150 + 20 = 200.
    /// </summary>
    const float HeadingLeft = Inset + PictureSize + 20, HeadingWidth = 640;
    const float WellWidth = BagWidth - 2 * Inset, TextWidth = WellWidth - 44;

    /// <summary>
    /// The page comes out of With before the arguments of Add are evaluated, which is what lets
    /// those arguments use it. Moving With behind Add would not compile.
    /// </summary>
    public static SceneObject Build() => Layer("JewelTab").Hidden().With(out EquipmentSetJewel page).Add(
        Box("Stage").Fill(0, 0, 0, DetailBottom + DetailHeight).Add(JewelStage.Build(page), RoughStones()),
        Detail(page).Pin(Align.Bottom, 0, DetailBottom),
        Bag(page).Pin(Align.Bottom, 0, BagBottom),
        SelectFrame().Take(out page.SelectedFrame));

    static SceneObject RoughStones() => Picture("ui/purse", 250, 84).Named("RoughStones").Pin(Align.TopRight, -Margin, 0).Add(
        Icon(RoughStoneIcon, 84).Pin(Align.Left, -24, 4),
        Label("Count", 38, 176).Pin(Align.Right, -16).With<RoughStone>());

    static SceneObject Bag(EquipmentSetJewel page) =>
        BagGrid<StoneItem, StoneBagCellUnlock>("JewelBag", page.BtnLastPage, page.BtnNextPage, page.BtnSort)
            .Take(out page.StoneBag);

    /// <summary>
    /// Hint and StoneDetail lie in the same panel and are stored separately, so that the page can
    /// show one without the other. GuideMark stands apart from both, at the place of the set
    /// button, and so does not depend on which of them is visible.
    /// </summary>
    static SceneObject Detail(EquipmentSetJewel page) => Panel("JewelDetail", BagWidth, DetailHeight).Add(
        Paragraph("Hint", 40, 800, 130).Tinted(Palette.Mist).At(0, -100).Take(out page.Hint).Add(
            Row("Kinds", 150, 150, 30).At(0, 180).Playing(Motions.Float).Add(
                Enumerable.Range(1, Contant.GunSockets).Select(kind => Icon(Contant.DropStonePath + kind, 150)))),
        Layer("StoneDetail", [.. Heading(page), Description(page), Actions(page)]).Take(out page.StoneDetail),
        SetButtonPlace("GuideMark").UnderHole(Holes.SetJewel),
        JewelEffects.Composed().Take(out page.ComposeEffect),
        JewelEffects.Broken().Take(out page.DecomposeEffect));

    /// <summary>
    /// StoneDetailImg and SocketDetailImg have the same size and the same corner: they are
    /// alternatives for one spot and cover each other if both are shown.
    /// </summary>
    static SceneObject[] Heading(EquipmentSetJewel page) =>
    [
        ItemCell("Picture", PictureSize).Pin(Align.TopLeft, Inset, -Inset).Take(out page.StoneDetailImg),
        IconSlot("SocketPicture", PictureSize, PictureSize).Pin(Align.TopLeft, Inset, -Inset).Take(out page.SocketDetailImg),
        Label("Name", 46, HeadingWidth, Align.Left).Pin(Align.TopLeft, HeadingLeft, -20).Take(out page.StoneName),
        Box("Fit", HeadingWidth, 48).Pin(Align.TopLeft, HeadingLeft, -80)
            .With<Huddle>(row => (row.Align, row.Gap) = (Align.Left, 20))
            .Add(
                Label("Kind", 34, 200).Take(out page.SkillTypeText),
                Label("Gun", 34, HeadingWidth).Tinted(Palette.Mist).Take(out page.AttributeType)),
        Label("Bonus", 38, HeadingWidth, Align.Left).Pin(Align.TopLeft, HeadingLeft, -128).Take(out page.Attribute),
    ];

    /// <summary>
    /// The Comparison behaviour has to be stored in the page before its children are made, because
    /// they are written into fields of that very object.
    /// </summary>
    static SceneObject Description(EquipmentSetJewel page) => Well("Well", WellWidth, 150).Pin(Align.Top, 0, -188).Add(
        Paragraph("Skill", 33, TextWidth, 92, Align.Left).Pin(Align.Top, 0, -6).Take(out page.StoneDesc),
        Box("Comparison", TextWidth, 52).Pin(Align.Bottom, 0, 4)
            .With<Huddle>(row => row.Align = Align.Left)
            .With(out page.Comparison)
            .Add(
                Icon("ui/icon/up", 46).Take(out page.Comparison.Better),
                Icon("ui/icon/down", 46).Take(out page.Comparison.Worse),
                Label("Replaces", 30, 150).Plain().Saying(Txt.JewelReplaces).Tinted(Palette.Mist),
                IconSlot("SetJewel", 52, 52).Take(out page.Comparison.SetJewelImg),
                Label("SetJewelText", 30, 640).Plain().Take(out page.Comparison.SetJewelText)));

    /// <summary>
    /// Binds the panel's buttons to the page's handlers. The notice about stars, the set button and
    /// the take-off button are all put in the one place "Setting", so they overlap unless the page
    /// hides the ones that do not apply.
    /// </summary>
    static SceneObject Actions(EquipmentSetJewel page)
    {
        var needsStars = Well("NeedsStars", 320, ButtonHeight - 12)
            .Add(Paragraph("Text", 32, 290, 96).Tinted(Palette.Red).Take(out page.CanNotPutOn));
        var set = TextButton("SetJewel", Tone.Green, 320, ButtonHeight, Txt.JewelSet, page.BtnEquipStone)
            .Take(out page.Btn_Inlay);
        var takeOff = TextButton("TakeOffJewel", Tone.Cyan, 320, ButtonHeight, Txt.JewelTakeOff, page.BtnDisassembly)
            .Sounding(Sfx.PickJewel)
            .Take(out page.Btn_Disassemble);

        // The lower row runs from the left: Break covers 30 to 300, and Compose starts a gap
        // further on, at 30 + 270 + 12 = 312.
        return Layer("Actions").Take(out page.Actions).Add(
            Button(
                "LockJewel", Tone.Navy, 112, 118, page.BtnLock,
                Icon("arsenal/unlocked", 72).Take(out page.Lock_No),
                Icon("ui/icon/lock", 80).Playing(Motions.PopIn).Take(out page.Lock_Yes)).Pin(Align.TopRight, -Inset, -Inset),
            TextButton("BreakJewel", Tone.Red, 270, ButtonHeight, Txt.JewelDecompose, page.BtnDecompose)
                .Pin(Align.BottomLeft, Inset, 24).Take(out page.Btn_Decompose),
            PricedCompose("ComposeJewel", Tone.Violet, 326, ButtonHeight, page.BtnCompose, out page.NeedRoughStoneText)
                .Pin(Align.BottomLeft, Inset + 270 + Gap, 24).Take(out page.Btn_Compose),
            SetButtonPlace("Setting").Add(needsStars, set, takeOff));
    }

    /// <summary>
    /// Shared by the real buttons and by GuideMark, so that the mark keeps covering them when the
    /// place is moved or resized.
    /// </summary>
    static SceneObject SetButtonPlace(string name) => Box(name, 320, ButtonHeight).Pin(Align.BottomRight, -Inset, 24);

    /// <summary>A button that says "Compose" and its price in rough stones.</summary>
    public static SceneObject PricedCompose(string name, Tone tone, float width, float height, Action onClick, out Label price) =>
        Button(name, tone, width, height, onClick, Box("Line", width, height).With<Huddle>().Add(
            Caption(Txt.JewelCompose, height * 0.36f, width * 0.5f),
            Amount("Price", RoughStoneIcon, height * 0.35f, height * 1.05f).Take(out price)));
}
