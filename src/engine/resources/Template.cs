namespace Kelvane.Engine;

/// <summary>A recipe for an object tree. Every instance is built afresh, and has woken by the time it is returned.</summary>
public sealed class Template(Func<SceneObject> build, string path = "")
{
    /// <summary>The resource path; empty for a template that a scene hands straight to a behaviour.</summary>
    public string Path { get; } = path;

    /// <summary>A dormant instance, to be nested in another template or looked over.</summary>
    public SceneObject Build() => build();

    /// <summary>An instance where the template puts it: in the world, or in a parent's space.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var obj = build();
        if (parent is null)
            return World.Add(obj);
        parent.Add(obj);
        return obj;
    }

    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        var obj = build();
        (obj.Position, obj.Rotation) = (position, rotation);
        return World.Add(obj);
    }
}
