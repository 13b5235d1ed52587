/*
 * Keeps its pixels in a plain byte array and goes through SkiaSharp to draw on them or encode
 * them.
 */
using SkiaSharp;

namespace Kelvane.Playtest;

/// <summary>An opaque picture in memory, as rows of RGBA bytes.</summary>
public sealed class Picture(int width, int height, byte[]? pixels = null)
{
    readonly SKImageInfo format = new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);

    public int Width => format.Width;
    public int Height => format.Height;
    /// <summary>
    /// An array passed in is kept, not copied, and must hold width * height * 4 bytes.
    /// </summary>
    public byte[] Pixels { get; } = pixels ?? new byte[width * height * 4];

    public Colour this[int x, int y]
    {
        get
        {
            // In a picture 10 wide, (2, 1) starts at (10 + 2) * 4 = 48.
            var at = (y * Width + x) * 4;
            return Colour.FromBytes(Pixels[at], Pixels[at + 1], Pixels[at + 2]);
        }
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string file)
    {
        using var image = ToImage();
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        // The full path gives a bare file name a folder too; CreateDirectory throws on an empty
        // one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(format, Pixels);

    /// <summary>
    /// Paints on a copy that is written back last, so a painter that throws leaves Pixels as they
    /// were.
    /// </summary>
    public void Paint(Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(format);
        using var canvas = new SKCanvas(bitmap);
        Pixels.CopyTo(bitmap.GetPixelSpan());
        paint(canvas);
        bitmap.GetPixelSpan().CopyTo(Pixels);
    }
}
