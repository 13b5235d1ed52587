/*
 * Builds the hidden screen for a lost level and stores its component in the startup object. Build
 * makes the component first, since the shared EndScreens pieces write their objects into its
 * fields and the buttons call its methods. The scenery, the loot and the advice start hidden, for
 * the screen to reveal.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The fail screen: a smoking jet pack in the rain, above what was salvaged or some advice.</summary>
static class FailScreen
{
    /// <summary>
    /// Chooses the folder under "results" from which the shared sky, wing and banner are taken.
    /// </summary>
    const string Mood = "fail";
    /// <summary>
    /// EndScreens.Buttons places the parent at -800 + 1400 = 600, and a drop of 1400 from there
    /// brings the buttons to -800.
    /// </summary>
    const float ConfirmY = -1400;
    const float WreckY = 200;
    /// <summary>
    /// Loot and advice share this place and both start hidden, so showing the two together would
    /// make them overlap.
    /// </summary>
    const float PanelY = -390;

    public static SceneObject Build(Startup startup)
    {
        var page = Layer("UI_FailClearup").Hidden().With(out UI_FailClearup screen);
        startup.UI_FailClearup = screen;
        return page.HeardWhileShown(Sfx.Fail).Add(
            EndScreens.Background(screen, Mood),
            EndScreens.Scenery(
                screen,
                Glow(Palette.Violet.WithAlpha(0.4f), 1100, 800).At(0, WreckY),
                Smoke().At(70, WreckY + 110),
                Picture("results/fail/wreck").At(0, WreckY),
                Rain().At(100, 1250)),
            EndScreens.Title(screen, Mood, Txt.Defeat),
            EndScreens.Loot(screen, Txt.LootKept).At(0, PanelY).Scaled(1.15f),
            Advice().At(0, PanelY).Take(out screen.Advice),
            EndScreens.Buttons(
                screen, ConfirmY,
                TextButton("FailBack", Tone.Violet, 400, 160, Txt.ResultLeave, screen.Btn_FailBack)
                    .Sounding(Sfx.Back).At(-300, 0),
                TextButton("FailTryAgain", Tone.Amber, 570, 160, Txt.ResultTryAgain, screen.Btn_FailTryAgain).At(215, 0)));
    }

    /// <summary>
    /// Four puffs a second that live 2 to 3 seconds keep about ten in the air, and Prewarm has them
    /// there from the start. Directions count from the right with 90 as up, so 70 leans a little to
    /// the right.
    /// </summary>
    static SceneObject Smoke() => Particles("Smoke", "fx/puff", smoke =>
    {
        smoke.Colour = Palette.Mist.WithAlpha(0.3f);
        (smoke.Rate, smoke.Prewarm, smoke.Direction, smoke.Spread) = (4, true, 70, 30);
        (smoke.Life, smoke.Speed, smoke.Size, smoke.Spin) = ((2, 3), (0.8f, 1.2f), (0.4f, 0.7f), (-30, 30));
        (smoke.EndSize, smoke.FadeIn) = (3, 0.1f);
    });

    /// <summary>
    /// Falls just left of straight down, which would be 270. About 50 × 1.4 = 70 streaks exist at
    /// once, each turned along its path.
    /// </summary>
    static SceneObject Rain() => Particles("Rain", "fx/streak", rain =>
    {
        rain.Colour = Palette.Mist.WithAlpha(0.2f);
        (rain.Rate, rain.Prewarm, rain.Area, rain.Direction, rain.Spread) = (50, true, new(18, 0), 260, 0);
        (rain.Life, rain.Speed, rain.Size, rain.FaceMotion) = ((1.2f, 1.6f), (13, 17), (0.4f, 0.8f), true);
    });

    static SceneObject Advice() => Panel("Advice", 1000, 540).Hidden().Playing(Motions.PopIn).Add(
        Caption(Txt.AdviceTitle, 46, 900).Tinted(Palette.Gold).Pin(Align.Top, 0, -26),
        Cells("Tips", 1, 920, 128, 12).Pin(Align.Bottom, 0, 32).Add(
            Tip(Contant.JuniorPartIconPath, Txt.AdviceGun),
            Tip(Pictures.Clothing(2), Txt.AdviceEquipment),
            Tip(Contant.DropStonePath + 1, Txt.AdviceJewels)));

    /// <summary>
    /// The well has no size of its own because the Cells grid gives it 920 by 128. The icon ends at
    /// 22 + 108 = 130, and the text runs from 152 to 892.
    /// </summary>
    static SceneObject Tip(string iconPath, int textId) => Well("Tip", 0, 0).Add(
        Icon(iconPath, 108).Pin(Align.Left, 22),
        Paragraph("Text", 38, 740, 112, Align.Left).Saying(textId).Pin(Align.Left, 152));
}
