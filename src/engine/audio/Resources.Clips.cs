namespace Kelvane.Engine;

public static partial class Resources
{
    /// <summary>A longer clip, such as a piece of music, is left in its file and read as it is played.</summary>
    const long MappedFromBytes = 1 << 20;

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
            if (new FileInfo(file).Length >= MappedFromBytes)
                return clipsByFile[file] = WavFile.Map(file);
            return clipsByFile[file] = WavFile.Read(file);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Fault($"The sound \"{path}\" cannot be read: {exception.Message}");
            return null;
        }
    }
}
