namespace Kelvane.Engine;

/// <summary>An axis-aligned rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Encloses(Rect other) => Intersect(other) == other;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The smallest rectangle that holds this one once it is transformed.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var reach = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)) / 2;
        return new(centre - reach, centre + reach);
    }
}
