/*
 * Pairs a picture's index entry with its pixels and carries both between build steps. Of renders
 * the picture, Save stores the cutouts in a compressed file, and Load reads them back in the same
 * order.
 */
using System.IO.Compression;

namespace Kelvane.Content;

/// <summary>A rasterised picture that has no place on a page yet.</summary>
sealed record Cutout(AtlasEntry Entry, Raster Raster)
{
    /// <summary>The picture's cutout, and its white twin's if it has one.</summary>
    public static Cutout[] Of(Picture picture)
    {
        using var image = picture.Render(picture.PixelSize);
        var raster = Raster.Of(image);
        var box = picture.Bounds;
        // The bounds change from y down to y up: a box from -30 to 10 starts at -10 and stays 40
        // high.
        var entry = new AtlasEntry(
            picture.Path,
            IsTwin: false,
            raster.IsOpaque,
            Pixels: new Rect(0, 0, raster.Width, raster.Height),
            Bounds: new Rect(box.Left, -box.Bottom, box.Width, box.Height),
            picture.Border);
        var cutout = new Cutout(entry, raster);
        return picture.Flashes ? [cutout, new(entry with { IsTwin = true }, raster.Whitened())] : [cutout];
    }

    public static void Save(IReadOnlyCollection<Cutout> cutouts, string file)
    {
        using var writer = new BinaryWriter(new DeflateStream(File.Create(file), CompressionLevel.Fastest));
        writer.Write(cutouts.Count);
        foreach (var (entry, raster) in cutouts)
        {
            // No pixel count is stored, as Load works it out from the entry; the entry must
            // therefore come first.
            entry.Write(writer);
            writer.Write(raster.Bytes);
        }
    }

    /// <summary>
    /// Runs as it is enumerated, so the file stays open until the caller finishes or disposes the
    /// enumerator.
    /// </summary>
    public static IEnumerable<Cutout> Load(string file)
    {
        using var reader = new BinaryReader(new DeflateStream(File.OpenRead(file), CompressionMode.Decompress));
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var entry = AtlasEntry.Read(reader);
            var raster = new Raster((int)entry.Pixels.Width, (int)entry.Pixels.Height);
            reader.ReadExactly(raster.Bytes);
            yield return new Cutout(entry, raster);
        }
    }
}
