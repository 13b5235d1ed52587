using System.Diagnostics;
using System.Globalization;
using Kelvane.Desktop;

namespace Kelvane.Playtest;

/// <summary>
/// Goes through many levels in one launch: the town, a door, a wave and the victory of each, drawn now and then. It runs in a
/// process of its own, compiled ahead as a player's game is, since a peak is the whole process's and the benches of frames
/// compile and keep what a player's game never does.
/// </summary>
static class MemoryBench
{
    /// <summary>The subject of the bench that is the process measured.</summary>
    public const string Subject = "memory-alone";

    const int Levels = 50, Stretch = 10;
    const int FramesBetweenPictures = 120;
    const float FightSeconds = 3;
    const int MostOwnMegabytes = 250, MostGrowth = 20, MostHeapGrowth = 2;
    const double Megabyte = 1 << 20;

    public static void Run(LaunchOptions launch, BenchReport report)
    {
        using var process = Process.Start(Published.Playtest("bench", "--only", Subject, "--size", $"{launch.Width}x{launch.Height}",
            "--scale", launch.PictureScale.ToString(CultureInfo.InvariantCulture)))!;
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line != BenchReport.AllMet)
                lines.Add(line);
        }
        process.WaitForExit();
        report.Relay("memory", lines, process.ExitCode == 0);
    }

    /// <summary>What the process started by <see cref="Run"/> does.</summary>
    public static void Measure(LaunchOptions launch, TextWriter output)
    {
        var report = new BenchReport(output);
        using var display = Display.Open((launch.Width, launch.Height));
        display.Show();
        report.Note($"Drawing with {display.DeviceName}.");
        // As the real program does, beside its logos.
        Precompiler.Start().Join();
        using var game = new GameDriver(launch);
        var meter = new FrameMeter(game, display);
        List<double> resident = [], heap = [];
        game.EnterTown();
        for (var level = 1; level <= Levels; level++)
        {
            meter.Play(() => Play(game, level),
                () => (Clock.Frame % FramesBetweenPictures == 0 ? meter.ShowFrame : (Action)App.Step)());
            meter.ShowFrame();
            resident.Add(Environment.WorkingSet / Megabyte);
            if (level is 2 * Stretch or Levels)
                heap.Add(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
        }

        // The first stretch fills the caches.
        var (early, late) = (resident[Stretch..(2 * Stretch)].Median(), resident[^Stretch..].Median());
        using var process = Process.GetCurrentProcess();
        var peak = Math.Max(process.PeakWorkingSet64 / Megabyte, resident.Max());
        // The window, its drawing threads and the runtime grow with the machine's cores; the game's own share does not.
        var bare = BareWindow.Run(launch).PeakMegabytes;
        report.AtMost("memory: the game's own peak MB", peak - bare, MostOwnMegabytes,
            $"{peak:0} MB against a bare window's {bare:0} MB");
        report.AtMost($"memory: MB gained over {Levels} levels", late - early, MostGrowth, $"{early:0} to {late:0}");
        report.AtMost("memory: MB of live objects gained", heap[1] - heap[0], MostHeapGrowth, $"{heap[0]:0.0} to {heap[1]:0.0}");
        report.Close();
    }

    static void Play(GameDriver game, int level)
    {
        game.StartLevel(level, gun: 1 + level % Contant.gunNumber);
        Player.me.Hp = Player.me.MaxHp = int.MaxValue / 2;
        game.Until(() => Player.me.IsCantouch);
        LevelManager.me.EnterDoor(GameDriver.WayOn);
        game.HoldSide(left: false);
        game.Wait(FightSeconds);
        game.Release();
        game.SkipToVictory();
        Startup.me.UI_LevelSelect.Owner.Active = false;
    }
}
