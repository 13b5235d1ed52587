using System.Diagnostics;
using System.Globalization;
using Kelvane.Desktop;

namespace Kelvane.Playtest;

/// <summary>Starts the real program and a process that only opens a window, turn about.</summary>
static class LaunchBench
{
    /// <summary>The subject of the bench that is only such a window.</summary>
    public const string BareWindow = "window";

    const int Rounds = 3, MostRatio = 6, MostCheckMilliseconds = 10;
    const int PollMilliseconds = 5, PatienceMilliseconds = 60_000;

    public static void Run(BenchReport report)
    {
        List<double> bare = [], game = [], check = [];
        for (var round = 0; round < Rounds; round++)
        {
            bare.Add(TimeBareWindow());
            var (launch, checking) = TimeGame();
            game.Add(launch);
            check.Add(checking);
        }
        var detail = $"{game.Median():0} ms against {bare.Median():0} ms";
        report.AtMost("launch / a bare window", game.Median() / bare.Median(), MostRatio, detail);
        report.AtMost("launch: the install's check, ms", check.Median(), MostCheckMilliseconds, "before the window opens");
    }

    public static void ShowBareWindow(TextWriter output)
    {
        using var display = Display.Open(ScreenShape.Parse(Settings.Screen));
        display.Show();
        display.Redraw();
        display.Present();
        output.WriteLine("shown");
    }

    static double TimeBareWindow()
    {
        var start = Timing.Wall;
        using var process = Process.Start(Program(typeof(LaunchBench), "bench", "--only", BareWindow))!;
        if (process.StandardOutput.ReadLine() != "shown")
            throw new PlaytestException("a bare window does not open");
        var shown = Timing.Wall;
        process.WaitForExit();
        return shown - start;
    }

    /// <summary>The time to the start screen, and the part of it that the game gives to the check of its install.</summary>
    static (double Launch, double Check) TimeGame()
    {
        var folder = Directory.CreateTempSubdirectory("kelvane-");
        var (program, log) = (Program(typeof(Display)), Path.Combine(folder.FullName, LogFile.Name));
        program.Environment["KELVANE_DATA_DIR"] = folder.FullName;
        var start = Timing.Wall;
        using var process = Process.Start(program)!;
        try
        {
            while (!ShowsStartScreen(log))
            {
                if (process.WaitForExit(PollMilliseconds) || Timing.Wall - start > PatienceMilliseconds)
                    throw new PlaytestException("the game does not reach its start screen");
            }
            return (Timing.Wall - start, CheckMilliseconds(log));
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    static bool ShowsStartScreen(string log) => File.Exists(log) && Read(log).Contains(Startup.ReadyNote);

    static double CheckMilliseconds(string log)
    {
        var text = Read(log);
        var start = text.IndexOf(Install.CheckedNote, StringComparison.Ordinal) + Install.CheckedNote.Length;
        var end = text.IndexOf(" ms", Math.Max(start, 0), StringComparison.Ordinal);
        return start >= Install.CheckedNote.Length && end > start
            && double.TryParse(text[start..end], CultureInfo.InvariantCulture, out var milliseconds)
            ? milliseconds
            : throw new PlaytestException("the game's log does not say how long its install's check took");
    }

    static string Read(string log)
    {
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    static ProcessStartInfo Program(Type inside, params string[] words) =>
        new("dotnet", [inside.Assembly.Location, .. words]) { RedirectStandardOutput = true };
}
