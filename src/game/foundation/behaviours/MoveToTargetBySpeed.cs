namespace Kelvane;

/// <summary>Moves its object to a point at a steady speed. With nobody to tell of the arrival, it holds it there.</summary>
public sealed class MoveToTargetBySpeed : Behaviour
{
    Vector3 target;
    float speed;
    bool moving;

    public event Action? OnComplete;

    public void DOMove(Vector3 target, float speed) => (this.target, this.speed, moving) = (target, speed, true);

    /// <summary>Ends the move where the object is, without <see cref="OnComplete"/>.</summary>
    public void Stop() => moving = false;

    protected override void Update()
    {
        if (!moving)
            return;

        var next = Position.MovedTowards(target, speed * Clock.Delta);
        Position = next;
        if (next == target && OnComplete is not null)
        {
            moving = false;
            OnComplete();
        }
    }
}
