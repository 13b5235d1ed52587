/*
 * Builds the jewel tab's dialogs for composing, breaking and buying a cell, and stores each one's
 * component in a field of the EquipmentSetJewel page. Compose and Decompose first make a hidden
 * root with its component, next the parts that write into that component, and last wrap them with
 * AsDialog. Confirming and closing call the page, while holding a jewel in Compose calls the
 * dialog's own component.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The jewel tab's dialogs. Two of them show a jewel, an arrow, and what would come of it.</summary>
static class JewelDialogs
{
    const float Width = 920, Height = 860;
    const float CardSize = 260, CardX = 230, CardY = 130, ButtonHeight = 140;

    static readonly Clip Nudge = Clip.Loop(1).Sway("", 10);

    public static SceneObject Build(EquipmentSetJewel page) => Layer(
        "JewelDialogs",
        Compose(page).Take(out page.ComposeDialog),
        Decompose(page).Take(out page.DecomposeDialog),
        CellPurchase<UnLockStoneCellDialog>("JewelCellDialog").Take(out page.UnLockStoneCellDialog));

    static SceneObject Compose(EquipmentSetJewel page)
    {
        // The root comes first because the cards below need dialog, both to store their images and
        // stars and to bind their hold callbacks. The two cards have separate press callbacks but
        // share OnPointUp for the release.
        var root = Layer("ComposeDialog").Hidden().With(out ComposeStone dialog);
        var current = Card("CurrentJewel", quality: 1, out dialog.CurrentStoneImg, out dialog.CurrentStoneStar)
            .Add(Anchor().Take(out dialog.CurrentDetailPagePos))
            .OnHold(dialog.OnCurrentStoneClick, dialog.OnPointUp);
        var next = Card("NextJewel", quality: 5, out dialog.NextStoneImg, out dialog.NextStoneStar)
            .Add(Anchor().Take(out dialog.NextDetailPagePos))
            .OnHold(dialog.OnNextStoneClick, dialog.OnPointUp);
        var confirm = JewelTab.PricedCompose(
            "ConfirmCompose", Tone.Green, 520, ButtonHeight, page.BtnComfirmCompose, out dialog.RoughStoneNumberText);

        // Promise and AtItsBest put their note and button in the same places, so just one of these
        // layers should be visible at a time. The trade above them belongs to both.
        return root.AsDialog(
            Txt.JewelComposeTitle, Width, Height, page.CloseComposeDialog,
            Trade(current, next, Palette.Gold),
            Layer("Promise", Note(Txt.JewelComposeNote), confirm.Pin(Align.Bottom, 0, 66)).Take(out dialog.Promise),
            Layer("AtItsBest", Note(Txt.JewelAtItsBest), Keep(page.CloseComposeDialog, 0)).Take(out dialog.AtItsBest));
    }

    /// <summary>
    /// The two buttons are 360 wide and centred at -200 and 200, which leaves 40 between them.
    /// </summary>
    static SceneObject Decompose(EquipmentSetJewel page)
    {
        var root = Layer("DecomposeDialog").Hidden().With(out DecomposeStone dialog);
        var stones = Cell("RoughStones", CardSize, quality: 4).Add(
            Icon(JewelTab.RoughStoneIcon, 190).At(0, 22),
            Label("Yield", 60, 220).Pin(Align.Bottom, 0, 8).Take(out dialog.RoughStoneNumberText));

        return root.AsDialog(
            Txt.JewelDecomposeTitle, Width, Height, page.CloseDecomposeDialog,
            Trade(Card("Jewel", quality: 1, out dialog.StoneImg, out dialog.Star), stones, Palette.Violet),
            Note(Txt.JewelDecomposeNote),
            Keep(page.CloseDecomposeDialog, -200),
            TextButton("ConfirmBreak", Tone.Red, 360, ButtonHeight, Txt.JewelDecompose, page.BtnComfirmDecompose)
                .Pin(Align.Bottom, 200, 66));
    }

    /// <summary>
    /// Cards of 260 centred at -230 and 230 leave 200 between them, so the arrow of 120 has 40 on
    /// each side for its sway. The rays are added first so that they lie behind the card that is
    /// gained.
    /// </summary>
    static SceneObject Trade(SceneObject given, SceneObject got, Colour light) => Box("Trade").At(0, CardY).Add(
        Rays(light.WithAlpha(0.6f), 440).At(CardX, 0),
        given.At(-CardX, 0),
        Icon("ui/icon/onward", 120).Playing(Nudge),
        got.At(CardX, 0));

    static SceneObject Card(string name, int quality, out Image picture, out StarDisplay stars) =>
        Cell(name, CardSize, quality).Add(
            IconSlot("Picture", 190, 190).At(0, 22).Take(out picture),
            Stars(216).Pin(Align.Bottom, 0, 18).Take(out stars));

    static SceneObject Note(int textId) => Paragraph("Note", 36, 780, 160).Saying(textId).At(0, -118);

    static SceneObject Keep(Action close, float x) =>
        TextButton("KeepJewel", Tone.Navy, 360, ButtonHeight, Txt.JewelKeep, close).Sounding(Sfx.Back).Pin(Align.Bottom, x, 66);
}
