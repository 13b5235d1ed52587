/*
 * Builds three alerts that all start hidden: the low health frame, the boss bar and the boss
 * warning. The bar and the warning show the boss through BossFace and BossName components, and
 * hand their movable parts to text_BossProgress and BossWaring.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

// The warnings and the boss bar.
static partial class BattleDisplay
{
    /// <summary>
    /// Beats twice per loop, at 0.12 and 0.42 seconds, and ends on the alpha it began with, so the
    /// loop has no jump.
    /// </summary>
    static SceneObject LowHealthWarning() => Picture("hud/danger").Named("BloodWarning").FillScreen().Hidden()
        .Playing(Clip.Loop(0.9f).Alpha("", 0.45f, (0.12f, 1), (0.3f, 0.65f), (0.42f, 0.9f), (0.9f, 0.45f)));

    static SceneObject BossBar()
    {
        const float width = 640, inset = 6;
        var gauge = Gauge("Gauge", Tone.Red, width, 58, out var bar).With<text_BossProgress>(progress => progress.img = bar);
        // A notch marks the share of health where a phase begins. The inset is taken off both
        // ends, leaving 628: a share of 0.25 would sit at -157 from the middle.
        foreach (var share in new[] { BossPhase.CannonShare, BossPhase.LaserShare, BossPhase.FuryShare })
            gauge.Add(Picture("hud/notch").At((share - 0.5f) * (width - 2 * inset), 0));

        return Box("BossProgress").Pin(Align.Top, -16, -BandHeight - 80).Playing(Motions.PopIn).Hidden().Add(
            Picture("ui/message", width + 24, 80),
            gauge,
            WarHive.Portrait(124).With<BossFace>().At(-width / 2 - 44, 10).Playing(Motions.Breathe),
            Label("Name", 32, 300, Align.Left).With<BossName>().Tinted(Palette.Gold).At(-width / 2 + 176, 54));
    }

    static SceneObject BossWarning()
    {
        // The names match the nodes below, and PlaySound goes to the BossWaring beside the player.
        var motion = Clip.Once(2.4f)
            .ScaleY("Banner", 0.2f, (0.25f, 1, Ease.OutBack))
            .X("Upper", 0, (2.4f, -360, Ease.Linear))
            .X("Lower", 0, (2.4f, 360, Ease.Linear))
            .Pulse("Words", 0.05f, cycles: 3)
            .Scale("Face", 2, (0.35f, 1, Ease.OutBack))
            .Send(0, nameof(BossWaring.PlaySound));

        return Layer("BossWarning").With(out BossWaring warning).With<ClipPlayer>(player => player.Clip = motion).Hidden().Add(
            Solid("Mask", Colour.Hex(0xc4104f)).FillScreen().Hidden().Take(out warning.mask),
            Box("Banner").Across(Align.Centre, 330, 120).With(out warning.img, group => group.Alpha = 0).Add(
                Solid("Ground", Palette.Ink.WithAlpha(0.88f)),
                Glow(Palette.Magenta.WithAlpha(0.6f), 1100, 320),
                Stripes("Upper", Align.Top), Stripes("Lower", Align.Bottom),
                WarHive.Portrait(280).With<BossFace>().Named("Face").At(0, 240),
                Box("Words").Add(Caption(Txt.BossWarning, 124, 900).At(0, 22)),
                Label("Name", 52, 900).With<BossName>().Tinted(Palette.Gold).At(0, -74)));
    }

    /// <summary>
    /// The stripes run 400 past each end, so sliding by 360 never uncovers an edge.
    /// </summary>
    static SceneObject Stripes(string name, Align edge) =>
        Picture("hud/stripes").Named(name).Across(edge, 44, margin: -400).Set<Image>(image => image.Tiled = true);
}
