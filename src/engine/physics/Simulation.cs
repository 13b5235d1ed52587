namespace Kelvane.Engine;

/// <summary>One physics step: moves the bodies, finds what touches, and only then lets the game hear of it.</summary>
sealed class Simulation
{
    /// <summary>Units. A longer move within one step is a teleport after all.</summary>
    const float LongestSweep = 4;

    readonly List<Body> bodies = [];
    readonly Contacts contacts = new();
    readonly TriggerSweep triggers = new();
    readonly Solids solids;
    int lastSerial;

    public Simulation() => solids = new(Layers);

    public Vector2 Gravity { get; set; } = new(0, -9.81f);
    public LayerMatrix Layers { get; } = new();
    public List<Collider> Colliders { get; } = [];

    /// <summary>How far an object has come in this step, unless it teleported.</summary>
    public static Vector2 Travel(SceneObject mover, Vector2 stepStart)
    {
        var travel = mover.Position.XY() - stepStart;
        return travel.LengthSquared() <= LongestSweep * LongestSweep ? travel : Vector2.Zero;
    }

    public void Add(Body body)
    {
        body.StepStart = body.Owner.Position.XY();
        bodies.Add(body);
    }

    public void Remove(Body body) => bodies.Remove(body);

    public void Add(Collider collider)
    {
        collider.Serial = ++lastSerial;
        collider.StepStart = collider.Owner.Position.XY();
        Colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        collider.Serial = 0;
        collider.Solid?.Detach();
        Colliders.Remove(collider);
    }

    /// <summary>Notes where everything stands before the fixed updates move it.</summary>
    public void BeginStep()
    {
        foreach (var body in bodies)
            body.StepStart = body.Owner.Position.XY();
        foreach (var collider in Colliders)
            collider.StepStart = collider.Owner.Position.XY();
    }

    public void Step(float seconds)
    {
        foreach (var collider in Colliders)
        {
            collider.Body = BodyOver(collider.Owner);
            solids.Follow(collider);
        }

        foreach (var body in bodies)
            body.Accelerate(Gravity, seconds);
        solids.Move(bodies, seconds);
        foreach (var body in bodies)
            if (body.Solid is not { IsInUse: true } && body.Velocity != Vector2.Zero)
                body.MoveTo(body.Owner.Position.XY() + body.Velocity * seconds);

        solids.FindContacts(contacts);
        triggers.FindContacts(Colliders, Layers, contacts);
        contacts.Deliver();
    }

    static Body? BodyOver(SceneObject? part)
    {
        for (; part != null; part = part.Parent)
            if (part.TryGet<Body>(out var body) && body.IsLive)
                return body;
        return null;
    }
}
