namespace Kelvane.Playtest;

/// <summary>A host with no window: a virtual calendar, a fixed seed, and a record of what the game asked for.</summary>
public sealed class HeadlessHost : IHost
{
    public (int Width, int Height) ScreenSize { get; init; } = (1080, 1920);
    public int Seed { get; init; } = 1;
    public string SystemLanguage { get; init; } = "en-GB";

    /// <summary>The content that the build put beside this program.</summary>
    public static string BuiltContent { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string ContentFolder { get; init; } = BuiltContent;
    public required string DataFolder { get; init; }
    public string CacheFolder => Path.Combine(DataFolder, "cache");

    /// <summary>The date and time of the launch; the calendar moves on from it with the game's frames.</summary>
    public DateTimeOffset LaunchTime { get; set; } = new DateTime(2030, 6, 1, 9, 0, 0, DateTimeKind.Local);
    public DateTimeOffset Now => LaunchTime.AddSeconds(Clock.PreciseRealTime);
    public bool HasVirtualClock { get; set; } = true;
    public Platform Platform { get; set; }

    /// <summary>Set by a test that wants to listen.</summary>
    public Mixer? Mixer { get; set; }

    /// <summary>Shows a movie's file, where there is a window to show it in.</summary>
    public Action<string>? Projector { get; set; }

    public List<(LogLevel Level, string Message)> Lines { get; } = [];
    public List<string> MoviesPlayed { get; } = [];
    public List<string> LinksOpened { get; } = [];
    public bool HasQuit { get; private set; }

    /// <summary>The faults that nobody has taken yet.</summary>
    public Queue<string> Faults { get; } = [];

    /// <summary>Puts the engine and the game back to how a new process finds them.</summary>
    public static void ResetProcess()
    {
        StaticState.Capture(typeof(App).Assembly);
        StaticState.Capture(typeof(KelvaneGame).Assembly);
        StaticState.Reset();
    }

    public void Write(LogLevel level, string message)
    {
        Lines.Add((level, message));
        if (level == LogLevel.Fault)
            Faults.Enqueue(message);
    }

    public void PlayMovie(string fileName)
    {
        MoviesPlayed.Add(fileName);
        Projector?.Invoke(Path.Combine(ContentFolder, "movies", fileName));
    }

    public void OpenLink(string url) => LinksOpened.Add(url);

    public void Quit() => HasQuit = true;
}
