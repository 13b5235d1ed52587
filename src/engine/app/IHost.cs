using System.Security.Cryptography;
using System.Text;

namespace Kelvane.Engine;

public enum Platform { Desktop, Android, IPhone }

/// <summary>Everything that the engine asks of the machine: a window's worth on the desktop, a script's worth in tests.</summary>
public interface IHost
{
    /// <summary>The screen that the game sees, whatever the size of the window.</summary>
    (int Width, int Height) ScreenSize { get; }

    /// <summary>What the content build made.</summary>
    string ContentFolder { get; }

    /// <summary>Saves and the log.</summary>
    string DataFolder { get; }

    /// <summary>Downloaded files, which may be thrown away.</summary>
    string CacheFolder { get; }

    /// <summary>Seeds every random source of a launch.</summary>
    int Seed { get; }

    DateTimeOffset Now { get; }

    /// <summary>Frames are played as fast as they come, so nothing may depend on how long real work takes.</summary>
    bool HasVirtualClock => false;

    Platform Platform => Platform.Desktop;

    /// <summary>Tells this machine from others without naming it.</summary>
    string DeviceId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)));

    /// <summary>The user's language as a culture name, such as "en-GB" or "zh-CN".</summary>
    string SystemLanguage { get; }

    /// <summary>What the speakers play, or null where there are none.</summary>
    Mixer? Mixer { get; }

    void Write(LogLevel level, string message);

    /// <summary>
    /// Sees the bytes of a content file as the game reads them, on any thread. A host that finds them damaged throws a
    /// <see cref="MissingContentException"/>, and ends the game, since the reader may pass over what it throws.
    /// </summary>
    void CheckContent(string file, ReadOnlySpan<byte> bytes)
    {
    }

    /// <summary>Fills the screen with a movie of the content folder and returns when it has ended.</summary>
    void PlayMovie(string fileName);

    void OpenLink(string url);

    /// <summary>Ends the program after this frame.</summary>
    void Quit();
}
