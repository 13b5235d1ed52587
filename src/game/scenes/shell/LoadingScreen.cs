/*
 * Builds the loading scene from pictures and shapes, and hands the caller its one text label, left
 * without words here, to fill when something goes wrong.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>What shows while the tables load, and so before there are any words.</summary>
static class LoadingScreen
{
    const int Dots = 5;

    public static SceneObject Build(out Label trouble) => Layer(
        "LoadingUI",
        Picture("brand/sky").FillScreen().Blocking(),
        Rays(Palette.Violet.WithAlpha(0.3f), 1500).At(0, 360),
        Picture("brand/logo").At(0, 260).Playing(Motions.Float),
        Box("Dots").At(0, -260).Add(Enumerable.Range(0, Dots).Select(Dot)),
        Paragraph("Trouble", 40, 900, 220).Tinted(Palette.Red).At(0, -440).Take(out trouble));

    /// <summary>
    /// For indices 0 to 4 the x places are -168, -84, 0, 84 and 168, so the row stays centred.
    /// </summary>
    static SceneObject Dot(int index) => Icon("ui/icon/star", 64)
        .At((index - (Dots - 1) / 2f) * 84, 0)
        .Playing(Clip.Loop(1.1f).Bob("", 16, phase: -index * 0.12f).Pulse("", 0.15f, phase: -index * 0.12f));
}
