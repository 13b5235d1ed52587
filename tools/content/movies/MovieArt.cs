using System.Collections.Concurrent;
using SkiaSharp;

namespace Kelvane.Content;

/// <summary>The game's pictures for a movie, which is filmed again only when one that it has used changes.</summary>
public sealed class MovieArt(ArtLibrary library, JobRun run)
{
    const float CoarsestScale = 0.1875f; // pixels to a unit
    const float UnnoticedStretch = 1.15f;

    readonly ConcurrentDictionary<string, Picture> pictures = [];
    readonly ConcurrentDictionary<(Picture, float, SKColor), Lazy<SKImage>> images = [];

    public Picture this[string path] => pictures.GetOrAdd(path, Find);

    /// <summary>A picture with about so many pixels to a unit. Sizes go by doubling, so that many frames share one.</summary>
    public SKImage Image(Picture picture, float pixelsPerUnit, SKColor tint)
    {
        var scale = CoarsestScale;
        while (scale * UnnoticedStretch < pixelsPerUnit)
            scale *= 2;
        return images.GetOrAdd((picture, scale, tint), _ => new Lazy<SKImage>(() => Render(picture, scale, tint))).Value;
    }

    // An image that is tinted already, and in the frame's own pixel format, is drawn several times faster.
    static SKImage Render(Picture picture, float scale, SKColor tint)
    {
        using var plain = picture.Render(new SKSize(picture.Bounds.Width * scale, picture.Bounds.Height * scale).ToSizeI());
        using var surface = SKSurface.Create(new SKImageInfo(plain.Width, plain.Height));
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    Picture Find(string path)
    {
        var picture = library[path];
        run.DependOn(picture.Place.File);
        return picture;
    }
}
