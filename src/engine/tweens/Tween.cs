namespace Kelvane.Engine;

/// <summary>
/// A running change of one property. It reads its starting value when it begins (later in the frame, or after its delay)
/// and then takes the property from every older tween. A tween that is killed or displaced runs no completion.
/// </summary>
public abstract class Tween : IWaitable
{
    readonly object target;
    readonly string property;
    readonly double duration;

    Ease ease = Engine.Ease.OutQuad;
    double elapsed;
    int passes = 1;
    bool backAndForth, realTime, begun, paused;
    Action? completed;

    /// <param name="target">The object or component that has the property.</param>
    private protected Tween(object target, string property, Axes axes, float seconds)
    {
        this.target = target;
        this.property = property;
        Axes = axes;
        duration = Math.Max(seconds, 0);
        Tweens.Add(this);
    }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsRunning { get; private set; } = true;

    public bool IsDone => !IsRunning;

    internal SceneObject Owner => target as SceneObject ?? ((Component)target).Owner;

    internal bool IsDueToBegin => IsRunning && !begun && !paused && elapsed + Step >= 0;

    /// <summary>The parts of the property that no newer tween has taken.</summary>
    private protected Axes Axes { get; private set; }

    double Step => realTime ? Clock.FixedDelta : Clock.Delta;

    bool TargetIsGone => target is Component component ? component.IsGone : Owner.IsGone;

    public Tween Ease(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays the given number of passes, for ever by default.</summary>
    public Tween Loop(int times = int.MaxValue, bool backAndForth = false)
    {
        passes = times;
        this.backAndForth = backAndForth;
        return this;
    }

    /// <summary>Keeps running while the game is paused.</summary>
    public Tween OnRealClock()
    {
        realTime = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    /// <summary>Stops where it is.</summary>
    public virtual void Kill() => IsRunning = false;

    internal void Begin()
    {
        begun = true;
        if (TargetIsGone)
            Kill();
        else
            ReadStart();
    }

    internal void GiveWayTo(Tween newer)
    {
        if (target != newer.target || property != newer.property)
            return;
        Axes &= ~newer.Axes;
        if (Axes == Axes.None)
            Kill();
    }

    internal void Advance()
    {
        if (TargetIsGone)
            Kill();
        if (!IsRunning || paused)
            return;
        elapsed += Step;
        if (!begun)
            return;

        var done = Clock.HasReached(elapsed, duration * passes);
        var pass = done ? passes - 1 : (int)(elapsed / duration);
        var t = done ? 1 : elapsed / duration - pass;
        IsRunning = !done;
        Apply(ease.At(backAndForth && pass % 2 == 1 ? 1 - t : t));
        if (done)
            completed?.Invoke();
    }

    private protected virtual void ReadStart()
    {
    }

    private protected abstract void Apply(double progress);
}

/// <summary>The parts of a property that a tween drives. A colour's alpha is its W.</summary>
[Flags]
enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    W = 8,
    All = X | Y | Z | W,
}
