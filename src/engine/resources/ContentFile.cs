namespace Kelvane.Engine;

/// <summary>
/// The one way into the files of the content folder, so that the host sees every byte that the game reads of them, and can
/// refuse those that are not what was installed.
/// </summary>
public static class ContentFile
{
    public static byte[] Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        Check(file, bytes);
        return bytes;
    }

    /// <summary>For bytes of a file that were read some other way. Any thread may ask.</summary>
    public static void Check(string file, ReadOnlySpan<byte> bytes)
    {
        // The content tool reads what it has just made, with no game running.
        if (App.Host is { } host)
            host.CheckContent(file, bytes);
    }
}
