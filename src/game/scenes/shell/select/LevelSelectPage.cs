using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The level selection, and the pieces that its three pages share.</summary>
static class LevelSelectPage
{
    /// <summary>A ground also covers the strip that a notched screen keeps free of the interface.</summary>
    const float NotchRoom = 1.04f;

    static readonly Clip Hop = Clip.Once(0.3f).Scale("", 0.3f, (0.3f, 1, Ease.OutBack));

    public static SceneObject Build(Startup startup) => Layer("UI_LevelSelect").Hidden()
        .With(out UI_LevelSelect pages)
        .Take(out startup.UI_LevelSelect)
        .Add(RegionPage.Build(pages), SectionPage.Build(pages), LevelDetailPage.Build(startup, pages));

    /// <summary>An opaque ground of pictures, enlarged without distortion until they cover a screen of any shape.</summary>
    public static SceneObject Ground(params SceneObject[] pictures)
    {
        var shape = (float)Screen.Width / Screen.Height;
        var screen = Vector2.Max(Canvas.DesignSize, new(Canvas.DesignSize.Y * shape, Canvas.DesignSize.X / shape));
        foreach (var picture in pictures)
        {
            var cover = screen / picture.Rect.SizeDelta;
            picture.Rect.SizeDelta *= NotchRoom * Math.Max(cover.X, cover.Y);
        }
        return Layer("Ground", Cover("Cover", Palette.Ink)).Add(pictures);
    }

    public static SceneObject Scenery(out SectionScenery scenery)
    {
        var view = SectionScenery.ViewOf(1);
        var ground = Ground(Picture(view).Take(out Image behind), Picture(view).Take(out Image front)).With(out scenery);
        (scenery.Behind, scenery.Front) = (behind, front);
        return ground;
    }

    public static SceneObject Dots(int count, out PageDots dots)
    {
        var row = Row("Dots", 30, 30, 26).With(out dots);
        dots.PageIcon = [.. Enumerable.Range(0, count).Select(_ => Picture("region/step").Tinted(Palette.Mist.WithAlpha(0.6f)))];
        dots.PageIcon[0].Add(Picture("region/step", 46, 46).Tinted(Palette.Gold).Playing(Hop).Take(out dots.CurrentPageIcon));
        return row.Add(dots.PageIcon);
    }

    public static SceneObject Arrow(string name, bool left, Action onClick) =>
        IconButton(name, Tone.Violet, 116, left ? "ui/icon/back" : "ui/icon/next", onClick).Sounding(Sfx.PageWhoosh);

    /// <summary>A ribbon whose title code fills.</summary>
    public static SceneObject Title(float width, out Label title) =>
        Picture("ui/ribbon/violet", width, 130).Add(Label("Title", 56, width - 150).At(0, 8).Take(out title));
}
