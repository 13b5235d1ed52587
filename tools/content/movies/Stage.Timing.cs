namespace Kelvane.Content;

// Moments are seconds since the shot began.
public sealed partial class Stage
{
    public float Time => time;

    /// <summary>How much of the shot has passed, from 0 to 1.</summary>
    public float Progress => time / shot.Seconds;

    /// <summary>0 until one moment, 1 from another, and eased in between.</summary>
    public float Phase(float start, float end, Ease ease = Ease.InOutCubic) => (float)ease.At((time - start) / (end - start));

    /// <summary>A value that moves steadily all through the shot.</summary>
    public float Drift(float from, float to) => float.Lerp(from, to, Progress);

    /// <summary>Jumps from 0 to 1 at a moment, and dies away.</summary>
    public float Decay(float start, float seconds) => time < start ? 0 : 1 - Phase(start, start + seconds, Ease.OutQuad);

    /// <summary>Rises from 0 to 1 and falls back, like something thrown.</summary>
    public float Hop(float start, float end)
    {
        var t = Phase(start, end, Ease.Linear);
        return 4 * t * (1 - t);
    }

    /// <summary>Swings between -1 and 1. The phase is in turns.</summary>
    public float Wave(float perSecond, float phase = 0) => MathF.Sin((time * perSecond + phase) * MathF.Tau);

    /// <summary>Runs from 0 to 1 over and over.</summary>
    public float Cycle(float perSecond, float phase = 0) => (time * perSecond + phase) % 1;

    /// <summary>The members of a crowd, each with two numbers from 0 to 1 that are spread evenly and never change.</summary>
    public static IEnumerable<(float A, float B)> Crowd(int count) =>
        Enumerable.Range(1, count).Select(i => (i * 0.7548777f % 1, i * 0.5698403f % 1));
}
