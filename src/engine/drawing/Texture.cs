namespace Kelvane.Engine;

/// <summary>
/// Pixels for the renderer, which asks for them when it first draws them and whenever they have changed.
/// </summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public int ByteCount => Width * Height * 4;

    /// <summary>Goes up each time the pixels change.</summary>
    public int Version { get; protected set; }

    /// <summary>Rows of RGBA bytes from the top, with straight alpha.</summary>
    public abstract ReadOnlyMemory<byte> ReadPixels();

    /// <summary>The rows, from the top one to just below the bottom one, outside which nothing has changed.</summary>
    public virtual (int Top, int Bottom) RowsChangedSince(int version) => (0, Height);
}
