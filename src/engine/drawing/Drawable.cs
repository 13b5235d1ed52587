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

    /// <summary>Draws in the owner's own space.</summary>
    protected internal abstract void Draw(in Brush brush);
}
