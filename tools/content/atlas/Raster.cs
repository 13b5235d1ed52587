using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvane.Content;

/// <summary>A pixel with straight alpha.</summary>
readonly record struct Rgba(byte R, byte G, byte B, byte A);

/// <summary>Rows of pixels from the top.</summary>
sealed class Raster(int width, int height)
{
    const int BleedReach = 2; // pixels; as far as smooth sampling looks when a picture is shown at half its size

    readonly Rgba[] pixels = new Rgba[width * height];

    public int Width => width;
    public int Height => height;
    public Span<byte> Bytes => MemoryMarshal.AsBytes(pixels.AsSpan());
    public bool IsOpaque => Array.TrueForAll(pixels, pixel => pixel.A == byte.MaxValue);

    SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static unsafe Raster Of(SKImage image)
    {
        var raster = new Raster(image.Width, image.Height);
        fixed (Rgba* address = raster.pixels)
            image.ReadPixels(raster.Info, (nint)address);
        raster.Bleed();
        return raster;
    }

    public Raster Whitened()
    {
        var white = new Raster(width, height);
        for (var i = 0; i < pixels.Length; i++)
            white.pixels[i] = new Rgba(255, 255, 255, pixels[i].A);
        return white;
    }

    /// <summary>Copies a raster in and repeats its edge pixels round it, so that tiles meet without seams.</summary>
    public void Paste(Raster source, int left, int top, int padding)
    {
        for (var y = -padding; y < source.Height + padding; y++)
        {
            var from = source.pixels.AsSpan(Math.Clamp(y, 0, source.Height - 1) * source.Width, source.Width);
            var to = pixels.AsSpan((top + y) * width + left - padding, source.Width + 2 * padding);
            to[..padding].Fill(from[0]);
            from.CopyTo(to[padding..]);
            to[^padding..].Fill(from[^1]);
        }
    }

    public unsafe void SavePng(string file)
    {
        fixed (Rgba* address = pixels)
        {
            // The quickest settings that still shrink gradients well.
            using var pixmap = new SKPixmap(Info, (nint)address);
            using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
            File.WriteAllBytes(file, png.AsSpan());
        }
    }

    /// <summary>Gives clear pixels the colour of the nearest painted one; left black, they would darken smoothed edges.</summary>
    void Bleed()
    {
        var coloured = Array.ConvertAll(pixels, pixel => pixel.A > 0);
        for (var pass = 0; pass < BleedReach; pass++)
        {
            Spread(coloured, step: 1, lineLength: width);
            Spread(coloured, step: width, lineLength: pixels.Length);
        }
    }

    /// <summary>Spreads colour by one pixel both ways along one axis, never across the end of a line.</summary>
    void Spread(bool[] coloured, int step, int lineLength)
    {
        var before = (bool[])coloured.Clone();
        for (var line = 0; line < pixels.Length; line += lineLength)
        {
            for (var i = line + step; i < line + lineLength; i++)
            {
                if (before[i] == before[i - step])
                    continue;

                var (from, to) = before[i] ? (i, i - step) : (i - step, i);
                pixels[to] = pixels[from] with { A = 0 };
                coloured[to] = true;
            }
        }
    }
}
