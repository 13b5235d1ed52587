namespace Kelvane.Desktop;

/// <summary>Turns the time between displayed frames into a whole number of 60 Hz game steps.</summary>
public sealed class FramePacer
{
    public const int MaxCatchUp = 4;

    const double StepSeconds = 1.0 / Clock.FramesPerSecond;

    // A 60 Hz display's frames arrive a little early or late. Taken at their word, they would get 0 steps or 2 now and then.
    const double JitterSteps = 0.2;

    double owedSteps;

    public double SecondsToNextStep => Math.Max(0, 1 - owedSteps) * StepSeconds;

    public int StepsAfter(double seconds)
    {
        owedSteps += seconds / StepSeconds;
        // The slack is only granted to a frame that would otherwise get no step, and withheld from one that would get two.
        var steps = owedSteps < 1 - JitterSteps ? 0 : Math.Max(1, (int)(owedSteps - JitterSteps));
        owedSteps = steps > MaxCatchUp ? 0 : owedSteps - steps;
        return Math.Min(steps, MaxCatchUp);
    }
}
