using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The pieces that the gunsmith's pages share.</summary>
static class Workbench
{
    public const float Width = 1000;
    public const float ButtonHeight = 156, CostHeight = 180;

    /// <summary>The place of a gun's picture, at a share of its size.</summary>
    public static SceneObject Gun(float scale, out Image image) =>
        Box("Gun").Scaled(scale).Add(IconSlot("GunImg", 700, 440).Take(out image));

    /// <summary>A gun that hovers in the beam of a turntable.</summary>
    public static SceneObject Turntable(string name, Colour light, out Image image) => Box(name, 700, 440).Add(
        Glow(light.WithAlpha(0.6f), 900, 620).At(0, 10).Playing(Motions.Breathe),
        Picture("gunsmith/turntable").At(0, -180),
        Picture("gunsmith/beam").Tinted(light).At(0, -20),
        Sparks("fx/sparkle", light, sparks =>
        {
            (sparks.Rate, sparks.Prewarm, sparks.Area, sparks.Spread) = (5, true, new(5, 0.3f), 0);
            (sparks.Life, sparks.Speed, sparks.Size, sparks.FadeIn) = ((1.4f, 2.4f), (0.8f, 1.6f), (0.15f, 0.34f), 0.2f);
        }).At(0, -160),
        Box("Hover").At(0, 30).Playing(Motions.Float).Add(Gun(1, out image).Turned(-6)));

    /// <summary>A flash, a ring and a spray of pictures, each time it is shown.</summary>
    public static SceneObject Burst(Colour colour, string sprayPath, float spraySize) => Box("Burst").Add(
        Glow(Palette.Cream, 1100, 900).Playing(Clip.Once(0.6f).Alpha("", 0.4f, (0.15f, 1), (0.6f, 0))),
        Picture("fx/ring", 900, 900).Tinted(colour)
            .Playing(Clip.Once(0.5f).Scale("", 0.2f, (0.5f, 1, Ease.OutCubic)).Alpha("", 1, (0.5f, 0, Ease.InQuad))),
        Spray("fx/streak", colour, 0.9f, faceMotion: true),
        Spray(sprayPath, Colour.White, spraySize, faceMotion: false));

    /// <summary>A part with its count, and the anchor of its description. The caller says what holding it does.</summary>
    public static SceneObject Cost(string name, float width, out PartDetailPage cell) =>
        Panel(name, width, CostHeight).With(out cell).Add(
            Glow(Palette.Mist.WithAlpha(0.3f), 170, 140).At(0, 24),
            IconSlot("PartIcon", 104, 104).At(0, 24).Take(out cell.PartIcon),
            Label("Count", 40, width - 36).At(0, -50).Take(out cell.Count),
            Anchor().Take(out cell.PagePos));

    /// <summary>The four parts that composing or a star asks for.</summary>
    public static SceneObject BagCosts(float width, out PartDetailPage[] cells)
    {
        const float gap = 12;
        var cellWidth = (width - 3 * gap) / 4;
        var row = Row("Parts", cellWidth, CostHeight, gap).Add(Enumerable.Range(1, 4)
            .Select(n => Cost($"Part{n}", cellWidth, out var cell).OnHold(cell.OnPointerDown, cell.OnPointerUp)));
        cells = row.AllInChildren<PartDetailPage>();
        return row;
    }

    /// <summary>The main action, with its price in coins or another currency.</summary>
    public static SceneObject PayButton(
        string name, float width, int textId, Action onClick, out Label price, string iconPath = CoinIcon) =>
        Button(name, Tone.Green, width, ButtonHeight, onClick, Box("Line", width, 80)
            .With<Huddle>(line => line.Gap = 12)
            .Add(Caption(textId, 54, width - 310), Icon(iconPath, 66), Label("Price", 50, 170).Take(out price)));

    /// <summary>"Lv." and a number side by side.</summary>
    public static SceneObject Level(string name, float size, Colour colour, out Label number) =>
        Box(name, size * 4, size * 1.4f).With<Huddle>(line => line.Gap = 4).Add(
            Caption(Txt.LevelPrefix, Math.Max(SmallestText, size * 0.75f), size * 2).Tinted(colour),
            Label("Number", size, size * 2).Tinted(colour).Take(out number));

    public static SceneObject HelpButton(string name, Action onClick) =>
        IconButton(name, Tone.Navy, 96, "gunsmith/help", onClick).Pin(Align.TopRight, -Margin, 76);

    /// <summary>Granny Sprocket beside a speech bubble.</summary>
    public static SceneObject Advice(int textId, float width, float height, float face = 250) => Box("Advice", width, height).Add(
        Picture("gunsmith/bubble").Fill(face - 14, 14, 0, 14)
            .Add(Paragraph("Words", 38, 0, 0).Fill(64, 18, 30, 18).Tinted(Palette.Ink).Saying(textId)),
        Icon("portrait/sprocket", face).Pin(Align.Left).Playing(Motions.Breathe));

    static SceneObject Spray(string path, Colour colour, float size, bool faceMotion) => Sparks(path, colour, spray =>
    {
        (spray.Burst, spray.FaceMotion, spray.Spin) = (14, faceMotion, faceMotion ? (0, 0) : (-240, 240));
        (spray.Life, spray.Speed, spray.Size) = ((0.5f, 0.85f), (6, 15), (size * 0.6f, size));
        (spray.Drag, spray.Gravity) = (3, 5);
    });

    static SceneObject Sparks(string path, Colour colour, Action<ParticleEmitter> shape) => Particles("Sparks", path, sparks =>
        {
            sparks.Colour = colour;
            shape(sparks);
        });
}
