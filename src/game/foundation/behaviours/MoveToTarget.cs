namespace Kelvane;

/// <summary>Moves its object to a point in a straight line and a set time.</summary>
public sealed class MoveToTarget : Behaviour
{
    Vector3 from, to;
    float beginTime, duration;
    bool moving;

    public event Action? onComplete;

    public void DOMove(Vector3 target, float time)
    {
        (from, to) = (Position, target);
        (beginTime, duration) = (Clock.Time, time);
        moving = true;
    }

    /// <summary>Ends the move where the object is, without <see cref="onComplete"/>.</summary>
    public void Stop() => moving = false;

    protected override void Update()
    {
        if (!moving)
            return;

        if (Clock.Time > beginTime + duration)
        {
            moving = false;
            onComplete?.Invoke();
        }
        else
        {
            Position = duration > 0 ? Vector3.Lerp(from, to, Math.Min(1, (Clock.Time - beginTime) / duration)) : to;
        }
    }
}
