namespace Kelvane.Engine;

/// <summary>Where a picture lies on an atlas page. The white twin of a picture is a second entry of the same path.</summary>
/// <param name="Pixels">Its place on the page, from the top left.</param>
/// <param name="Bounds">As <see cref="Sprite.Bounds"/>.</param>
public sealed record AtlasEntry(string Path, bool IsTwin, bool IsOpaque, Rect Pixels, Rect Bounds, Border Border)
{
    public static AtlasEntry Read(BinaryReader reader) => new(
        reader.ReadString(),
        reader.ReadBoolean(),
        reader.ReadBoolean(),
        ReadRect(reader),
        ReadRect(reader),
        new Border(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()));

    public void Write(BinaryWriter writer)
    {
        writer.Write(Path);
        writer.Write(IsTwin);
        writer.Write(IsOpaque);
        Write(writer, Pixels.Min.X, Pixels.Min.Y, Pixels.Width, Pixels.Height);
        Write(writer, Bounds.Min.X, Bounds.Min.Y, Bounds.Width, Bounds.Height);
        Write(writer, Border.Left, Border.Top, Border.Right, Border.Bottom);
    }

    static Rect ReadRect(BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    static void Write(BinaryWriter writer, params ReadOnlySpan<float> numbers)
    {
        foreach (var number in numbers)
            writer.Write(number);
    }
}

/// <summary>The small file beside a page's PNG that gives its size and its pictures, so that the PNG can wait.</summary>
public sealed record AtlasIndex(int Width, int Height, List<AtlasEntry> Entries)
{
    public const string Folder = "art", Suffix = ".atlas";

    public static AtlasIndex Read(string file)
    {
        using var reader = new BinaryReader(new MemoryStream(ContentFile.Read(file), writable: false));
        var index = new AtlasIndex(reader.ReadInt32(), reader.ReadInt32(), []);
        for (var left = reader.ReadInt32(); left > 0; left--)
            index.Entries.Add(AtlasEntry.Read(reader));
        return index;
    }

    public void Write(string file)
    {
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write(Width);
        writer.Write(Height);
        writer.Write(Entries.Count);
        foreach (var entry in Entries)
            entry.Write(writer);
    }
}
