using Aether = nkast.Aether.Physics2D;

namespace Kelvane.Engine;

/// <summary>The physics library's copy of a solid collider, remade only when the shape changes.</summary>
sealed class SolidShape(Collider collider, SolidBody stand)
{
    /// <summary>The library pads polygons by this much; taking it off lets boxes rest on each other without a gap.</summary>
    const float Skin = Aether.Settings.PolygonRadius;

    Aether.Dynamics.Fixture? fixture;
    SolidBody? carrier;
    Footprint built;

    /// <summary>What carries the shape while no dynamic body does.</summary>
    public SolidBody Stand => stand;

    /// <summary>Where the library has the shape just now.</summary>
    public Footprint Placed => built.MovedBy(carrier!.Position);

    public void Attach(SolidBody body, Vector2 origin)
    {
        var shape = collider.Measure().MovedBy(-origin);
        if (fixture == null || !shape.Resembles(built))
        {
            Detach();
            built = shape;
            fixture = HasBulk(shape) ? new(Build(shape)) { Tag = collider } : null;
        }

        if (carrier == body || fixture == null)
            return;
        Detach();
        carrier = body;
        body.Add(fixture);
    }

    public void Detach()
    {
        carrier?.Remove(fixture!);
        carrier = null;
    }

    static bool HasBulk(in Footprint shape) => shape.Thickness > 2 * Skin && shape.Area > 16 * Skin * Skin;

    static Aether.Collision.Shapes.Shape Build(Footprint shape)
    {
        if (shape.IsRound)
            return new Aether.Collision.Shapes.CircleShape(shape.Radius, density: 0) { Position = Corner(Vector2.Zero) };

        var across = shape.Across - Vector2.Normalize(shape.Across) * Skin;
        var up = shape.Up - Vector2.Normalize(shape.Up) * Skin;
        Aether.Common.Vertices corners = [Corner(-across - up), Corner(across - up), Corner(across + up), Corner(up - across)];
        return new Aether.Collision.Shapes.PolygonShape(corners, density: 0);

        Aether.Common.Vector2 Corner(Vector2 offset) => new(shape.Centre.X + offset.X, shape.Centre.Y + offset.Y);
    }
}
