using System.Diagnostics;
using Kelvane.Desktop;

namespace Kelvane.Playtest;

/// <summary>
/// Goes through many levels in one launch: the town, a door, a wave and the victory of each, drawn now and then.
/// </summary>
static class MemoryBench
{
    const int Levels = 50, Stretch = 10;
    const int FramesBetweenPictures = 120;
    const float FightSeconds = 3;
    const int MostOwnMegabytes = 250, MostGrowth = 20, MostHeapGrowth = 2;
    const double Megabyte = 1 << 20;

    public static void Run(LaunchOptions launch, Display display, BenchReport report)
    {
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
