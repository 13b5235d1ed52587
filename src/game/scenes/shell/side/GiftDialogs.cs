/*
 * Builds two hidden dialogs, one with a cell for each sign-in day and one listing the contents of
 * a gift. Each method creates its page component first, stores the cells in it, and then lays out
 * the same cells in the dialog. Day draws a single calendar cell from its entry in
 * SignInReward.Days.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The two dialogs that give things away: the sign-in calendar and the welcome gift.</summary>
static class GiftDialogs
{
    const float DayWidth = 286, DayHeight = 290;

    /// <summary>
    /// Shrinks from 2.2 to 1, dipping just below 1 before it settles, like a stamp coming down.
    /// </summary>
    static readonly Clip Stamp = Clip.Once(0.3f).Scale("", 2.2f, (0.3f, 1, Ease.OutBack));

    public static SceneObject SignIn(Startup startup)
    {
        var root = Layer("SignIn").Hidden().With(out SignUp page).Take(out startup.UI_SignUp);
        // The list is built once and reused for the grid below, so the page holds the very objects
        // on show. Days count from 0 here.
        page.ItemList = [.. Enumerable.Range(0, Contant.SignInDays).Select(day => Day(day, () => page.SignIn(day)))];
        return root.AsDialog(
            Txt.SignInTitle, 1000, 1500, page.Btn_Close,
            Paragraph("Hint", 36, 860, 60).Saying(Txt.SignInHint).Tinted(Palette.Mist).Pin(Align.Top, 0, -112),
            Cells("Days", 3, DayWidth, DayHeight, 18).At(0, -56).Add(page.ItemList));
    }

    public static SceneObject Compensation(Startup startup)
    {
        var root = Layer("Gift").Hidden().With(out CompensateUI page).Take(out startup.BuChangPage);
        // ToArray matters, as the cells are read three times and a lazy query would build new ones
        // each time. The slices at 4 need at least four cells, so Items must hold two or more.
        var cells = Enumerable.Range(1, CompensateUI.Items.Count + 2).Select(number => ItemCell($"Item{number}", 170)).ToArray();
        page.Cells = [.. cells.Select(cell => cell.Get<ItemCell>())];
        return root.AsDialog(
            Txt.GiftTitle, 920, 1280, page.Close,
            Box("Present").At(0, 350).Add(
                Rays(Palette.Gold.WithAlpha(0.6f), 560),
                Picture("side/present").Playing(Motions.Float)),
            Paragraph("Note", 38, 780, 110).Saying(Txt.GiftNote).At(0, 125),
            Row("Parts", 170, 170, 20).At(0, -40).Add(cells[..4]),
            Row("Rest", 170, 170, 20).At(0, -230).Add(cells[4..]),
            TextButton("TakeGift", Tone.Green, 520, 160, Txt.TakeGift, page.GetBtn).Pin(Align.Bottom, 0, 90));
    }

    static SceneObject Day(int day, Action take)
    {
        var (_, picture, number, _) = SignInReward.Days[day];
        // A number of 0 marks a gun: it gets the higher frame quality, a larger tilted picture and
        // a caption in place of "×" and the amount.
        var isGun = number == 0;
        // Day 0 is named "Day1" and reads 1. The open mark, the cover and the tick start hidden
        // and bear names from SignUp, so they must keep matching.
        return Pressable(
            $"Day{day + 1}", DayWidth, DayHeight, take,
            Cell("Frame", 0, isGun ? 4 : 1).Fill(),
            Layer(SignUp.OpenMark, Rays(Palette.Gold, 270).At(0, -10), Picture("ui/selected").Fill(-6).Playing(Motions.Breathe))
                .Hidden(),
            Box("Heading", 240, 50).Pin(Align.Top, 0, -20).With<Huddle>().Add(
                Caption(Txt.DayBefore, 36, 100), Label("Number", 36, 60).Saying($"{day + 1}"), Caption(Txt.DayAfter, 36, 60)),
            Icon(picture, isGun ? 240 : 150).Turned(isGun ? -12 : 0).At(0, -4),
            (isGun ? Caption(Txt.NewGun, 36, 250) : Label("Amount", 42, 250).Saying($"×{number}"))
                .Tinted(Palette.Gold).Pin(Align.Bottom, 0, 16),
            Picture("ui/rounded").Named(SignUp.TakenCover).Tinted(Palette.Ink.WithAlpha(0.65f)).Fill(4).Hidden(),
            Icon("ui/icon/tick", 150).Named(SignUp.Tick).Playing(Stamp).Hidden());
    }
}
