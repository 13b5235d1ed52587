namespace Kelvane.Engine;

/// <summary>
/// Where a collider lies in the plane: a circle when it has a radius, else the parallelogram spanned by two half-axes,
/// which is what a box becomes under any turn, mirror or scale.
/// </summary>
readonly record struct Footprint(Vector2 Centre, Vector2 Across, Vector2 Up, float Radius = 0)
{
    public bool IsRound => Radius > 0;

    /// <summary>Half the size of the upright box around it.</summary>
    public Vector2 Extents => Vector2.Abs(Across) + Vector2.Abs(Up) + new Vector2(Radius);

    /// <summary>Half its width at the narrowest.</summary>
    public float Thickness => IsRound ? Radius : Math.Min(Across.Length(), Up.Length());

    public float Area => IsRound ? MathF.PI * Radius * Radius : 4 * Math.Abs(Cross(Across, Up));

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public Footprint MovedBy(Vector2 offset) => this with { Centre = Centre + offset };

    /// <summary>Whether both cover the same ground, to within rounding.</summary>
    public bool Resembles(in Footprint other)
    {
        const float tolerance = 0.002f;
        static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < tolerance;
        return Near(Centre, other.Centre) && Math.Abs(Radius - other.Radius) < tolerance
            && (Near(Across, other.Across) || Near(Across, -other.Across)) && (Near(Up, other.Up) || Near(Up, -other.Up));
    }

    public bool Contains(Vector2 point) => Overlaps(new(point, Vector2.Zero, Vector2.Zero));

    public bool Overlaps(in Footprint other)
    {
        if (IsRound)
            return other.DistanceTo(Centre) <= Radius;
        if (other.IsRound)
            return DistanceTo(other.Centre) <= other.Radius;
        return Vector2.LessThanOrEqualAll(Vector2.Abs(other.Centre - Centre), Extents + other.Extents)
            && !IsPartedAlong(Across, other) && !IsPartedAlong(Up, other)
            && !IsPartedAlong(other.Across, other) && !IsPartedAlong(other.Up, other);
    }

    /// <summary>How far a ray of unit direction runs before it meets the shape: 0 from inside, null for a miss.</summary>
    public float? Cast(Vector2 origin, Vector2 direction)
    {
        var start = origin - Centre;
        float enter = 0, leave = float.MaxValue;
        if (IsRound)
        {
            var aside = Cross(start, direction);
            if (Math.Abs(aside) > Radius)
                return null;
            var halfChord = MathF.Sqrt(Radius * Radius - aside * aside);
            var nearest = -Vector2.Dot(start, direction);
            return nearest + halfChord < 0 ? null : Math.Max(0, nearest - halfChord);
        }

        var halfWidth = Math.Abs(Cross(Across, Up));
        return halfWidth > 0 && PassesBand(Across) && PassesBand(Up) ? enter : null;

        bool PassesBand(Vector2 edge)
        {
            float offset = Cross(edge, start), pace = Cross(edge, direction);
            if (pace == 0)
                return Math.Abs(offset) <= halfWidth;
            float first = (-halfWidth - offset) / pace, second = (halfWidth - offset) / pace;
            enter = Math.Max(enter, Math.Min(first, second));
            leave = Math.Min(leave, Math.Max(first, second));
            return enter <= leave;
        }
    }

    /// <summary>Whether a line that runs along <paramref name="edge"/> fits between the two shapes.</summary>
    bool IsPartedAlong(Vector2 edge, in Footprint other) =>
        Math.Abs(Cross(edge, other.Centre - Centre)) > ReachFrom(edge) + other.ReachFrom(edge);

    float ReachFrom(Vector2 edge) => Math.Abs(Cross(edge, Across)) + Math.Abs(Cross(edge, Up));

    float DistanceTo(Vector2 point)
    {
        var offset = point - Centre;
        if (IsRound)
            return offset.Length() - Radius;
        if (Math.Max(Math.Abs(Cross(Across, offset)), Math.Abs(Cross(Up, offset))) < Math.Abs(Cross(Across, Up)))
            return 0;
        return Math.Min(
            Math.Min(DistanceToEdge(offset - Up, Across), DistanceToEdge(offset + Up, Across)),
            Math.Min(DistanceToEdge(offset - Across, Up), DistanceToEdge(offset + Across, Up)));
    }

    static float DistanceToEdge(Vector2 fromMiddle, Vector2 halfEdge)
    {
        var along = Vector2.Dot(fromMiddle, halfEdge) / Math.Max(halfEdge.LengthSquared(), 1e-12f);
        return Vector2.Distance(fromMiddle, halfEdge * Math.Clamp(along, -1, 1));
    }
}
