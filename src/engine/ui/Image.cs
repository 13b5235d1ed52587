namespace Kelvane.Engine;

/// <summary>A picture stretched over a rectangle of the interface; nine-sliced if it has a border.</summary>
public sealed class Image : Drawable, IHasSprite
{
    /// <summary>Null shows plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Repeats the picture at its own size, from the top left.</summary>
    public bool Tiled { get; set; }

    /// <summary>Shows the whole picture undistorted, as large as fits, in the middle of the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The share that shows from the left, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>Keeps the pointer from what lies behind, even while it is transparent.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>A button's disabled look, shown in place of <see cref="Sprite"/>.</summary>
    internal Sprite? Substitute { get; set; }

    internal override Rect? SolidArea =>
        Fill == 1 && !KeepAspect && (Substitute ?? Sprite) is null or { IsOpaque: true } ? Rect.Bounds : null;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.Size;
    }

    protected internal override void Draw(in Brush brush)
    {
        var sprite = Substitute ?? Sprite;
        var shape = KeepAspect && sprite is not null ? Fitted(sprite.Size) : Rect.Bounds;
        if (shape.IsEmpty || Fill == 0)
            return;

        var share = new Vector2(Fill, 1);
        var filled = new Rect(shape.Min, shape.At(share));
        if (sprite is null)
            brush.Quad(null, filled, default, Colour);
        else if (Tiled)
            DrawTiles(brush, sprite, filled);
        else if (sprite.Border != default && !KeepAspect)
            DrawSlices(brush, sprite, shape, filled);
        else
            DrawPart(brush, sprite, filled, new Rect(Vector2.Zero, share));
    }

    Rect Fitted(Vector2 size)
    {
        var bounds = Rect.Bounds;
        var reach = size * Math.Min(bounds.Width / size.X, bounds.Height / size.Y) / 2;
        return new(bounds.Centre - reach, bounds.Centre + reach);
    }

    void DrawTiles(in Brush brush, Sprite sprite, Rect area)
    {
        for (var top = area.Max.Y; top > area.Min.Y; top -= sprite.Size.Y)
        {
            for (var left = area.Min.X; left < area.Max.X; left += sprite.Size.X)
            {
                var tile = new Rect(left, top - sprite.Size.Y, sprite.Size.X, sprite.Size.Y).Intersect(area);
                var share = tile.Size / sprite.Size;
                DrawPart(brush, sprite, tile, new Rect(0, 1 - share.Y, share.X, share.Y));
            }
        }
    }

    /// <summary>The slices span only the filled part, so that a bar keeps its rounded end.</summary>
    void DrawSlices(in Brush brush, Sprite sprite, Rect shape, Rect filled)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // In a small rectangle the borders shrink alike both ways, which keeps corners round.
        var room = shape.Size / (low + high);
        var scale = Vector2.Min(new Vector2(Math.Min(1, Math.Min(room.X, room.Y))), filled.Size / (low + high));

        ReadOnlySpan<Vector2> edges = [filled.Min, filled.Min + low * scale, filled.Max - high * scale, filled.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                DrawPart(brush, sprite, Cell(edges, column, row), Cell(cuts, column, row));
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>Draws a part of the picture, given in shares from its bottom left corner.</summary>
    void DrawPart(in Brush brush, Sprite sprite, Rect shape, Rect part)
    {
        var topLeft = sprite.Region.At(new(part.Min.X, 1 - part.Max.Y));
        var bottomRight = sprite.Region.At(new(part.Max.X, 1 - part.Min.Y));
        brush.Quad(sprite.Texture, shape, new Rect(topLeft, bottomRight), Colour);
    }
}
