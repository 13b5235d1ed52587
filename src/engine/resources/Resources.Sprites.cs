/*
 * Serves pictures by path from a table that is filled on the first request for a content folder.
 * Loading reads every atlas index below the art folder, makes a page and its sprites from each,
 * and joins the white twins last. Only the indexes are read here; a page decodes its PNG when
 * asked for pixels.
 */
namespace Kelvane.Engine;

public static partial class Resources
{
    // Sprites never change, so one set serves every launch in the process.
    static readonly Dictionary<string, Dictionary<string, Sprite>> spritesByFolder = [];

    /// <summary>The path of every picture, in no particular order.</summary>
    public static IReadOnlyCollection<string> SpritePaths => Sprites.Keys;

    static Dictionary<string, Sprite> Sprites =>
        spritesByFolder.GetValueOrDefault(App.Host.ContentFolder)
        ?? (spritesByFolder[App.Host.ContentFolder] = LoadSprites(Path.Combine(App.Host.ContentFolder, AtlasIndex.Folder)));

    /// <summary>No path asks for no picture, which is not a fault: the row of an unknown id names none.</summary>
    public static Sprite? Sprite(string? path) => path is null ? null : TrySprite(path) ?? Missing<Sprite>("picture", path);

    public static Sprite? TrySprite(string path) => Sprites.GetValueOrDefault(path);

    static Dictionary<string, Sprite> LoadSprites(string folder)
    {
        var sprites = new Dictionary<string, Sprite>(ResourcePath.Comparer);
        // The empty table is kept like any other, so a folder that appears later is not noticed.
        if (!Directory.Exists(folder))
            return sprites;

        // Twins wait until every index is read, since a twin may come before its picture or lie on
        // another page.
        var twins = new List<Sprite>();
        foreach (var file in Directory.GetFiles(folder, "*" + AtlasIndex.Suffix, SearchOption.AllDirectories))
        {
            if (ReadIndex(file) is not { } index)
                continue;

            var page = new AtlasPage(Path.ChangeExtension(file, "png"), index.Width, index.Height);
            var size = new Vector2(index.Width, index.Height);
            foreach (var (path, isTwin, isOpaque, pixels, bounds, border) in index.Entries)
            {
                // From pixels to fractions of the page: 256 to 512 on a page 1024 wide becomes
                // 0.25 to 0.5.
                var region = new Rect(pixels.Min / size, pixels.Max / size);
                var sprite = new Sprite(path, page, region, bounds, border) { IsOpaque = isOpaque };
                if (isTwin)
                    twins.Add(sprite);
                else
                    sprites[path] = sprite;
            }
        }

        // A twin without a picture is dropped. The sprite is replaced by a copy that carries its
        // twin.
        foreach (var twin in twins.Where(twin => sprites.ContainsKey(twin.Path)))
            sprites[twin.Path] = sprites[twin.Path] with { WhiteTwin = twin };
        return sprites;
    }

    static AtlasIndex? ReadIndex(string file)
    {
        try
        {
            return AtlasIndex.Read(file);
        }
        catch (Exception exception) when (exception is IOException or FormatException or UnauthorizedAccessException)
        {
            // A file that is cut short lands here too, as EndOfStreamException is an IOException;
            // the other pages still load.
            Log.Fault($"The atlas index \"{file}\" cannot be read: {exception.Message}");
            return null;
        }
    }
}
