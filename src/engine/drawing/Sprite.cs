namespace Kelvane.Engine;

/// <summary>The margins of a nine-slice picture, which keep their size when it is stretched; in canvas units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A picture: a region of a texture, with its size and pivot.</summary>
/// <param name="Region">Texture coordinates from 0 to 1; its minimum is the picture's top left corner.</param>
/// <param name="Bounds">The picture around its pivot, in canvas units with y up.</param>
public sealed record Sprite(string Path, Texture Texture, Rect Region, Rect Bounds, Border Border = default)
{
    /// <summary>Canvas units to a world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    public Vector2 Size => Bounds.Size;

    /// <summary>Nothing shows through any of its pixels.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>The same picture as a white silhouette, if it was built with one.</summary>
    public Sprite? WhiteTwin { get; init; }
}

/// <summary>Something that shows one sprite, which a clip can flip through.</summary>
public interface IHasSprite
{
    Sprite? Sprite { get; set; }
}
