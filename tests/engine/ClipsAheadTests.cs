/*
 * Writes a short, a long and a truncated sound into a temporary folder, starts a game on it and
 * asks for them by path. The one test runs with and without reading ahead and expects the same
 * samples, the same shared clip and the same faults either way. Disposal closes the game before it
 * deletes the folder that the game reads from.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>Clips read ahead on other threads give what reading them when asked gives, faults included, and when.</summary>
public sealed class ClipsAheadTests : IDisposable
{
    static readonly short[] Short = [1, -2, 3, -4, 5];

    readonly DirectoryInfo content = Directory.CreateTempSubdirectory("kelvane-content-");
    /// <summary>
    /// The remainder stays below 7919, so each value fits in a short; 600,000 samples in two
    /// channels make 300,000 frames.
    /// </summary>
    readonly short[] music = [.. Enumerable.Range(0, 600_000).Select(i => (short)(i % 7919))];
    readonly GameDriver game;

    public ClipsAheadTests()
    {
        var sounds = content.CreateSubdirectory("sound").FullName;
        File.WriteAllBytes(Path.Combine(sounds, "short.wav"), WavFile.Write(new(Short, channels: 1)));
        File.WriteAllBytes(Path.Combine(sounds, "music.wav"), WavFile.Write(new(music, channels: 2)));
        // Thirty bytes stop inside the 44-byte header.
        File.WriteAllBytes(Path.Combine(sounds, "broken.wav"), [.. WavFile.Write(new(Short, channels: 1)).Take(30)]);
        game = new(new() { ContentFolder = content.FullName, Launch = host => App.Launch(host, new()) });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReadingAheadChangesNothingButWhen(bool ahead)
    {
        // One sound is listed twice in different spellings, and a broken and a missing one are
        // among them; none of that may raise a fault before a clip is asked for.
        if (ahead)
            Resources.ReadClipsAhead(["sound/short", "Sound/SHORT", "sound/music", "sound/broken", "sound/none"]);
        Assert.Empty(game.Host.Faults);

        Assert.Equal(Short, Resources.TryClip("sound/short")!.Samples.ToArray());
        Assert.Same(Resources.TryClip("sound/short"), Resources.TryClip(@"SOUND\short"));
        var longer = Resources.TryClip("sound/music")!;
        Assert.Equal((2, music.Length / 2, music[^1]), (longer.Channels, longer.Frames, longer.Samples[^1]));
        Assert.Null(Resources.TryClip("sound/none"));
        Assert.Empty(game.Host.Faults);

        // A file that cannot be read is told when it is asked for, each time, as it always was.
        for (var time = 0; time < 2; time++)
        {
            Assert.Null(Resources.TryClip("sound/broken"));
            Assert.Equal("The sound \"sound/broken\" cannot be read: Not a whole 16-bit WAV file at 44100 Hz.",
                game.Host.Faults.Dequeue());
            Assert.Empty(game.Host.Faults);
        }
    }

    public void Dispose()
    {
        game.Dispose();
        content.Delete(recursive: true);
    }
}
