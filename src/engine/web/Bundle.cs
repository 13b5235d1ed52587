using System.IO.Compression;

namespace Kelvane.Engine;

/// <summary>Files that travel as one download: a ZIP archive whose first file is the main asset.</summary>
/// <exception cref="InvalidDataException">The bytes are no archive.</exception>
public sealed class Bundle : IDisposable
{
    /// <summary>Null if the bundle is empty or has been disposed.</summary>
    public byte[]? MainAsset { get; private set; }

    public Bundle(byte[] bytes)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes));
        if (archive.Entries.FirstOrDefault(entry => entry.Name != "") is not { } main)
            return;
        if (main.Length > Download.SizeLimit)
            throw new InvalidDataException($"{main.Name} unpacks to more than {Download.SizeLimit} bytes.");

        using var packed = main.Open();
        using var unpacked = new MemoryStream();
        packed.CopyTo(unpacked);
        MainAsset = unpacked.ToArray();
    }

    public void Dispose() => MainAsset = null;
}
