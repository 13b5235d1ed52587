/*
 * Builds scene objects for the game's opening: the title screen, the iris and plain masks, and the
 * sky and ringing phone of the introduction. Each public builder returns a tree for its caller to
 * place, and those given a Startup also write references to the parts into its fields. Little runs
 * here afterwards: timing lives in clips, which find children by name and send events by method
 * name, while buttons call back into Startup or its start screen. Renaming a child therefore means
 * changing the clip that moves it.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The start screen, the introduction's phone call, and the masks behind which screens change.</summary>
static class StartScreen
{
    /// <summary>
    /// Ink without opacity: a mask built with it starts unseen, yet has the ink's hue as soon as
    /// its alpha is raised.
    /// </summary>
    static readonly Colour Clear = Palette.Ink.WithAlpha(0);

    public static SceneObject Build(Startup startup)
    {
        // The component has to exist before the tree below is built, because the later lines write
        // into its fields and bind its StartGame method.
        var screen = Layer("StartUI").With(out startup.startUI);
        var start = startup.startUI;
        // The first logo fades in by 0.25 s, holds to 1.3 and is gone at 1.6. Only then does the
        // second begin: its key of 0 at 1.6 stops it from creeping in beneath the first. AnimEnd
        // is sent at 2 s, just as the second logo's scale settles.
        var turns = Clip.Once(2)
            .Alpha("First", 0, (0.25f, 1), (1.3f, 1), (1.6f, 0)).Scale("First", 0.85f, (0.5f, 1, Ease.OutBack))
            .Alpha("Second", 0, (1.6f, 0), (1.85f, 1)).Scale("Second", 0.85f, (1.6f, 0.85f), (2, 1, Ease.OutBack))
            .Send(2, nameof(OakmerrowLogoAnimEndEvent.AnimEnd));
        return screen.Add(
            Band("VideoMask1", Align.Top, 700).Take(out startup.VideoMask1),
            Band("VideoMask2", Align.Bottom, 700).Take(out startup.VideoMask2),
            Picture("brand/logo").Scaled(0.84f).At(0, 625).Playing(Motions.Float),
            Cover("Bg_White", Colour.White).Take(out start.Bg_White),
            Box("Makers").At(0, 200).Playing(turns).With<OakmerrowLogoAnimEndEvent>(logos => logos.startUI = start).Add(
                Box("First").With<GroupAlpha>().Add(Maker("brand/oakmerrow", Txt.MakerOakmerrow)),
                Box("Second").With<GroupAlpha>()
                    .Add(Maker("brand/quillfern", Txt.MakerQuillfern).Take(out start.QuillfernLogo))),
            Ribbon(Txt.TapToStart, 760).Named("StartText").At(0, -740).Hidden().Take(out start.StartText)
                .Playing(Clip.Loop(1.4f).Pulse("", 0.05f)),
            Pressable("StartGame", 0, 0, start.StartGame).Fill());
    }

    /// <summary>Gives a camera the effects of an old television, all switched off.</summary>
    public static SceneObject WithTelevision(this SceneObject camera, out CameraEffectCtrl effects) => camera
        .With(out effects)
        .With(out effects.effect_tv, tv => (tv.Enabled, tv.NoiseIntensity) = (false, 0.3f))
        .With(out effects.effect_glitch, glitch => (glitch.Enabled, glitch.Intensity) = (false, 0.35f))
        .With(out effects.effect_tvVignette, vignette => (vignette.Enabled, vignette.Offset) = (false, 0.6f));

    public static SceneObject Mask() => Cover("StartMask", Clear).With<UIChangeMask>();

    /// <summary>It has a canvas of its own, which the introduction switches off.</summary>
    public static SceneObject PageMask(Startup startup) =>
        Cover("UIChangeMask", Clear).With<Canvas>().Hidden().Take(out startup.UIChangeMask);

    public static SceneObject ClickBlock(Startup startup) =>
        Cover("BlockClickMask", Clear).Hidden().Take(out startup.BlockClickMask);

    public static SceneObject Iris(Startup startup)
    {
        const float open = 9;
        // The iris shrinks to scale 1 by 0.5 s, rests until 0.6 and is back at 9 by 1.1. The solid
        // "shut" shows from 0.48 to 0.62, so the close event at 0.5 arrives while it is up, with
        // 0.12 s left to change what lies behind. Keep that event inside the span when retiming.
        var closing = Clip.Once(1.1f)
            .Scale("iris", open, (0.5f, 1), (0.6f, 1), (1.1f, open))
            .Show("shut", 0.48f, 0.62f)
            .Send(0.5f, nameof(UIChangAnimRot.AnimStarCloseEvent))
            .Send(1.1f, nameof(UIChangAnimRot.AnimEndEvent));
        // UIChangAnimRot must be attached before the animator, which is stored in one of its
        // fields.
        return Box("Iris").At(0, -230).Hidden()
            .Also(iris => iris.LocalEuler = new(0, UIChangAnimRot.Flipped, 0))
            .With(out startup.UIChangAnimRot)
            .With(out startup.UIChangAnimRot.anim, animator => animator.State(Triggers.Close, closing))
            .Add(Picture("town/iris", 3600, 3600).Tinted(Palette.Ink), Solid("shut", Palette.Ink).Fill(-400));
    }

    public static SceneObject Sky(Startup startup) => Dusk().Named("Sky").Hidden().Take(out startup.IntroductionSky).Add(
        Picture("town/planet").Scaled(1.4f).At(-110, 380),
        Picture("town/moon").At(330, 60));

    /// <summary>
    /// Both buttons end in the same Startup method, Answer passing true and Decline false. The
    /// portrait's trailing zero keys hold it still for the later part of each loop, so it shakes in
    /// bursts.
    /// </summary>
    public static SceneObject Phone(Startup startup) => Layer(
        "PhonePage",
        Dusk(),
        Caption(Txt.PhoneIncoming, 56, 900).Tinted(Palette.Green).At(0, 740),
        Box("Caller").At(0, 280).Add(Enumerable.Range(0, 3).Select(Ripple)).Add(
            Picture("phone/roundel"),
            Icon("portrait/sprocket", 480).At(0, 20).Playing(Clip.Loop(1.6f).Turn("", 0, 4, -4, 4, -4, 0, 0, 0, 0, 0)),
            Ribbon(Txt.PhoneCaller, 780).At(0, -270)),
        Caption(Txt.PhoneMissedCalls, 44, 900).Tinted(Palette.Mist).At(0, -120),
        CallButton("Decline", Tone.Red, Txt.PhoneDecline, -135, () => startup.HidePhonePagePlayVideo(false)).At(-250, -540),
        CallButton("Answer", Tone.Green, Txt.PhoneAnswer, 0, () => startup.HidePhonePagePlayVideo(true)).At(250, -540)
            .Playing(Motions.Float))
        .With<PhoneRinger>().Hidden().Take(out startup.PhonePage);

    static SceneObject Dusk() => Picture("brand/sky").FillScreen().Blocking();

    /// <summary>
    /// One shade picture serves both edges: the bottom band mirrors it with a vertical scale of -1,
    /// and only the top band is offset, by 100.
    /// </summary>
    static SceneObject Band(string name, Align edge, float height) => Box(name)
        .Across(edge, height, edge == Align.Top ? 100 : 0)
        .Add(Picture("fx/shade").Fill().Tinted(Palette.Ink.WithAlpha(0.85f)).Scaled(1, edge == Align.Top ? 1 : -1));

    /// <summary>
    /// A GroupAlpha of its own lets emblem and caption fade as one, independently of the group on
    /// the box around them.
    /// </summary>
    static SceneObject Maker(string emblem, int nameId) => Box(Path.GetFileName(emblem)).With<GroupAlpha>().Add(
        Picture(emblem),
        Caption(nameId, 110, 900).Plain().Tinted(Palette.Ink).At(0, -330));

    /// <summary>
    /// Each ring ends where the next begins, so the restart of the loop goes unnoticed. Ring 0
    /// grows from 1 to 1.27 while fading from 0.75 to 0.5, ring 1 goes on to 1.54 and 0.25, and
    /// ring 2 ends at 1.81 with alpha 0. A fourth ring would need the alpha formula changed, as it
    /// would go below zero.
    /// </summary>
    static SceneObject Ripple(int index)
    {
        const float period = 1.6f;
        var (inner, outer) = (1 + index * 0.27f, 1.27f + index * 0.27f);
        return Picture("phone/ripple").Playing(Clip.Loop(period / 2)
            .Scale("", inner, (period / 2, outer, Ease.Linear))
            .Alpha("", (3 - index) / 4f, (period / 2, (2 - index) / 4f, Ease.Linear)));
    }

    static SceneObject CallButton(string name, Tone tone, int textId, float tilt, Action onClick) =>
        Button(name, tone, 250, 260, onClick, Icon("ui/icon/phone", 160).Turned(tilt))
            .Add(Caption(textId, 52, 380).At(0, -185));
}
