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
        var file = Directory.EnumerateFiles(Path.Combine(App.Host.ContentFolder, Folder), "*.?tf")
            .FirstOrDefault(found => ResourcePath.Comparer.Equals(path, $"{Folder}/{Path.GetFileNameWithoutExtension(found)}"))
            ?? throw new FileNotFoundException($"There is no font \"{path}\".");
        return new(file, ResourcePath.Comparer.Equals(path, Engine.Font.ChinesePath) ? null : Font(Engine.Font.ChinesePath));
    }
}
