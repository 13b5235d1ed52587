using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Kelvane.Desktop;
using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>Starts the real program, in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    readonly TempFolder data = new();
    readonly VirtualDisplay display = new();

    string LogText => File.ReadAllText(data[LogFile.Name]);

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DrawsTheGameLetterboxed(bool glWorks)
    {
        var expected = StartScreen();
        using var game = glWorks ? Start() : Start(("LIBGL_DRIVERS_PATH", data.Path));
        var window = FindWindow(game);
        Assert.Contains("Geometry: 530x942", display.Do($"getwindowgeometry {window}"));

        display.Do($"windowmove {window} 0 0 windowsize {window} 900 640");

        Eventually(game, "it shows the start screen", () => LookAlike(expected, Mosaic(display.Capture(270, 0, 360, 640))));
        Eventually(game, "the bar beside it is black", () => display.Capture(0, 0, 268, 640).Pixels.All(level => level == 0));
        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain("Fault", LogText);
    }

    [Fact]
    public void TwentyClicksShorterThanAFrameAreTwentyPressesAndReleases()
    {
        using var game = Start(("KELVANE_LOG_INPUT", "1"));
        var window = FindWindow(game);

        // In the black bar, where a click sets nothing going.
        display.Do($"windowmove {window} 0 0 windowsize --sync {window} 900 640 mousemove 20 300");
        for (var i = 0; i < 20; i++)
            display.Do("mousedown 1 mouseup 1");

        Eventually(game, "the game has seen them", () => Clicks().Count() >= 40);
        Assert.Equal(0, game.Terminate());
        Assert.Equal(Enumerable.Repeat<string[]>(["Press", "Release"], 20).SelectMany(click => click), Clicks());

        IEnumerable<string> Clicks() => Regex.Matches(LogText, @"(\w+) at <-750, 900>").Select(line => line.Groups[1].Value);
    }

    [Fact]
    public void ItIsPlayedFromTheFirstLaunchThroughTheFirstLevelAndThenByKeys()
    {
        var playtest = Path.Combine(AppContext.BaseDirectory, "Kelvane.Playtest.dll");

        var report = Child.Run("dotnet", [playtest, "window"], ("DISPLAY", display.Name), ("WAYLAND_DISPLAY", null));

        string[] played =
        [
            "level 1 won by mouse", "level 2 won by keys", "level 30 lost by keys",
            "level 2 paused, resumed, restarted and given up by mouse",
        ];
        Assert.Equal(played, report.Split('\n'));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSpeakersPlayUnclippedUnlessTheSoundIsSwitchedOff(bool soundIsOn)
    {
        using (var earlier = new GameDriver(new(data.Path)))
        {
            earlier.EnterTown();
            earlier.Tap("FunctionBoard/Settings");
            earlier.AwaitPage();
            if (!soundIsOn)
                earlier.Tap("Sound");
            Pref3.Flush();
        }
        var (startScreen, recording) = (StartScreen(), data["sound.raw"]);
        using var game = Start(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        display.Do($"windowmove {FindWindow(game)} 0 0 mousemove 265 200");
        Eventually(game, "it shows the start screen", ShowsStartScreen);
        display.Do("click 1");
        Eventually(game, "it has left the start screen", () => !ShowsStartScreen());

        var enough = new FileInfo(recording).Length + 3 * Mixer.SampleRate * Mixer.Channels * sizeof(float);
        Eventually(game, "it has played for three seconds", () => new FileInfo(recording).Length > enough);
        Eventually(game, "it is heard", () => !soundIsOn || Peak() > 0.1f);
        Assert.Equal(0, game.Terminate());
        Assert.InRange(Peak(), 0, soundIsOn ? 0.98f : 0);

        bool ShowsStartScreen() => LookAlike(startScreen, Mosaic(display.Capture(0, 0, 530, 942)));
        float Peak() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Max(Math.Abs);
    }

    [Fact]
    public void ASecondLaunchOnTheSameFolderSaysSoAndLeavesItAlone()
    {
        using var first = Start();
        FindWindow(first);
        var logSoFar = LogText;

        using var second = Start();

        AssertRefuses(second, "already running");
        Assert.StartsWith(logSoFar, LogText);
        Assert.Equal(0, first.Terminate());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItPlaysOnWhenTheDataFolderIsFullOrCannotBeMade(bool full)
    {
        File.WriteAllText(data[LogFile.Name], "The run before.");
        File.CreateSymbolicLink(data["kelvane.previous.log"], "/dev/full");
        using var game = full ? Start() : Start(("KELVANE_DATA_DIR", Path.Combine(data[LogFile.Name], "below a file")));

        FindWindow(game);

        Assert.Equal(0, game.Terminate());
        Assert.Contains("The log cannot be written", game.Errors);
        Assert.Contains("Drawing with", game.Errors);
    }

    /// <summary>
    /// A disk that does not answer: the new file of a save is a pipe that nobody reads, so the save waits for ever. The
    /// damaged save is written again at launch, and that write is the one in hand. The second request comes during a wait
    /// lengthened far beyond the time that it takes to send it, however loaded the machine: a program that ignored it would
    /// still be waiting when the test gives up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitWaitsAFewSecondsForADiskThatDoesNotAnswerAndASecondRequestEndsAtOnce(bool twice)
    {
        var waiting = $"Waiting at most {(twice ? 900 : 5)} s for the last save";
        const string late = "The last save has not reached the disk in time";
        var save = data["PlayerPrefs.txt"];
        File.WriteAllText(save, "PassLevelNumber:7:I;\nOdd:1:Q");
        Child.Run("mkfifo", [save + ".new"]);
        using var game = twice ? Start(("KELVANE_SAVE_PATIENCE", "900")) : Start();
        FindWindow(game);

        game.AskToEnd();
        if (twice)
        {
            Eventually(game, "it waits for the save", () => LogText.Contains(waiting));
            game.AskToEnd();
        }

        // However loaded the machine, this is well beyond the wait of 5 s and the end of a program, and far short of 900 s.
        Assert.Equal(twice ? 143 : 0, game.ExitCode(within: TimeSpan.FromMinutes(2)));
        Assert.Contains(waiting, LogText);
        Assert.Equal(!twice, LogText.Contains(late));
        Assert.Equal("PassLevelNumber:7:I;\nOdd:1:Q", File.ReadAllText(save));
    }

    [Fact]
    public void WithoutADisplayItSaysSo()
    {
        using var game = Start(("DISPLAY", null));

        AssertRefuses(game, "needs a display");
    }

    /// <summary>
    /// The game is launched beside the opening of the window, and here has mended a damaged save before the window fails
    /// to draw: that launch is let finish with its save, and the line of the refusal is still the only one.
    /// </summary>
    [Fact]
    public void AWindowThatCannotDrawLetsTheLaunchBesideItFinishItsSave()
    {
        File.WriteAllText(data["PlayerPrefs.txt"], "PassLevelNumber:7:I;\nOdd:1:Q");

        using var game = Start(("SDL_RENDER_DRIVER", "none"));

        AssertRefuses(game, "Cannot draw in the window");
        Assert.True(File.Exists(data["PlayerPrefs.txt.damaged"]), "The damaged save was not set aside.");
        Assert.DoesNotContain("Odd", File.ReadAllText(data["PlayerPrefs.txt"]));
    }

    Child Start(params (string Name, string? Value)[] environment) => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "Kelvane.dll")],
        [("DISPLAY", display.Name), ("WAYLAND_DISPLAY", null), ("KELVANE_DATA_DIR", data.Path), .. environment]);

    /// <summary>Waits for the first picture: while a renderer is chosen windows come and go, which xdotool cannot bear.</summary>
    string FindWindow(Child game)
    {
        Eventually(game, "it draws", () => display.Capture(600, 0, 80, 1024).Pixels.Any(level => level != 0));
        return display.Do($"search --sync --onlyvisible --name ^{KelvaneGame.Title}$");
    }

    static void AssertRefuses(Child game, string reason)
    {
        Assert.NotEqual(0, game.ExitCode());
        Assert.Contains(reason, Assert.Single(game.Errors.Trim().Split('\n')));
    }

    static void Eventually(Child game, string what, Func<bool> holds)
    {
        for (var waiting = Stopwatch.StartNew(); !holds(); Thread.Sleep(50))
        {
            if (game.HasExited)
                Assert.Fail($"The game ended: {game.Errors}");
            Assert.True(waiting.Elapsed < Child.Patience, $"Gave up waiting until {what}.");
        }
    }

    /// <summary>
    /// The start screen, drawn without a window. It stays until it is tapped, so however slow the machine, no look at the
    /// window can come too late for it.
    /// </summary>
    static Vector3[] StartScreen()
    {
        using var game = new GameDriver(new() { PictureScale = 1 / 3f });
        game.Until(() => !Startup.me.startUI.Bg_White.Owner.Active);
        var tiles = Mosaic(game.Picture());

        // Or else a plain or upturned window would pass for it.
        var mean = tiles.Aggregate(Vector3.Add) / tiles.Length;
        Assert.False(LookAlike(tiles, [.. tiles.Select(_ => mean)]));
        Assert.False(LookAlike(tiles, [.. Enumerable.Reverse(tiles)]));
        return tiles;
    }

    /// <summary>Snow, the moment and the renderer make a difference of up to 0.03; an upturned picture one of 0.2.</summary>
    static bool LookAlike(Vector3[] tiles, Vector3[] others) => tiles.Zip(others, Vector3.Distance).Average() < 0.06f;

    /// <summary>The mean colours of 9 x 16 tiles, which hardly depend on filtering or on the moment of an animation.</summary>
    static Vector3[] Mosaic(Picture picture)
    {
        var tiles = new Vector3[9 * 16];
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var (r, g, b, _) = picture[x, y];
                tiles[y * 16 / picture.Height * 9 + x * 9 / picture.Width] += new Vector3(r, g, b);
            }
        }
        return [.. tiles.Select(sum => sum * tiles.Length / (picture.Width * picture.Height))];
    }
}
