using Aether = nkast.Aether.Physics2D;

namespace Kelvane.Engine;

/// <summary>Keeps solid colliders out of each other, by mirroring them in the physics library.</summary>
sealed class Solids
{
    /// <summary>Units. Shapes that overlap by less than this both ways meet only corner to corner.</summary>
    const float Graze = 0.03f;

    readonly Aether.Dynamics.World world = new(Aether.Common.Vector2.Zero);

    public Solids(LayerMatrix layers)
    {
        world.ContactManager.ContactFilter = (a, b) => layers.Meet(ColliderOf(a).Owner.Layer, ColliderOf(b).Owner.Layer);
        world.ContactManager.PreSolve = Prepare;
    }

    /// <summary>Brings the library's copy of a collider up to date.</summary>
    public void Follow(Collider collider)
    {
        if (collider.IsTrigger)
        {
            collider.Solid?.Detach();
            return;
        }

        var shape = collider.Solid ??= new(collider, new(world, dynamic: false));
        if (collider.Body is { IsKinematic: false } body)
        {
            body.Steering = Simulation.Travel(body.Owner, body.StepStart);
            var origin = body.Owner.Position.XY();
            body.Solid ??= new(world, dynamic: true);
            body.Solid.Position = origin - body.Steering;
            shape.Attach(body.Solid, origin);
        }
        else
        {
            shape.Stand.Position = collider.Owner.Position.XY();
            shape.Attach(shape.Stand, shape.Stand.Position);
        }
    }

    /// <summary>A steered body travels its steering as a velocity, so that walls stop it; its own velocity is kept.</summary>
    public void Move(List<Body> bodies, float seconds)
    {
        foreach (var body in bodies)
            if (body.Solid is { IsInUse: true } solid)
                solid.Launch(body.Velocity + body.Steering / seconds, body.Mass);
        world.Step(seconds);
        foreach (var body in bodies)
        {
            if (body.Solid is not { IsInUse: true } solid)
                continue;
            body.MoveTo(solid.Position);
            if (body.Steering == Vector2.Zero)
                body.Velocity = solid.Velocity;
        }
    }

    public void FindContacts(Contacts contacts)
    {
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled)
                continue;
            contact.GetWorldManifold(out var direction, out var points);
            var (a, b) = (ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB));
            var normal = new Vector2(Snap(direction.X), Snap(direction.Y));
            contacts.Add(new(a, b, normal)
            {
                Point = new(points[0].X, points[0].Y),
                IsRenewed = Vector2.Dot(SteeringOf(a) - SteeringOf(b), normal) > 0,
            });
        }
    }

    static Collider ColliderOf(Aether.Dynamics.Fixture fixture) => (Collider)fixture.Tag;

    static Vector2 SteeringOf(Collider collider) => collider.Body is { IsKinematic: false } body ? body.Steering : Vector2.Zero;

    /// <summary>The normal of an upright wall has a part that is exactly 0, however the wall was turned into place.</summary>
    static float Snap(float part) => Math.Abs(part) < 1e-4f ? 0 : part;

    static void Prepare(Aether.Dynamics.Contacts.Contact contact, ref Aether.Collision.Manifold old)
    {
        var (a, b) = (ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB));
        contact.Friction = Math.Max(a.Friction, b.Friction);
        contact.Restitution = Math.Max(a.Bounciness, b.Bounciness);

        // Otherwise a box that slides along a wall catches on the seam between two of the wall's pieces.
        var (first, second) = (a.Solid!.Placed, b.Solid!.Placed);
        var overlap = first.Extents + second.Extents - Vector2.Abs(first.Centre - second.Centre);
        if (overlap.X < Graze && overlap.Y < Graze)
            contact.Enabled = false;
    }
}
