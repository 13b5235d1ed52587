/*
 * Steps through every fight in the list as fast as it can without presenting a picture, and notes
 * speed, allocations, full collections and the frame with the most quads. The survey with the
 * highest quad count is then played again by a new driver, plainly until shortly before that frame
 * and in the window from there on. Both passes begin through Start and count by Clock.Frame, so
 * the replay meets the same moment only while the two play out alike.
 */
using Kelvane.Desktop;

namespace Kelvane.Playtest;

/// <summary>Plays the last levels unseen to find the busiest moment, then plays that moment again in the window.</summary>
sealed class FightBench(LaunchOptions launch, Display display)
{
    const float SurveySeconds = 40, MomentSeconds = 2;
    /// <summary>
    /// The quad count is looked at on frames 0, 15, 30 and so on, so the busiest frame is found
    /// only to within this step.
    /// </summary>
    const int SampleFrames = 15;
    const int LeastSpeed = 50, MostKilobytes = 8;

    static readonly (int Level, int Gun)[] Fights = [(44, 4), (59, 1), (60, 5)];

    public static void Run(LaunchOptions launch, Display display, BenchReport report)
    {
        var bench = new FightBench(launch, display);
        var surveys = Fights.Select(fight => bench.Survey(fight.Level, fight.Gun)).ToArray();
        report.AtLeast("fight unseen: times real time", surveys.Min(survey => survey.Speed), LeastSpeed,
            string.Join(", ", surveys.Select(survey => $"level {survey.Level} {survey.Speed:0}")));
        report.AtMost("fight: full collections", surveys.Sum(survey => survey.FullCollections), 0);
        report.AtMost("fight: KB allocated a frame", surveys.Max(survey => survey.Kilobytes), MostKilobytes);
        report.Steady("busiest fight", bench.Replay(surveys.MaxBy(survey => survey.MostQuads)!));
    }

    Findings Survey(int level, int gun)
    {
        using var game = new GameDriver(launch);
        var (pilot, list, found) = (Start(game, level, gun), new DrawList(), new Findings(level, gun));

        // What the launches before this one have left behind is not the fight's to collect.
        GC.Collect();
        new FrameMeter(game, display).Play(() => pilot.Play(SurveySeconds), () =>
        {
            var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
            var start = Timing.Thread;
            App.Step();
            // Only the engine's step counts towards speed. The bytes and collections below also
            // take in the draw list built on sampled frames.
            found.Milliseconds += Timing.Thread - start;
            if (found.Frames++ % SampleFrames == 0)
                App.Draw(list);
            found.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            found.FullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;
            if (list.Vertices.Length / 4 > found.MostQuads)
                (found.MostQuads, found.BusiestFrame) = (list.Vertices.Length / 4, Clock.Frame);
        });
        return found;
    }

    SteadyCost Replay(Findings busiest)
    {
        using var game = new GameDriver(launch);
        var pilot = Start(game, busiest.Level, busiest.Gun);
        // The replay stops short by half the moment, one second's worth of frames, so that the
        // busiest frame falls in the middle of the two seconds that are timed.
        while (Clock.Frame < busiest.BusiestFrame - MomentSeconds / 2 * Clock.FramesPerSecond)
            pilot.Step();
        var name = $"level {busiest.Level}, {busiest.MostQuads} quads";
        return new FrameMeter(game, display).Steady(name, () => pilot.Play(MomentSeconds));
    }

    /// <summary>Goes into the first room with enemies, or to the boss if there is one.</summary>
    static Autopilot Start(GameDriver game, int level, int gun)
    {
        if (level == Contant.LevelCount)
        {
            game.EnterBossRoom(level, gun);
            return new(game);
        }
        game.StartFight(level, gun, gearLevel: level);
        game.Until(() => Player.me.IsCantouch);
        LevelManager.me.EnterDoor(GameDriver.WayOn);
        return new(game);
    }

    sealed record Findings(int Level, int Gun)
    {
        public int Frames, FullCollections, MostQuads, BusiestFrame;
        public double Milliseconds, Bytes;

        /// <summary>
        /// Game time played over thread time spent: steps that take a fiftieth of a frame's time on
        /// average give 50, just enough for LeastSpeed.
        /// </summary>
        public double Speed => Frames * BenchReport.FrameMilliseconds / Milliseconds;
        public double Kilobytes => Bytes / 1024 / Frames;
    }
}
