/*
 * Builds the hidden ad layer and fills its AdInterlude with the three spots, the countdown and the
 * progress bar. Spot composes one commercial from named boxes, and the shared Commercial clip
 * moves those boxes by name over AdInterlude.Seconds. The spots are hidden too, so one must be
 * shown before anything plays on the set. They sit in a clipped screen, which keeps parts that
 * slide in from showing outside it.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The ad interlude: a television set on which one of three short commercials plays.</summary>
static class AdScreen
{
    /// <summary>
    /// SetY is the common centre of the glow, the screen and the television; the three must move
    /// together for the picture to stay inside its casing.
    /// </summary>
    const float ScreenWidth = 900, ScreenHeight = 1160, SetY = -40;

    // The name drops in, the star bounces up, the product and its seal burst in, and the slogan comes last.
    static readonly Clip Commercial = Clip.Once(AdInterlude.Seconds)
        .Y("Name", 300, (0.5f, 0, Ease.OutBounce))
        .Y("Star", (0.3f, -900), (0.9f, 0, Ease.OutBack))
        .Scale("Product", (1.2f, 0), (1.6f, 1, Ease.OutBack))
        .Scale("Seal", (1.9f, 0), (2.2f, 1, Ease.OutBack))
        .Y("Slogan", (2.1f, -300), (2.5f, 0, Ease.OutBack));

    static readonly Clip Jig = Clip.Loop(0.9f).Swing("", 5).Bob("", 12, cycles: 2);

    public static SceneObject Build()
    {
        var root = Layer("AdInterlude").Hidden().With(out AdInterlude ad);
        // Filled before the layer is assembled, since the same array is added to the screen below.
        ad.Spots =
        [
            Spot(Colour.Hex(0xe8823f), Txt.AdSoup, Txt.AdSoupSlogan, "portrait/olo", Picture("shop/soup")),
            Spot(Colour.Hex(0x129c98), Txt.AdGuns, Txt.AdGunsSlogan, "portrait/sprocket", Icon("gunimg/gun1_5", 520).Turned(-14)),
            Spot(Colour.Hex(0x5c45d6), Txt.AdPost, Txt.AdPostSlogan, Pictures.Portrait(2), Icon("results/drone", 400)),
        ];
        return root.Add(
            Backdrop(),
            Glow(Palette.Cyan.WithAlpha(0.5f), 1700, 2000).At(0, SetY),
            Box("Screen", ScreenWidth, ScreenHeight).At(0, SetY).With<ClipRect>().Add(ad.Spots),
            Picture("shop/television").At(0, SetY),
            Caption(Txt.AdChannel, 44, 400).Tinted(Palette.Gold).At(0, SetY - 642),
            Column(
                Picture("ui/pill", 130, 120).Pin(Align.TopLeft, Margin, -30)
                    .Add(Label("Countdown", 72, 100).Take(out ad.Countdown)),
                CloseButton(ad.Close).Pin(Align.TopRight, -Margin, -34)),
            Bar("Progress", Tone.Amber, ScreenWidth, 48, out ad.Progress).At(0, -842),
            Caption(Txt.AdReminder, 36, ScreenWidth).Tinted(Palette.Mist).At(0, -904));
    }

    /// <summary>
    /// The boxes' names must match the tracks of Commercial. Resting offsets sit on the content
    /// inside the Name, Star and Slogan boxes, because the clip drives the boxes' own height to 0:
    /// the name rests at 450 and starts at 450 + 300 = 750, above the screen's upper edge at 580.
    /// </summary>
    static SceneObject Spot(Colour ground, int nameId, int sloganId, string star, SceneObject product) => Layer(
        "Spot",
        Solid("Ground", ground),
        Rays(Palette.Cream.WithAlpha(0.55f), 2000),
        Glow(Palette.Cream.WithAlpha(0.7f), 1000, 1000),
        Box("Star").Add(Icon(star, 600).At(140, 40).Playing(Jig)),
        Box("Product").At(-190, -170).Add(product.Playing(Motions.Float)),
        Box("Seal").At(-290, 210).Add(
            Picture("results/seal", 220, 220).Turned(14).Playing(Motions.Throb).Add(Caption(Txt.AdNew, 52, 170))),
        Box("Name").Add(Caption(nameId, 104, 820).At(0, 450)),
        Box("Slogan").Add(Picture("ui/popup", 820, 190).At(0, -455).Add(Paragraph("Words", 46, 730, 140).Saying(sloganId))))
        .Playing(Commercial).Heard(Sfx.SignIn).Hidden();
}
