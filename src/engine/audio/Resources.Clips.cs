namespace Kelvane.Engine;

public static partial class Resources
{
    // Clips never change, so one copy serves every launch in the process.
    static readonly Dictionary<string, AudioClip> clipsByFile = [];

    public static AudioClip? Clip(string path) => TryClip(path) ?? Missing<AudioClip>("sound", path);

    /// <summary>The clip at a path, or null. A file that is there but cannot be read is still a fault.</summary>
    public static AudioClip? TryClip(string path)
    {
        var file = Path.Combine(App.Host.ContentFolder, WavFile.NameOf(path));
        if (clipsByFile.TryGetValue(file, out var clip) || !File.Exists(file))
            return clip;
        try
        {
            using var stream = new MemoryStream(ContentFile.Read(file), writable: false);
            return clipsByFile[file] = WavFile.Read(stream);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Fault($"The sound \"{path}\" cannot be read: {exception.Message}");
            return null;
        }
    }
}
