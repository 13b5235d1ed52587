namespace Kelvane.Engine;

public static partial class Resources
{
    static readonly Dictionary<string, Font> fonts = new(ResourcePath.Comparer);

    /// <summary>The font at a path without its extension. The Chinese font supplies the glyphs that it lacks.</summary>
    public static Font Font(string path)
    {
        if (!fonts.TryGetValue(path, out var font))
            fonts[path] = font = LoadFont(path);
        return font;
    }

    static Font LoadFont(string path)
    {
        const string Folder = "fonts";
        var folder = Path.Combine(App.Host.ContentFolder, Folder);
        var file = (Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.?tf") : [])
            .FirstOrDefault(found => ResourcePath.Comparer.Equals(path, $"{Folder}/{Path.GetFileNameWithoutExtension(found)}"))
            ?? throw new MissingContentException($"The font {FileOf(path)} is missing from {folder}.");
        return new(file, ResourcePath.Comparer.Equals(path, Engine.Font.ChinesePath) ? null : Font(Engine.Font.ChinesePath));
    }

    /// <summary>The file that a font comes in; for a font that the game does not ship, its name alone.</summary>
    static string FileOf(string path) =>
        Engine.Font.Files.GetValueOrDefault(path) ?? Path.GetFileName(path.Replace('\\', '/'));
}
