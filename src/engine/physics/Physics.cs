namespace Kelvane.Engine;

/// <summary>
/// The flat physical world. What moves in a physics step, by velocity or in a fixed update, is swept and tunnels through
/// nothing; a position set at any other time is a teleport. A layer mask has bit n set for layer n.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    static Simulation? simulation;

    public static Vector2 Gravity
    {
        get => Simulation.Gravity;
        set => Simulation.Gravity = value;
    }

    internal static Simulation Simulation => simulation ??= new();

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Whether colliders of two layers block and report each other. At first all do.</summary>
    public static void SetLayersMeet(int first, int second, bool meet) => Simulation.Layers.Set(first, second, meet);

    /// <summary>The nearest collider on a ray, triggers included.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float length = float.MaxValue, int mask = AllLayers)
    {
        RayHit? nearest = null;
        foreach (var collider in Simulation.Colliders)
            if (Cast(collider, origin, direction, length, mask) is { } hit && !(nearest?.Distance <= hit.Distance))
                nearest = hit;
        return nearest;
    }

    /// <summary>Every collider on a ray, nearest first. A caller that casts each frame passes a list to be refilled.</summary>
    public static List<RayHit> RaycastAll(
        Vector2 origin, Vector2 direction, float length = float.MaxValue, int mask = AllLayers, List<RayHit>? hits = null)
    {
        hits ??= [];
        hits.Clear();
        foreach (var collider in Simulation.Colliders)
            if (Cast(collider, origin, direction, length, mask) is { } hit)
                hits.Add(hit);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>Every collider on a ray through space, nearest first; each lies flat at the depth of its object.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float length = float.MaxValue, int mask = AllLayers)
    {
        var direction = Vector3.Normalize(ray.Direction);
        if (direction.Z == 0)
            return RaycastAll(ray.Origin.XY(), direction.XY(), length, mask);

        return [..
            from collider in Simulation.Colliders
            let distance = (collider.Owner.Position.Z - ray.Origin.Z) / direction.Z
            let point = (ray.Origin + direction * distance).XY()
            where IsIn(mask, collider) && distance >= 0 && distance <= length && collider.Measure().Contains(point)
            orderby distance
            select new RayHit(collider, point, distance)];
    }

    /// <summary>The collider at a point; of several, the one nearest the camera.</summary>
    public static Collider? OverlapPoint(Vector2 point, int mask = AllLayers)
    {
        Collider? front = null;
        foreach (var collider in Simulation.Colliders)
            if (IsIn(mask, collider) && collider.Measure().Contains(point))
                front = front?.Owner.Position.Z < collider.Owner.Position.Z ? front : collider;
        return front;
    }

    static bool IsIn(int mask, Collider collider) => (mask & 1 << collider.Owner.Layer) != 0;

    static RayHit? Cast(Collider collider, Vector2 origin, Vector2 direction, float length, int mask)
    {
        if (!IsIn(mask, collider) || direction == Vector2.Zero)
            return null;
        direction = Vector2.Normalize(direction);
        return collider.Measure().Cast(origin, direction) is { } distance && distance <= length
            ? new(collider, origin + direction * distance, distance)
            : null;
    }
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>A solid contact as one side sees it: the normal points away from the other side's collider.</summary>
public readonly record struct Collision2D(Collider Collider, Vector2 Point, Vector2 Normal);
