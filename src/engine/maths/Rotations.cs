namespace Kelvane.Engine;

/// <summary>
/// Rotations in degrees. X points right, y up and z into the screen, so a positive turn about z is counter-clockwise.
/// Euler angles apply z first, then x, then y.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AboutZ(float degrees) => Euler(0, 0, degrees);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var straightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
        return straightUpOrDown
            ? new(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0)
            : new(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The rotation whose forward (z) axis lies along a direction, with its y axis as upright as it can be.</summary>
    public static Quaternion Looking(Vector3 direction)
    {
        var forward = direction.Normalised();
        if (forward == Vector3.Zero)
            return Quaternion.Identity;

        // Straight up or down, the x axis goes where a look to the right would put it, so that y and z stay in the picture.
        var right = Vector3.Cross(Vector3.UnitY, forward).Normalised();
        if (right == Vector3.Zero)
            right = -Vector3.UnitZ;
        var up = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(new(
            right.X, right.Y, right.Z, 0,
            up.X, up.Y, up.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1));
    }

    static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
