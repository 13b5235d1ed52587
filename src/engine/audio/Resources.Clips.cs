namespace Kelvane.Engine;

public static partial class Resources
{
    /// <summary>A longer clip, such as a piece of music, is left in its file and read as it is played.</summary>
    const long MappedFromBytes = 1 << 20;

    // Clips never change, so one copy serves every launch in the process.
    static readonly Dictionary<string, AudioClip> clipsByFile = [];

    // Clips being read on other threads, for the first call that asks for one to take, waiting if it must.
    static readonly Dictionary<string, Task<AudioClip>> clipsAhead = [];

    /// <summary>A few readers at once are enough to keep the disk and the checks of the files busy.</summary>
    static int ClipReaders => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    public static AudioClip? Clip(string path) => TryClip(path) ?? Missing<AudioClip>("sound", path);

    /// <summary>The clip at a path, or null. A file that is there but cannot be read is still a fault.</summary>
    public static AudioClip? TryClip(string path)
    {
        var file = ClipFile(path);
        if (clipsByFile.TryGetValue(file, out var clip))
            return clip;
        var ahead = clipsAhead.Remove(file, out var reading);
        if (!ahead && !File.Exists(file))
            return null;
        try
        {
            return clipsByFile[file] = ahead ? reading!.GetAwaiter().GetResult() : ReadClip(file);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Fault($"The sound \"{path}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Starts reading the clips of these paths on other threads and returns, so that the frames meanwhile go on and the
    /// clips are read by the time they are asked for. A clip that cannot be read is a fault only when it is asked for.
    /// </summary>
    public static void ReadClipsAhead(IEnumerable<string> paths)
    {
        var files = paths.Select(ClipFile).Distinct()
            .Where(file => !clipsByFile.ContainsKey(file) && !clipsAhead.ContainsKey(file) && File.Exists(file))
            .ToArray();
        var reads = Array.ConvertAll(files, _ => new TaskCompletionSource<AudioClip>());
        for (var i = 0; i < files.Length; i++)
            clipsAhead[files[i]] = reads[i].Task;

        var next = -1;
        for (var reader = 0; reader < Math.Min(ClipReaders, files.Length); reader++)
        {
            Task.Run(() =>
            {
                for (var i = Interlocked.Increment(ref next); i < files.Length; i = Interlocked.Increment(ref next))
                {
                    try
                    {
                        reads[i].SetResult(ReadClip(files[i]));
                    }
                    catch (Exception fault)
                    {
                        reads[i].SetException(fault);
                    }
                }
            });
        }
    }

    static string ClipFile(string path) => Path.Combine(App.Host.ContentFolder, WavFile.NameOf(path));

    static AudioClip ReadClip(string file) =>
        new FileInfo(file).Length >= MappedFromBytes ? WavFile.Map(file) : WavFile.Read(file);
}
