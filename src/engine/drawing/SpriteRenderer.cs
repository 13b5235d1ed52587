namespace Kelvane.Engine;

/// <summary>Shows a picture in the world, with its pivot on the owner.</summary>
public sealed class SpriteRenderer : Drawable, IHasSprite
{
    public Sprite? Sprite { get; set; }

    /// <summary>Draws the picture's white twin in its place.</summary>
    public bool Flash { get; set; }

    /// <summary>The picture's size in world units, before the owner's scale.</summary>
    public Vector2 Size => (Sprite?.Size ?? default) / Sprite.UnitsPerWorldUnit;

    internal override Rect? SolidArea => Sprite is { IsOpaque: true } ? ShapeOf(Sprite) : null;

    protected internal override void Draw(in Brush brush)
    {
        if (Sprite is null)
            return;
        var shown = Flash ? Sprite.WhiteTwin ?? Sprite : Sprite;
        brush.Quad(shown.Texture, ShapeOf(shown), shown.Region, Colour);
    }

    static Rect ShapeOf(Sprite sprite) =>
        new(sprite.Bounds.Min / Sprite.UnitsPerWorldUnit, sprite.Bounds.Max / Sprite.UnitsPerWorldUnit);
}
