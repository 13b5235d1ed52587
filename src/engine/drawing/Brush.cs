namespace Kelvane.Engine;

/// <summary>What a <see cref="Drawable"/> draws with: takes shapes in its own space and adds them to the frame.</summary>
/// <param name="Transform">From the space of the shapes to screen units from the top left.</param>
/// <param name="WorldTransform">The same from the world.</param>
/// <param name="Tint">Multiplies every colour.</param>
public readonly record struct Brush(DrawList List, Matrix3x2 Transform, Matrix3x2 WorldTransform, Rect Clip, Colour Tint)
{
    /// <summary>The renderer's pixels to a unit of the shapes' height.</summary>
    public float PixelsPerUnit => new Vector2(Transform.M21, Transform.M22).Length() * List.PixelsPerUnit;

    /// <summary>A brush for shapes given in the world.</summary>
    public Brush InWorld() => this with { Transform = WorldTransform };

    /// <summary>A brush whose shapes first go through another transform.</summary>
    public Brush Through(Matrix3x2 local) => this with { Transform = local * Transform };

    /// <summary>Fills a rectangle (y up) with a region of a texture (y down), or with plain colour.</summary>
    public void Quad(Texture? texture, Rect shape, Rect region, Colour colour)
    {
        var (transform, tinted) = (Transform, colour * Tint);
        List.AddQuad(
            texture,
            Clip,
            new(Vector2.Transform(new(shape.Min.X, shape.Max.Y), transform), tinted, region.Min),
            new(Vector2.Transform(shape.Max, transform), tinted, new(region.Max.X, region.Min.Y)),
            new(Vector2.Transform(new(shape.Max.X, shape.Min.Y), transform), tinted, region.Max),
            new(Vector2.Transform(shape.Min, transform), tinted, new(region.Min.X, region.Max.Y)));
    }
}
