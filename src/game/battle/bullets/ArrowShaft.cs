namespace Kelvane;

/// <summary>Tips an <see cref="Arrow"/> along its fall. Once it is stuck, holds it there, harmless, and fades it away.</summary>
public sealed class ArrowShaft : Behaviour
{
    const float FadeSeconds = 0.8f;

    /// <summary>Hit boxes are wider than the pictures, so an arrow sinks in this near to its enemy's middle.</summary>
    const float Depth = 0.4f;

    public Bullet Mover = null!;
    public Body Body = null!;
    public Collider Tip = null!;
    public SpriteRenderer Shaft = null!;

    /// <summary>The glow that it trails in flight.</summary>
    public SceneObject Tail = null!;

    protected override void OnEnable() => (Shaft.Alpha, Mover.core.LocalPosition) = (1, Vector3.Zero);

    protected override void LateUpdate()
    {
        Tip.Enabled = Tail.Active = Mover.Enabled;
        if (Mover.Enabled)
        {
            Mover.core.LookAt(Position + Mover.direction * Mover.mSpeed + Body.Velocity.WithZ());
            return;
        }
        Body.IsKinematic = true;
        if (Owner.Parent is { } enemy)
            Mover.core.Position = enemy.Position.MovedTowards(Position, Depth);
        Shaft.Alpha = Math.Max(0, Shaft.Alpha - Clock.Delta / FadeSeconds);
    }
}
