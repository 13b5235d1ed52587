using System.Diagnostics;
using static SDL.SDL_EventType;

namespace Kelvane.Desktop;

/// <summary>The player's window and its loop: events in, steps at 60 Hz, pictures and sound out.</summary>
/// <param name="speakers">Opened by the caller where the game must have them before the window, else here.</param>
public sealed unsafe class GameWindow(Display display, CancellationTokenSource closing, Speakers? speakers = null) : IDisposable
{
    const int SuspendedPollMilliseconds = 100;

    readonly InputReader input = new(display);
    readonly FramePacer pacer = new();
    readonly Speakers speakers = speakers ?? new();
    readonly bool logsInput = Settings.LogsInput;

    long lastTick;
    bool minimised;

    public Mixer? Mixer => speakers.Mixer;

    /// <summary>Plays the launched game until the window is closed.</summary>
    public void Run()
    {
        if (Resources.Sprite("brand/icon") is { } icon)
            WindowIcon.Set(display, icon);
        display.Show();

        // Nothing is drawn until a step has been played, so the first frame is owed one at once.
        lastTick = Stopwatch.GetTimestamp() - (long)(Clock.FixedDelta * Stopwatch.Frequency);
        while (PumpEvents())
        {
            var steps = pacer.StepsAfter(Tick());
            for (var i = 0; i < steps && !closing.IsCancellationRequested; i++)
                Step();
            if (steps == 0)
            {
                Sleep(pacer.SecondsToNextStep);
                continue;
            }
            display.DrawGame();
            display.Present();
        }
        Log.Info($"Closed after {Clock.Frame} frames.");
    }

    /// <summary>Returns when the movie has ended or the window is closing. The game neither moves nor sounds meanwhile.</summary>
    public void PlayMovie(string file)
    {
        using var movie = MoviePlayer.Open(file, display);
        if (movie is null)
            return;

        input.IsDeaf = speakers.IsPaused = true;
        Tick();
        for (var seconds = 0.0; PumpEvents() && movie.Draw(seconds); seconds += Tick())
        {
            display.Present();
            Sleep(Clock.FixedDelta - Stopwatch.GetElapsedTime(lastTick).TotalSeconds);
        }
        input.IsDeaf = speakers.IsPaused = false;
    }

    public void Dispose() => speakers.Dispose();

    /// <summary>Plays one frame of the game.</summary>
    public void Step()
    {
        App.Step();
        input.FollowFocus();
        if (logsInput && (Input.PointerPressed || Input.PointerReleased))
            Log.Info($"{(Input.PointerPressed ? "Press" : "Release")} at {Screen.FlipY(Input.PointerPosition):0}.");
    }

    /// <summary>Takes in what has happened, and stays here while the window is minimised. False once it is closing.</summary>
    public bool PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);

        if (minimised)
        {
            var wasPaused = speakers.IsPaused;
            speakers.IsPaused = true;
            while (minimised && !closing.IsCancellationRequested)
            {
                if (SDL_WaitEventTimeout(&e, SuspendedPollMilliseconds))
                    Handle(e);
            }
            speakers.IsPaused = wasPaused;
            Tick();
        }
        return !closing.IsCancellationRequested;
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                closing.Cancel();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                minimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                minimised = false;
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                display.RecoverLostDevice();
                break;
            default:
                input.Read(e);
                break;
        }
    }

    /// <summary>The seconds since it was last asked.</summary>
    double Tick()
    {
        var before = lastTick;
        lastTick = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(before, lastTick).TotalSeconds;
    }

    static void Sleep(double seconds) => SDL_DelayNS((ulong)(Math.Max(0, seconds) * 1e9));
}
