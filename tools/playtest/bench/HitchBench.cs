/*
 * Measures the longest frame while pages, pick-ups, saves, a door and enemies are met in a freshly
 * launched game, and holds it to the time of one frame. OpenPages fills the bags, collects an
 * opening time and a steady cost for the pages it visits, and reports the worst of both; Fight
 * then reports its hitches one by one. The order matters, since a thing already shown or loaded by
 * an earlier step no longer costs what it does the first time.
 */
using Kelvane.Desktop;

namespace Kelvane.Playtest;

/// <summary>Does things for the first time in a run, with full bags: opens each page, then goes into a fight.</summary>
sealed class HitchBench(GameDriver game, FrameMeter meter, BenchReport report)
{
    const int Level = 50, BoughtSlots = 60, Saves = 20;
    const float MomentSeconds = 0.3f;

    static readonly string[] Newcomers =
        ["enemy/2_1/2_1", "enemy/3_1/3_1", "enemy/5_1/5_1", "enemy/6_1/6_1", "enemy/7_1/7_1", "enemy/12_1/12_1"];

    readonly List<(string Name, double Longest)> openings = [];
    readonly List<SteadyCost> pages = [];

    public static void Run(LaunchOptions launch, Display display, BenchReport report)
    {
        using var game = new GameDriver(launch);

        // The real program has the time of its logos for this.
        Precompiler.Start().Join();
        var bench = new HitchBench(game, new(game, display), report);
        bench.OpenPages();
        bench.Fight();
    }

    void OpenPages()
    {
        game.EnterTown();
        SavedGames.GearFor(Level);
        SavedGames.FillBags(BoughtSlots);
        // The result is dropped on purpose: this second lets the town settle, so that its own
        // first frames are not charged to the first page.
        meter.Longest(() => game.Wait(1));
        pages.Add(meter.Steady("Town", () => game.Wait(MomentSeconds)));

        foreach (var button in (string[])["Shop", "Achievements", "Settings"])
        {
            Open(button, () => game.Tap($"FunctionBoard/{button}"));
            Leave();
        }
        Enter("Outfitter");
        Open("Armour", () => game.Tap("Tabs/Armour"));
        Leave();
        Enter("Gunsmith");
        Open("Gun", () => game.Tap(Startup.me.gunContent.Owner.Children[0]));
        Open("Jewels", () => game.Tap("JewelsTab"));
        Leave();
        Enter("LaunchPad");
        Open("Section", () => game.Tap("EnterRegion"));
        Leave();

        report.Steady("busiest page", pages.MaxBy(page => page.Whole));
        // Slowest first, so that the first entry is the one held to the limit and the detail reads
        // in order of cost.
        var slowest = openings.OrderByDescending(page => page.Longest).ToArray();
        Hitch("a page opening", slowest[0].Longest, string.Join(", ", slowest.Select(page => $"{page.Name} {page.Longest:0}")));
    }

    void Enter(string building)
    {
        game.ScrollTo(building);
        // The scrolled view is drawn once outside the timing, or its cost would fall on the
        // building's page.
        meter.ShowFrame();
        Open(building, () => game.TapBuilding(building));
    }

    void Open(string name, Action press)
    {
        openings.Add((name, meter.Longest(() =>
        {
            press();
            game.AwaitPage();
            // Two more frames are timed after the page has come, so that its first pictures count
            // as part of the opening.
            game.Step(2);
        })));
        pages.Add(meter.Steady(name, () => game.Wait(MomentSeconds)));
    }

    void Leave()
    {
        // One tap may lead only to the page before, so it goes back until the town can be used,
        // and taps nothing if it already can.
        while (!GameDriver.TownIsUsable)
        {
            game.Tap("Back");
            game.AwaitPage();
            game.Wait(MomentSeconds);
        }
        meter.ShowFrame();
    }

    void Fight()
    {
        game.StartLevel(Level);
        meter.Longest(() => game.Wait(1));
        var jewel = GUtil.GetAllStruct<KDStruct.Stone>(nameof(KDStruct.Stone)).First().ID;
        Hitch("a pick-up with full bags", meter.Longest(() =>
        {
            Within(() => Drop(new() { type = E_DropType.coin, number = 1 }));
            Within(() => Drop(new() { type = E_DropType.stone, dataid = jewel }));
            game.Wait(2 * MomentSeconds);
        }));
        Hitch("a save, with full bags", meter.Longest(() =>
        {
            // Setting the coins saves the whole file, as most of the game's changes do; each save in a frame of its own.
            for (var save = 0; save < Saves; save++)
            {
                Within(() => Datapool.me.Coin++);
                // The deed waits for a coming frame, so the game must step before the next one is
                // queued. Twenty saves thus spread over at least forty frames.
                game.Step(2);
            }
            game.Wait(MomentSeconds);
        }));
        Hitch("a door", meter.Longest(game.LeaveRoom));
        Hitch("a first-seen enemy", meter.Longest(() =>
        {
            foreach (var enemy in Newcomers)
            {
                // The enemies come 0.3 seconds apart, so that the cost of one does not add to the
                // next in the same frame.
                Within(() => game.Summon(enemy, 3, 5));
                game.TapSide(left: false);
                game.Wait(MomentSeconds);
            }
        }));
    }

    /// <summary>Has the game do something as a part of its next frame, where it is timed.</summary>
    static void Within(Action deed) => Startup.me.StartRoutine(NextFrame(deed));

    static System.Collections.IEnumerator NextFrame(Action deed)
    {
        // Yielding first puts the deed off until the routine is resumed, inside a frame; run at
        // once, it would fall between frames, where FrameMeter does not time.
        yield return null;
        deed();
    }

    static void Drop(DropInfo info) =>
        GUtil.InstancePrefab(Contant.GetDropItemPrefabPath(info.type)!, Player.me.Centre)!.Get<Item>().info = info;

    void Hitch(string what, double milliseconds, string detail = "") =>
        report.AtMost($"longest frame of {what}, ms", milliseconds, BenchReport.FrameMilliseconds, detail);
}
