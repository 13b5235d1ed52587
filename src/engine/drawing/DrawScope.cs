namespace Kelvane.Engine;

/// <summary>How an object is shown, as handed down the tree.</summary>
/// <param name="Canvas">The camera of the canvas that the object is in; null in the world.</param>
/// <param name="Clip">The part of the world outside which nothing shows; null for no limit.</param>
public record struct DrawScope(Camera? Canvas, int Order, float Alpha, Rect? Clip)
{
    /// <summary>Multiplies the colours.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>A transform of the world that is only drawn: the objects, and so the pointer, know nothing of it.</summary>
    public Matrix3x2 Distortion { get; set; } = Matrix3x2.Identity;

    public readonly Colour Tint => new(Brightness, Brightness, Brightness, Alpha);
}

/// <summary>A component that changes how its object and all below it are shown.</summary>
public interface IDrawScope
{
    /// <summary>Narrows the scope, or returns false to hide the subtree. It is asked even when disabled.</summary>
    bool Enter(ref DrawScope scope);
}
