namespace Kelvane.Scenes;

/// <summary>
/// The pieces that every page is built from. Sizes are in canvas units, and a piece starts at its parent's centre.
/// </summary>
public static partial class Kit
{
    /// <summary>The room at the top of a page for the back button and the currency bar.</summary>
    public const float HeaderHeight = 150;

    /// <summary>The gap between a page's content and the sides of the screen.</summary>
    public const float Margin = 40;

    public const string CoinIcon = "ui/icon/coin", DiamondIcon = "ui/icon/diamond";

    /// <summary>An invisible rectangle.</summary>
    public static SceneObject Box(string name, float width = 0, float height = 0) =>
        new SceneObject(name).With<UiRect>().Sized(width, height);

    /// <summary>An invisible rectangle over the whole of its parent.</summary>
    public static SceneObject Layer(string name, params IEnumerable<SceneObject> children) => Box(name).Fill().Add(children);

    /// <summary>A picture at its own size, named after the last part of its path.</summary>
    public static SceneObject Picture(string path)
    {
        var size = Resources.Sprite(path)?.Size ?? default;
        return Picture(path, size.X, size.Y);
    }

    /// <summary>A picture stretched, or nine-sliced, to a size.</summary>
    public static SceneObject Picture(string path, float width, float height) =>
        Box(Path.GetFileName(path), width, height).With<Image>(image => image.Sprite = Resources.Sprite(path));

    /// <summary>A picture fitted undistorted into a square.</summary>
    public static SceneObject Icon(string path, float size) =>
        Picture(path, size, size).Set<Image>(image => image.KeepAspect = true);

    /// <summary>The place for a picture that code supplies; it is fitted undistorted.</summary>
    public static SceneObject IconSlot(string name, float width, float height) =>
        Box(name, width, height).With<Image>(image => image.KeepAspect = true);

    public static SceneObject Solid(string name, Colour colour) => Box(name).Fill().With<Image>().Tinted(colour);

    public static SceneObject Glow(Colour colour, float width, float height) => Picture("fx/glow", width, height).Tinted(colour);

    /// <summary>Slowly turning beams, for behind a prize.</summary>
    public static SceneObject Rays(Colour colour, float size) =>
        Picture("fx/rays", size, size).Tinted(colour).Playing(Motions.Turn);

    /// <summary>An emitter in the canvas. Its sizes and speeds are in world units, like any other's.</summary>
    public static SceneObject Particles(string name, string picture, Action<ParticleEmitter> shape) =>
        Props.Node(name).Scaled(Sprite.UnitsPerWorldUnit).Emitting(picture, shape);

    /// <summary>Makes the object's first picture keep the pointer from what lies behind it.</summary>
    public static SceneObject Blocking(this SceneObject obj) => obj.Set<Image>(image => image.TakesPointer = true);

    /// <summary>Equal cells side by side, centred; hidden ones leave no gap.</summary>
    public static SceneObject Row(string name, float cellWidth, float cellHeight, float gap) =>
        Cells(name, Grid.OneRow, cellWidth, cellHeight, gap);

    /// <summary>Equal cells in rows of a given length. The rectangle takes the size of what it holds.</summary>
    public static SceneObject Cells(string name, int columns, float cellWidth, float cellHeight, float gap) =>
        Box(name).With<Grid>(grid =>
        {
            (grid.Columns, grid.CellSize, grid.Spacing) = (columns, new(cellWidth, cellHeight), new(gap));
            grid.FitWidth = grid.FitHeight = true;
        });

    /// <summary>
    /// A clipped window, over the whole of its parent until placed, in which the content scrolls from its top or left.
    /// </summary>
    public static SceneObject Scroller(string name, SceneObject content, bool sideways = false) => Box(name).Fill()
        .With<ClipRect>()
        .With<ScrollView>(view => (view.Content, view.Horizontal, view.Vertical) = (content.Rect, sideways, !sideways))
        .Add(content.Pin(sideways ? Align.Left : Align.Top));

    /// <summary>Something that shows only while the pointer is held on this object.</summary>
    public static SceneObject OnHold(this SceneObject obj, Action pressed, Action released) => obj.With<PressArea>(area =>
    {
        area.Pressed += pressed;
        area.Released += released;
    });

    static string PathOf(string family, Tone tone) => $"ui/{family}/{tone}";
}
