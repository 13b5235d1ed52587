using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelvane.Playtest;

/// <summary>Clocks in milliseconds, and the median, for measuring on a machine that has other work.</summary>
static class Timing
{
    const int ThreadClock = 3;

    public static double Wall => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    /// <summary>Runs only while this thread does. Where there is no such clock it is the wall's.</summary>
    public static double Thread =>
        OperatingSystem.IsLinux() && clock_gettime(ThreadClock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanos / 1e6 : Wall;

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Order().ElementAt(samples.Count / 2);

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out Timespec time);

    readonly record struct Timespec(long Seconds, long Nanos);
}
