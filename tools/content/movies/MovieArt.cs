using System.Collections.Concurrent;
using SkiaSharp;

namespace Kelvane.Content;

/// <summary>The game's pictures for a movie, which is filmed again only when one that it has used changes.</summary>
public sealed class MovieArt(ArtLibrary library, JobRun run)
{
    readonly ConcurrentDictionary<string, Picture> pictures = [];
    readonly ConcurrentDictionary<(Picture, float), Lazy<SKImage>> images = [];

    public Picture this[string path] => pictures.GetOrAdd(path, Find);

    /// <summary>A picture with at least so many pixels to a unit. Sizes go by doubling, so that many frames share one.</summary>
    public SKImage Image(Picture picture, float pixelsPerUnit)
    {
        const float Coarsest = 0.1875f;
        var scale = Coarsest;
        while (scale < pixelsPerUnit)
            scale *= 2;

        var size = new SKSize(picture.Bounds.Width * scale, picture.Bounds.Height * scale).ToSizeI();
        return images.GetOrAdd((picture, scale), _ => new Lazy<SKImage>(() => picture.Render(size))).Value;
    }

    Picture Find(string path)
    {
        var picture = library[path];
        run.DependOn(picture.Place.File);
        return picture;
    }
}
