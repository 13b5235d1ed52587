namespace Kelvane.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Matrix4x4 toWorld;
    bool toWorldIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            PlaceLocally(value);
            rect?.FollowOwner();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidateTransform();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateTransform();
        }
    }

    /// <summary>The local rotation as Euler angles in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => parent is null ? localPosition : ToWorld.Translation;
        set => LocalPosition = parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => parent is null ? localRotation : parent.Rotation * Mirror(localRotation, parent.Scale);
        set => LocalRotation = parent is null ? value : Mirror(Quaternion.Inverse(parent.Rotation) * value, parent.Scale);
    }

    /// <summary>The rotation in the world as Euler angles in degrees.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world: the product of the local scales up the tree.</summary>
    public Vector3 Scale
    {
        get => parent is null ? localScale : parent.Scale * localScale;
        set => LocalScale = parent is null ? value : Divide(value, parent.Scale);
    }

    /// <summary>The direction of the object's own z axis in the world. A mirrored parent mirrors it.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From the object's own space to the world.</summary>
    public Matrix4x4 ToWorld
    {
        get
        {
            if (toWorldIsStale)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                toWorld = parent is null ? local : local * parent.ToWorld;
                toWorldIsStale = false;
            }
            return toWorld;
        }
    }

    /// <summary>From the object's own x-y plane to the world's, as an orthographic camera sees it.</summary>
    public Matrix3x2 ToWorldPlane
    {
        get
        {
            var m = ToWorld;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 ToLocalPoint(Vector3 world)
    {
        var offset = (parent?.ToLocalPoint(world) ?? world) - localPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Inverse(localRotation)), localScale);
    }

    /// <summary>Turns the forward axis to a point of the world.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Looking(point - Position);
    }

    /// <summary>Moves along the object's own axes, by world units.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    internal void PlaceLocally(Vector3 position)
    {
        localPosition = position;
        InvalidateTransform();
    }

    void InvalidateTransform()
    {
        if (toWorldIsStale)
            return;
        toWorldIsStale = true;
        foreach (var child in children)
            child.InvalidateTransform();
    }

    /// <summary>A rotation as it looks through the mirrors that a negative scale makes.</summary>
    static Quaternion Mirror(Quaternion rotation, Vector3 scale)
    {
        var sign = Vector3.CopySign(Vector3.One, scale);
        return new(rotation.X * sign.Y * sign.Z, rotation.Y * sign.X * sign.Z, rotation.Z * sign.X * sign.Y, rotation.W);
    }

    /// <summary>An axis that is scaled to nothing cannot be undone, and is left as it is.</summary>
    static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);
}
