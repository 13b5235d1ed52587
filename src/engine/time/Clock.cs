namespace Kelvane.Engine;

/// <summary>The two clocks, in seconds since launch. Both advance by whole frames, so play is the same on any machine.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float FixedDelta = 1f / FramesPerSecond;

    static double owedSteps;

    /// <summary>How fast game time runs: 1 in play, 0 in a pause.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    /// <summary>Game time, which follows <see cref="Scale"/>.</summary>
    public static float Time => (float)PreciseTime;
    public static double PreciseTime { get; private set; }

    /// <summary>The game time that this frame lasts.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real time, which goes on during a pause.</summary>
    public static float RealTime => (float)PreciseRealTime;
    public static double PreciseRealTime => (double)Frame / FramesPerSecond;

    /// <summary>Whether a moment of game time has come. Rounding never makes the wait for it a frame longer.</summary>
    public static bool HasCome(float moment) => Time >= moment - FixedDelta / 10;

    /// <summary>Whether a moment has come, forgiving the rounding of a delay that was written as a float.</summary>
    internal static bool HasReached(double now, double moment) => now >= moment - 1e-6;

    internal static void Advance()
    {
        Frame++;
        Delta = Scale * FixedDelta;
        PreciseTime += (double)Scale / FramesPerSecond;
        owedSteps += Scale;
    }

    internal static bool TakeFixedStep()
    {
        if (owedSteps < 1)
            return false;
        owedSteps--;
        return true;
    }
}
