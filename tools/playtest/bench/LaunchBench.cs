/*
 * Times five starts of the published game, alternating with starts of a bare window, and compares
 * the medians as a ratio, so that the speed of the machine largely cancels out. TimeGame learns
 * how far the game has come only from its log: it polls for the ready note, then reads from the
 * same text how long the install's check took.
 */
using System.Diagnostics;
using System.Globalization;
using Kelvane.Desktop;

namespace Kelvane.Playtest;

/// <summary>
/// Starts the program that a player runs, the published one, and a process that only opens a window, turn about.
/// </summary>
static class LaunchBench
{
    const int Rounds = 5, MostCheckMilliseconds = 10;
    /// <summary>
    /// With a bare window at 200 ms, the game may take 900 ms.
    /// </summary>
    const double MostRatio = 4.5;
    const int PollMilliseconds = 5, PatienceMilliseconds = 60_000;

    public static void Run(LaunchOptions launch, BenchReport report)
    {
        var published = Published.Game;
        List<double> bare = [], game = [], check = [];
        for (var round = 0; round < Rounds; round++)
        {
            bare.Add(BareWindow.Run(launch).Shown);
            var (started, checking) = TimeGame(published, launch);
            game.Add(started);
            check.Add(checking);
        }
        var detail = $"{game.Median():0} ms against {bare.Median():0} ms, median of {Rounds}";
        report.AtMost("launch / a bare window", game.Median() / bare.Median(), MostRatio, detail);
        report.AtMost("launch: the install's check, ms", check.Median(), MostCheckMilliseconds, "before the window opens");
    }

    /// <summary>The time to the start screen, and the part of it that the game gives to the check of its install.</summary>
    static (double Launch, double Check) TimeGame(string published, LaunchOptions launch)
    {
        var folder = Directory.CreateTempSubdirectory("kelvane-");
        var (program, log) = (new ProcessStartInfo(published), Path.Combine(folder.FullName, LogFile.Name));
        // A new, empty folder for each start keeps saves from one round out of the next, and is
        // where the log is looked for.
        program.Environment["KELVANE_DATA_DIR"] = folder.FullName;
        program.Environment["KELVANE_SCREEN"] = $"{launch.Width}x{launch.Height}";
        var start = Timing.Wall;
        using var process = Process.Start(program)!;
        try
        {
            while (!ShowsStartScreen(log))
            {
                // The wait for an exit doubles as the pause between looks at the log, so the
                // measured time can be late by about 5 ms. A game that exits early ends the bench
                // at once, without waiting out the minute.
                if (process.WaitForExit(PollMilliseconds) || Timing.Wall - start > PatienceMilliseconds)
                    throw new PlaytestException("the game does not reach its start screen");
            }
            return (Timing.Wall - start, CheckMilliseconds(log));
        }
        finally
        {
            // Kill only asks for the end. Waiting for it before the delete matters, as a living
            // process may still hold files in the folder.
            process.Kill();
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    static bool ShowsStartScreen(string log) => File.Exists(log) && Read(log).Contains(Startup.ReadyNote);

    static double CheckMilliseconds(string log)
    {
        var text = Read(log);
        // A missing note gives -1 plus its length: for a note of 20 characters that is 19, below
        // the 20 that the test further down demands, so it ends in the exception.
        var start = text.IndexOf(Install.CheckedNote, StringComparison.Ordinal) + Install.CheckedNote.Length;
        var end = text.IndexOf(" ms", Math.Max(start, 0), StringComparison.Ordinal);
        return start >= Install.CheckedNote.Length && end > start
            && double.TryParse(text[start..end], CultureInfo.InvariantCulture, out var milliseconds)
            ? milliseconds
            : throw new PlaytestException("the game's log does not say how long its install's check took");
    }

    static string Read(string log)
    {
        // The game still has the log open for writing, so the reader must allow for that in its
        // sharing mode.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
