namespace Kelvane.Engine;

/// <summary>
/// A shape that follows its object's position, rotation and scale. It belongs to the nearest <see cref="Engine.Body"/>
/// at or above its object; without one it goes wherever its object is put.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports whatever overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>The higher of the two sides counts, so a floor can grip what slides on walls.</summary>
    public float Friction { get; set; }

    /// <summary>The share of the speed that is given back; the higher of the two sides counts.</summary>
    public float Bounciness { get; set; }

    /// <summary>The upright box around the shape, in world units.</summary>
    public Rect Bounds
    {
        get
        {
            var shape = Measure();
            return new(shape.Centre - shape.Extents, shape.Centre + shape.Extents);
        }
    }

    internal Body? Body { get; set; }

    /// <summary>New with each enabling and 0 while disabled, so that a reused object inherits no contacts.</summary>
    internal int Serial { get; set; }

    internal Vector2 StepStart { get; set; }
    internal SolidShape? Solid { get; set; }

    internal abstract Footprint Measure();

    protected override void OnEnable() => Physics.Simulation.Add(this);

    protected override void OnDisable() => Physics.Simulation.Remove(this);
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Footprint Measure()
    {
        var toWorld = Owner.ToWorldPlane;
        return new(Vector2.Transform(Offset, toWorld), toWorld.X * Size.X / 2, toWorld.Y * Size.Y / 2);
    }
}

/// <summary>Stays round under an uneven scale, by taking the larger one.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Footprint Measure()
    {
        var toWorld = Owner.ToWorld;
        var scale = Math.Max(toWorld.X.Length(), toWorld.Y.Length());
        return new(Vector2.Transform(Offset, toWorld), Vector2.Zero, Vector2.Zero, Radius * scale);
    }
}
