namespace Kelvane.Engine;

/// <summary>A component that shows something.</summary>
public abstract class Drawable : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>A rectangle of the owner's own space that is painted without a hole, so that nothing behind it need be.</summary>
    internal virtual Rect? SolidArea => null;

    /// <summary>Draws in the owner's own space.</summary>
    protected internal abstract void Draw(in Brush brush);
}
