/*
 * Steps its object each frame towards the target's position plus the offsets, one axis at a time.
 * A switched-off axis keeps its own coordinate, and without a target the object stays where it is.
 */
namespace Kelvane;

/// <summary>Follows a target on the chosen axes, each at its own speed in units a second.</summary>
public sealed class Fllow : Behaviour
{
    public SceneObject? target;

    public bool x = true, y = true, z = true;
    public float offsetX, offsetY, offsetZ;
    public float speedX = 5, speedY = 5, speedZ = 5;

    protected override void Start() => Rng.Seed(1);

    protected override void Update()
    {
        if (!target.Exists())
            return;

        var own = Position;
        var wanted = target.Position + new Vector3(offsetX, offsetY, offsetZ);
        Position = new(
            x ? Approach(own.X, wanted.X, speedX) : own.X,
            y ? Approach(own.Y, wanted.Y, speedY) : own.Y,
            z ? Approach(own.Z, wanted.Z, speedZ) : own.Z);
    }

    static float Approach(float own, float wanted, float speed)
    {
        var step = speed * Clock.Delta;
        // Landing on the goal once it is nearer than a step prevents overshoot and jitter. At
        // speed 5 and a 0.02 s frame the step is 0.1: a gap of 0.3 shrinks to 0.2, one of 0.05
        // closes.
        return Math.Abs(wanted - own) < step ? wanted : own + step * Math.Sign(wanted - own);
    }
}
