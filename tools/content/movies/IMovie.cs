namespace Kelvane.Content;

/// <summary>A movie, as a list of shots. Every class that implements this is found and filmed.</summary>
public interface IMovie
{
    /// <summary>Such as "1.mp4".</summary>
    string FileName { get; }

    IEnumerable<Shot> Shots { get; }
}

/// <summary>A stretch of a movie.</summary>
/// <param name="Draw">Paints one frame. Frames are drawn in parallel, so it must follow from the time alone.</param>
public sealed record Shot(float Seconds, Action<Stage> Draw)
{
    /// <summary>Seconds that it takes to appear over the end of the shot before, or out of black if it is the first.</summary>
    public float Dissolve { get; init; }

    /// <summary>Seconds that it takes to sink into black at its end.</summary>
    public float FadeOut { get; init; }
}
