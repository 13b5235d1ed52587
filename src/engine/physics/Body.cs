namespace Kelvane.Engine;

/// <summary>Moves its object by velocity, gravity and forces; its solid colliders stop it. It never turns the object.</summary>
public sealed class Body : Component
{
    Vector2 force;

    public Vector2 Velocity { get; set; }
    public float GravityScale { get; set; } = 1;
    public float Mass { get; set; } = 1;

    /// <summary>Speed is lost at this rate a second.</summary>
    public float Drag { get; set; }

    /// <summary>A kinematic body feels no gravity, force or obstacle. Becoming one brings it to rest.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                Velocity = Vector2.Zero;
            field = value;
        }
    }

    internal Vector2 StepStart { get; set; }

    /// <summary>How far fixed updates moved the object in this step.</summary>
    internal Vector2 Steering { get; set; }

    internal SolidBody? Solid { get; set; }

    /// <summary>Acts for the length of the next step.</summary>
    public void AddForce(Vector2 push) => force += push;

    internal void Accelerate(Vector2 gravity, float seconds)
    {
        if (!IsKinematic)
            Velocity = (Velocity + (gravity * GravityScale + force / Mass) * seconds) / (1 + Drag * seconds);
        force = Vector2.Zero;
    }

    internal void MoveTo(Vector2 point) => Owner.Position = new(point, Owner.Position.Z);

    protected override void OnEnable() => Physics.Simulation.Add(this);

    protected override void OnDisable()
    {
        Velocity = force = Vector2.Zero;
        Physics.Simulation.Remove(this);
    }
}
