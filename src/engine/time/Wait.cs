namespace Kelvane.Engine;

/// <summary>Something that a routine can yield, to go on once it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>The everyday things for a routine to wait for.</summary>
public static class Wait
{
    public static IWaitable Seconds(float seconds)
    {
        var due = Clock.PreciseTime + seconds;
        return Until(() => Clock.HasReached(Clock.PreciseTime, due));
    }

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool IsDone => holds();
    }
}
