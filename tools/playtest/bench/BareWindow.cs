using System.Diagnostics;
using System.Globalization;
using Kelvane.Desktop;

namespace Kelvane.Playtest;

/// <summary>
/// A process that only opens a window of the game's screen and draws empty frames with the game's renderer: what any program
/// pays for the window, the drawing threads and the runtime, against which the game's launch and memory are measured.
/// </summary>
static class BareWindow
{
    /// <summary>The subject of the bench that is only such a window.</summary>
    public const string Subject = "window";

    const string ShownLine = "shown";
    const int Frames = 60;
    const double Megabyte = 1 << 20;

    /// <summary>Starts one and waits until it has gone.</summary>
    /// <returns>The milliseconds until its first frame was presented, and its peak memory in megabytes.</returns>
    public static (double Shown, double PeakMegabytes) Run(LaunchOptions launch)
    {
        // Compiled ahead and started by its own program, as the game is.
        var program = Published.Playtest("bench", "--only", Subject, "--size", $"{launch.Width}x{launch.Height}");
        var start = Timing.Wall;
        using var process = Process.Start(program)!;
        if (process.StandardOutput.ReadLine() != ShownLine)
            throw new PlaytestException("a bare window does not open");
        var shown = Timing.Wall - start;
        var peak = process.StandardOutput.ReadLine();
        process.WaitForExit();
        if (!double.TryParse(peak, CultureInfo.InvariantCulture, out var megabytes))
            throw new PlaytestException($"a bare window gives no peak of its memory, but '{peak}'");
        return (shown, megabytes);
    }

    /// <summary>What the process started by <see cref="Run"/> does.</summary>
    public static void Show(LaunchOptions launch, TextWriter output)
    {
        using var display = Display.Open((launch.Width, launch.Height));
        display.Show();
        for (var frame = 0; frame < Frames; frame++)
        {
            display.Redraw();
            display.Present();
            if (frame == 0)
                output.WriteLine(ShownLine);
        }
        using var process = Process.GetCurrentProcess();
        output.WriteLine((process.PeakWorkingSet64 / Megabyte).ToString("0.0", CultureInfo.InvariantCulture));
    }
}
