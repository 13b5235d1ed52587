namespace Kelvane.Engine;

/// <summary>The few vector operations that the class library lacks.</summary>
public static class Vectors
{
    const float Tiny = 1e-10f;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>The unit vector of the same direction, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalised(this Vector3 v) => v.LengthSquared() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

    /// <inheritdoc cref="Normalised(Vector3)"/>
    public static Vector2 Normalised(this Vector2 v) => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

    /// <summary>Steps towards a target without passing it.</summary>
    public static Vector3 MovedTowards(this Vector3 from, Vector3 target, float step) =>
        Vector3.Distance(from, target) <= step ? target : from + (target - from).Normalised() * step;

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from the x axis.</summary>
    public static Vector2 FromAngle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The direction's angle in degrees, counter-clockwise from the x axis, from -180 to 180.</summary>
    public static float Angle(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

    /// <summary>Interpolates with the fraction held between 0 and 1.</summary>
    public static float LerpClamped(float from, float to, float t) => float.Lerp(from, to, Math.Clamp(t, 0, 1));
}
