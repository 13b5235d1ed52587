using System.Collections.Concurrent;
using SkiaSharp;

namespace Kelvane.Content;

/// <summary>The game's pictures for a movie, which is filmed again only when one that it has used changes.</summary>
public sealed class MovieArt(ArtLibrary library, JobRun run)
{
    readonly ConcurrentDictionary<string, Picture> pictures = [];
    readonly ConcurrentDictionary<Picture, Lazy<SKImage>> images = [];

    /// <summary>A picture as vectors.</summary>
    public Picture Picture(string path) => pictures.GetOrAdd(path, Find);

    /// <summary>A picture as the game has it, to be drawn over its bounds: quicker for one with many shapes or blurs.</summary>
    public SKImage Image(string path) =>
        images.GetOrAdd(Picture(path), picture => new Lazy<SKImage>(() => picture.Render(picture.PixelSize))).Value;

    Picture Find(string path)
    {
        var picture = library[path];
        run.DependOn(picture.Place.File);
        return picture;
    }
}
