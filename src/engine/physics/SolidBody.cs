/*
 * Wraps one library body for Solids and SolidShape. Follow places it and attaches shapes, Launch
 * sets its speed before the world steps, and Position and Velocity are read back afterwards.
 */
using Aether = nkast.Aether.Physics2D;

namespace Kelvane.Engine;

/// <summary>An upright body of the physics library, which is in its world only while it carries a shape.</summary>
sealed class SolidBody(Aether.Dynamics.World world, bool dynamic)
{
    /// <summary>
    /// With rotation fixed, Position alone places the shapes, as SolidShape.Placed assumes.
    /// </summary>
    readonly Aether.Dynamics.Body body = new()
    {
        BodyType = dynamic ? Aether.Dynamics.BodyType.Dynamic : Aether.Dynamics.BodyType.Static,
        FixedRotation = true,
        SleepingAllowed = false,
    };

    public bool IsInUse => body.World != null;

    public Vector2 Velocity => new(body.LinearVelocity.X, body.LinearVelocity.Y);

    public Vector2 Position
    {
        get => new(body.Position.X, body.Position.Y);
        set
        {
            if (value != Position)
                body.Position = new(value.X, value.Y);
        }
    }

    public void Launch(Vector2 velocity, float mass)
    {
        body.LinearVelocity = new(velocity.X, velocity.Y);
        // Shapes are built with density 0, so the mass has to come from here.
        if (body.Mass != mass)
            body.Mass = mass;
    }

    public void Add(Aether.Dynamics.Fixture fixture)
    {
        if (!IsInUse)
            world.Add(body);
        body.Add(fixture);
    }

    public void Remove(Aether.Dynamics.Fixture fixture)
    {
        body.Remove(fixture);
        // Once the last shape goes, IsInUse turns false and Simulation.Step moves the owner by its
        // velocity instead.
        if (body.FixtureList.Count == 0)
            world.Remove(body);
    }
}
