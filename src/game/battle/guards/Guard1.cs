namespace Kelvane;

/// <summary>An unarmed follower that hops after the player, a little further each time until it has caught up.</summary>
public sealed class Guard1 : Behaviour
{
    const float FirstSpeed = 1;

    public float Speed = FirstSpeed, AddSpeed = 3;
    public float Distance = 2.5f;

    // Seconds that a hop lasts, and between two.
    public float MoveTime = 0.5f, Interval = 0.1f;

    float lastMoveTime = float.MinValue;

    /// <summary>The hop under way, or the last one.</summary>
    public Tween? tweener { get; private set; }

    protected override void Update()
    {
        if (!Player.me.Owner.ActiveInTree || Clock.Time <= lastMoveTime + Interval)
            return;

        var towards = Player.me.Position - Position;
        if (towards.Length() <= Distance)
        {
            Speed = FirstSpeed;
            return;
        }
        lastMoveTime = Clock.Time;
        Speed += AddSpeed * Interval;
        MoveTo(Position + towards.Normalised() * Speed * MoveTime, MoveTime);
    }

    public void MoveTo(Vector3 target, float seconds) => tweener = Owner.MoveTo(target, seconds);
}
