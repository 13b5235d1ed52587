namespace Kelvane.Scenes;

// Pages, dialogs, and the panels and bars in them.
public static partial class Kit
{
    /// <summary>
    /// A hidden full-screen page. The backdrop covers a screen of any shape; the content stands in a column of the design's width
    /// that is as high as the screen, so pin things to its top and bottom.
    /// </summary>
    public static SceneObject Page(string name, params IEnumerable<SceneObject> content) =>
        Layer(name, Backdrop(), Column(content)).Hidden();

    /// <summary>
    /// The opaque ground of a page. It reaches beyond the canvas, which leaves a strip free on notched screens.
    /// </summary>
    public static SceneObject Backdrop() => Picture("ui/backdrop").FillScreen().Blocking()
        .Add(Picture("ui/grid").Fill().Set<Image>(image => image.Tiled = true));

    /// <summary>How much higher than the design a page is on the tall phone. Pages share it out among their rows.</summary>
    public static float SpareHeight => GUtil.IsIphoneX() ? 330 : 0;

    public static SceneObject Column(params IEnumerable<SceneObject> content) => Box("Column", Canvas.DesignSize.X, 0)
        .Also(column => (column.Rect.AnchorMin, column.Rect.AnchorMax) = (new(0.5f, 0), new(0.5f, 1)))
        .Add(content);

    /// <summary>Covers the whole screen with a colour, and keeps the pointer from what lies behind.</summary>
    public static SceneObject Cover(string name, Colour colour) => Solid(name, colour).FillScreen().Blocking();

    public static SceneObject Dimmer() => Cover("Dimmer", Palette.Ink.WithAlpha(0.8f)).FadingIn();

    /// <summary>
    /// A hidden dialog that pops up over a dimmed screen: a frame, a title on a ribbon, and a close button if it has a handler.
    /// The content is laid out in the frame, whose top 110 units the ribbon needs.
    /// </summary>
    public static SceneObject Dialog(
        string name, int titleId, float width, float height, Action? onClose, params IEnumerable<SceneObject> content) =>
        Layer(name).Hidden().AsDialog(titleId, width, height, onClose, content);

    /// <summary>
    /// Makes a <see cref="Dialog"/> of a layer that already carries the behaviour which its content is wired to.
    /// </summary>
    public static SceneObject AsDialog(
        this SceneObject layer, int titleId, float width, float height, Action? onClose, params IEnumerable<SceneObject> content)
    {
        var frame = Picture("ui/dialog", width, height).Named("Frame").Playing(Motions.PopIn).Add(content);
        if (titleId != 0)
            frame.Add(Ribbon(titleId, Math.Min(width - 200, 680)).Pin(Align.Top, 0, 50));
        if (onClose is not null)
            frame.Add(CloseButton(onClose));
        return layer.Add(Dimmer(), frame);
    }

    /// <summary>A title on a ribbon, which comes in amber, violet and red.</summary>
    public static SceneObject Ribbon(int textId, float width, Tone tone = Tone.Violet) =>
        Picture(PathOf("ribbon", tone), width, 130).Named("Ribbon").Add(Caption(textId, 54, width - 150).At(0, 8));

    public static SceneObject Panel(string name, float width, float height) => Picture("ui/panel", width, height).Named(name);

    /// <summary>A sunken field on a panel: behind a list, a row or a number.</summary>
    public static SceneObject Well(string name, float width, float height) => Picture("ui/well", width, height).Named(name);

    /// <summary>The frame of an item, in the colour of a quality from 1 to 5, or empty for 0.</summary>
    public static SceneObject Cell(string name, float size, int quality = 0) =>
        Picture(CellFrames.PathOf(quality), size, size).Named(name);

    /// <summary>A track with a bar in it, whose <see cref="Image.Fill"/> code sets.</summary>
    public static SceneObject Bar(string name, Tone tone, float width, float height, out Image bar) =>
        Picture("ui/bar/track", width, height).Named(name).Add(Picture(PathOf("bar", tone)).Named("Bar").Fill(6).Take(out bar));

    /// <summary>Five sockets with a <see cref="StarDisplay"/>.</summary>
    public static SceneObject Stars(float width) =>
        Picture("ui/stars/sockets", width, width / 5).Named("Stars").With(out StarDisplay stars).Add(
            Picture("ui/stars/bar", width * 0.8f, width / 5).Pin(Align.Left).Take(out stars.Bar),
            Picture("ui/stars/five").Fill().Hidden().Take(out stars.FiveStarMark));
}
