/*
 * Chooses and orders the benchmarks, and gathers their results in one BenchReport. Two special
 * values of --only return early, before the list of subjects is checked. With no --only, launch
 * and memory are measured first and the window opens after them, to be shared by the hitch, fight
 * and sprite benches.
 */
using Kelvane.Desktop;

namespace Kelvane.Playtest;

sealed record BenchVerb() : Verb(
    "bench", "[--only launch|frames|memory|sprites]",
    "Prints frame cost, hitches, allocation, launch time and memory beside their limits.")
{
    static readonly string[] Subjects = ["launch", "frames", "memory", "sprites"];

    public override void Run(Arguments arguments, TextWriter output)
    {
        var only = arguments.Text("--only");
        if (only == BareWindow.Subject)
        {
            BareWindow.Show(arguments.Launch, output);
            return;
        }
        if (only == MemoryBench.Subject)
        {
            MemoryBench.Measure(arguments.Launch with { SaveFolder = null }, output);
            return;
        }
        // Null means all the benches; anything else must match exactly, so a misspelling fails
        // here instead of measuring nothing.
        if (only is not null && !Subjects.Contains(only))
            throw new PlaytestException($"--only takes one of {string.Join(", ", Subjects)}");

        var (launch, report) = (arguments.Launch with { SaveFolder = null }, new BenchReport(output));
        if (only is null or "launch")
            LaunchBench.Run(launch, report);
        // Before this process opens a window of its own, which the memory's process need not share the machine with.
        if (only is null or "memory")
            MemoryBench.Run(launch, report);
        // These two need no window, so the run ends before one is opened.
        if (only is "launch" or "memory")
        {
            report.Close();
            return;
        }

        using var display = Display.Open((launch.Width, launch.Height));
        display.Show();
        report.Note($"Drawing with {display.DeviceName}.");
        if (only is null or "frames")
        {
            // The hitches come first, while the code is as cold as a player meets it.
            HitchBench.Run(launch, display, report);
            FightBench.Run(launch, display, report);
        }
        if (only is null or "sprites")
            SpriteBench.Run(launch, display, report);
        report.Close();
    }
}
