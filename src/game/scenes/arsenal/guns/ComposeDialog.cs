/*
 * Builds the dialog for composing a gun and the full-screen reveal that follows it, both under one
 * layer whose GunCompose component holds their parts. The recipe shows the gun, the parts and the
 * price; the success layer contains a prize, an anvil, a hammer and some words. One clip drives
 * the reveal by finding those four children by name, so renaming a child means renaming its tracks
 * as well.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The dialog that composes a gun, and the reveal: a hammer falls on the anvil, and the gun leaps off it.</summary>
static class ComposeDialog
{
    /// <summary>
    /// The squash, the prize and the hammer's exit are timed from this moment, but the hammer's
    /// lift at 0.18 and the words at 0.6 are fixed and need adjusting by hand if it moves.
    /// </summary>
    const float StrikeTime = 0.3f;
    const float GunY = 110;

    /// <summary>
    /// The hammer lifts until 0.18, hits at 0.3 and is gone at 0.42. The anvil is flattest at 0.36
    /// and has recovered at 0.6, while the prize appears on the strike and reaches full size at
    /// 0.7. The words fade in from 0.6 to 0.9.
    /// </summary>
    static readonly Clip Reveal = Clip.Once(1.2f)
        .Show("Hammer", until: StrikeTime + 0.12f)
        .Turn("Hammer", -30, (0.18f, -70), (StrikeTime, 12, Ease.InQuad))
        .Squash("Anvil", 1, (StrikeTime, 1), (StrikeTime + 0.06f, 0.85f), (StrikeTime + 0.3f, 1, Ease.OutBack))
        .Show("Prize", from: StrikeTime)
        .Scale("Prize", 0.2f, (StrikeTime, 0.2f), (StrikeTime + 0.4f, 1, Ease.OutBack))
        .Show("Words", from: 0.6f)
        .Alpha("Words", 0, (0.6f, 0), (0.9f, 1));

    public static SceneObject Build(Startup startup) => Layer("UI_GunCompose").Hidden()
        .Take(out startup.UI_GunCompose).With(out GunCompose dialog)
        .Add(Recipe(dialog).Take(out dialog.ComposeDialog), Success(dialog).Take(out dialog.ComposeSuccessDialog));

    static SceneObject Recipe(GunCompose dialog) => Dialog(
        "ComposeDialog", Txt.ComposeTitle, 980, 1240, dialog.BtnClose,
        Label("GunName", 64, 820).At(0, 470).Take(out dialog.GunNameText),
        Workbench.Turntable("Stage", Palette.Cyan, out dialog.GunImg).At(0, 190),
        Well("Headline", 880, 84).At(0, -115).Add(Label("Text", 42, 830).Take(out dialog.DialogTopText)),
        Workbench.BagCosts(880, out dialog.Parts).At(0, -265),
        Workbench.PayButton("Compose", 620, Txt.ComposeAction, dialog.BtnComfirmCompose, out dialog.ComposeCoinText)
            .Sounding(Sfx.Compose).Pin(Align.Bottom, 0, 74).Take(out dialog.Btn_Compose));

    /// <summary>
    /// Prize and Words start hidden, and the clip shows them at their times. The hammer's picture
    /// hangs 190 to the left of the box that the clip turns, so it swings in an arc instead of
    /// spinning about its own centre. Words needs its GroupAlpha for the ribbon, text and button to
    /// fade as one.
    /// </summary>
    static SceneObject Success(GunCompose dialog) => Layer(
        "ComposeSuccessDialog",
        Cover("Dark", Palette.Ink),
        Box("Prize").At(0, GunY).Heard(Sfx.Reward).Hidden().Add(
            Rays(Palette.Gold.WithAlpha(0.45f), 1500),
            Glow(Palette.Amber.WithAlpha(0.8f), 1100, 900).Playing(Motions.Breathe),
            Box("Hover").Playing(Motions.Float).Add(Workbench.Gun(1.25f, out dialog.GetGunImg).Turned(-8)),
            Workbench.Burst(Palette.Gold, "ui/icon/star", 0.7f)),
        Picture("gunsmith/anvil").Named("Anvil").At(0, GunY - 400),
        Box("Hammer").At(290, GunY - 150).Add(Icon("gunsmith/hammer", 380).Turned(45).At(-190, 0)),
        Box("Words").With<GroupAlpha>().Hidden().Add(
            Picture("ui/ribbon/amber", 960, 130).At(0, -480)
                .Add(Label("GetGunText", 58, 800).At(0, 8).Take(out dialog.GetGunText)),
            Paragraph("GunDesc", 42, 900, 130).At(0, -625).Take(out dialog.GunDesc),
            TextButton("TakeGun", Tone.Green, 520, Workbench.ButtonHeight, Txt.ComposeTake, dialog.SuccessDialogClose)
                .At(0, -790)))
        .Playing(Reveal).Hidden();
}
