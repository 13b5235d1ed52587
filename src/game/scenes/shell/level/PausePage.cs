using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>What covers a paused fight: the menu, and then the countdown over the room.</summary>
static class PausePage
{
    const float ButtonWidth = 620;

    public static SceneObject Build(Startup startup) => Layer("PauseMask",
        Cover("Veil", Palette.Ink.WithAlpha(0.3f)),
        Menu(startup).Take(out startup.PauseMenuPage),
        Countdown().Take(out startup.CountingText)).Hidden();

    static SceneObject Menu(Startup startup) => Dialog("PauseMenu", Txt.Paused, 820, 1130, onClose: null,
            RolePortrait(Palette.Cyan).At(0, 290),
            Paragraph("Hint", 34, 680, 100).Tinted(Palette.Mist).Saying(Txt.PauseHint).At(0, 40),
            TextButton("Resume", Tone.Green, ButtonWidth, 160, Txt.ResumeLevel, startup.GamdPause).At(0, -110),
            TextButton("Restart", Tone.Violet, ButtonWidth, 126, Txt.RestartLevel, startup.PausePageReStart).At(0, -278),
            TextButton("GiveUp", Tone.Red, ButtonWidth, 126, Txt.GiveUpLevel, startup.PausePageGiveUp).At(0, -426))
        .Shown();

    /// <summary>Each digit lands in a ring that spreads for its second.</summary>
    static SceneObject Countdown() => Label("Countdown", 380, 600).Tinted(Palette.Gold).At(0, 120).Hidden()
        .Set<Label>(digit => digit.Outline = 18)
        .Add(Picture("role/fx/wave", 620, 620).Tinted(Palette.Gold))
        .Playing(Clip.Loop(1)
            .Scale("", 1.5f, (0.2f, 1, Ease.OutBack), (1, 0.88f))
            .Scale("wave", 0.6f, (1, 1.4f, Ease.OutQuad)).Alpha("wave", 0.9f, 0));

    /// <summary>The role that is being played, in a pool of light.</summary>
    public static SceneObject RolePortrait(Colour light) => Box("Role", 360, 360).Add(
        Glow(light.WithAlpha(0.6f), 620, 520),
        Rays(light.WithAlpha(0.5f), 560),
        IconSlot("Portrait", 360, 360).With<SelectedRolePortrait>().Playing(Motions.Breathe));
}
