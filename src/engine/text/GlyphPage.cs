using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvane.Engine;

/// <summary>A white texture whose alpha is filled with glyphs, shelf by shelf.</summary>
sealed class GlyphPage : Texture
{
    const int Side = 1024;
    const int BytesPerPixel = 4;

    readonly byte[] pixels = new byte[Side * Side * BytesPerPixel];

    /// <summary>The top row of each glyph since the page was cleared, a version to each.</summary>
    readonly List<int> tops = [];

    int nextX;
    int shelfTop;
    int shelfBottom;

    public GlyphPage() : base(Side, Side) => Clear();

    public override ReadOnlyMemory<byte> ReadPixels() => pixels;

    public override (int Top, int Bottom) RowsChangedSince(int version) =>
        Version - version is var added and > 0 && added <= tops.Count ? (tops[^added], shelfBottom) : (0, Side);

    public void Clear()
    {
        MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).Fill(BitConverter.ToUInt32([255, 255, 255, 0]));
        nextX = shelfTop = shelfBottom = 0;
        tops.Clear();
        Version++;
    }

    /// <summary>Copies an alpha mask in and gives its texture coordinates, or null if there is no room.</summary>
    public Rect? TryAdd(SKBitmap mask)
    {
        var (left, top) = nextX + mask.Width <= Side ? (nextX, shelfTop) : (0, shelfBottom);
        if (top + mask.Height > Side)
            return null;

        var coverage = mask.GetPixelSpan();
        var (width, height, stride) = (mask.Width, mask.Height, mask.RowBytes);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[((top + y) * Side + left + x) * BytesPerPixel + 3] = coverage[y * stride + x];
        }

        (nextX, shelfTop, shelfBottom) = (left + width, top, Math.Max(shelfBottom, top + height));
        tops.Add(top);
        Version++;
        return new Rect(new Vector2(left, top) / Side, new Vector2(left + width, top + height) / Side);
    }
}
