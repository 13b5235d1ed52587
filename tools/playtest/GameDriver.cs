namespace Kelvane.Playtest;

/// <summary>How a driven game is launched. With no save folder it gets a temporary one, which goes with the driver.</summary>
public sealed record LaunchOptions(string? SaveFolder = null, int Seed = 1, int Width = 1080, int Height = 1920)
{
    /// <summary>Starts something other than the game, such as a bare engine.</summary>
    public Action<IHost> Launch { get; init; } = KelvaneGame.Launch;

    /// <summary>The pixels of a picture to a screen unit.</summary>
    public float PictureScale { get; init; } = 0.5f;

    /// <summary>The language that the player's system prefers.</summary>
    public string SystemLanguage { get; init; } = "en-GB";

    public string ContentFolder { get; init; } = HeadlessHost.BuiltContent;
}

/// <summary>Plays the real game on a virtual clock, as fast as it will go. Any fault stops it with an exception.</summary>
public sealed partial class GameDriver : IDisposable
{
    public const float PatienceSeconds = 120;

    /// <summary>The frames that a person takes to react, and between two presses.</summary>
    const int ReactionFrames = 12;

    readonly LaunchOptions options;

    long lastPress;

    public GameDriver(LaunchOptions? options = null)
    {
        this.options = options ?? new();
        SaveFolder = this.options.SaveFolder ?? Directory.CreateTempSubdirectory("kelvane-").FullName;
        Directory.CreateDirectory(SaveFolder);
        Relaunch();
    }

    /// <summary>Keeps to a person's pace: a moment to find what is to be tapped, and at most five presses a second.</summary>
    public bool IsUnhurried { get; set; }

    public string SaveFolder { get; }

    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>What plays each frame; the bench puts its clocks and its window round the engine's step.</summary>
    public Action PlayFrame { get; set; } = App.Step;

    /// <summary>The frames played, over all launches.</summary>
    public long Frames { get; private set; }

    /// <summary>Where presses and keys go: straight to the engine, or by way of a window.</summary>
    public Action<InputEvent> Post { get; set; } = Input.Post;

    /// <summary>
    /// Drops the running game without warning, as a killed process would, and launches again on the same save. The saves
    /// that it has asked for are on the disk first: tests choose what a kill loses with <see cref="LostSaves"/>.
    /// </summary>
    public void Relaunch(TimeSpan later = default)
    {
        var now = Host?.Now;
        Pref3.Drain();
        HeadlessHost.ResetProcess();
        Host = new()
        {
            DataFolder = SaveFolder,
            Seed = options.Seed,
            ScreenSize = (options.Width, options.Height),
            SystemLanguage = options.SystemLanguage,
            ContentFolder = options.ContentFolder,
        };
        Host.LaunchTime = (now ?? Host.LaunchTime) + later;
        options.Launch(Host);

        // A damaged save is written again repaired as it is read; what that write finds is logged by the time this returns.
        Pref3.Drain();
        ThrowOnFault();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            PlayFrame();
            Frames++;
            ThrowOnFault();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Runs until a condition holds, and fails if it has not within the time.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = PatienceSeconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw new PlaytestException($"still not true after {seconds} s: {what}");
    }

    /// <summary>Runs until a condition holds, and tells whether it did within the time.</summary>
    public bool TryUntil(Func<bool> condition, float seconds = PatienceSeconds)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * Clock.FramesPerSecond)
                return false;
            Step();
        }
        return true;
    }

    // The pointer, in screen units from the top left. Each of these plays one frame.
    public void Press(float x, float y) => Play(new(InputKind.PointerDown, new(x, y)));

    public void Move(float x, float y) => Play(new(InputKind.PointerMove, new(x, y)));

    public void Release() => Play(new(InputKind.PointerUp, Engine.Screen.FlipY(Input.PointerPosition)));

    /// <summary>Presses and lets go within one frame; the game sees the release in the next.</summary>
    public void Tap(float x, float y) => Play(new(InputKind.PointerDown, new(x, y)), new(InputKind.PointerUp, new(x, y)));

    public void PressKey(Key key) => Play(new(InputKind.KeyDown, Key: key), new(InputKind.KeyUp, Key: key));

    public void Type(string text) => Play(new(InputKind.Text, Text: text));

    public void ThrowOnFault()
    {
        if (Host.Faults.Count == 0)
            return;
        var faults = string.Join('\n', Host.Faults.Distinct());
        Host.Faults.Clear();
        throw new PlaytestException(faults);
    }

    public void Dispose()
    {
        Pref3.Drain();
        studio?.Dispose();
        if (options.SaveFolder is null && Directory.Exists(SaveFolder))
            Directory.Delete(SaveFolder, recursive: true);
        ThrowOnFault();
    }

    void Play(InputEvent first, InputEvent? second = null)
    {
        if (first.Kind == InputKind.PointerDown)
        {
            while (IsUnhurried && Frames < lastPress + ReactionFrames)
                Step();
            lastPress = Frames;
        }
        Post(first);
        if (second is { } next)
            Post(next);
        Step();
    }
}
