namespace Kelvane.Engine;

/// <summary>The roots of the object tree, and what is put off to the end of a frame: destruction and scene loads.</summary>
public static class World
{
    static List<SceneObject> roots = [];
    static Queue<SceneObject> doomedObjects = [];
    static Queue<Component> doomedComponents = [];
    static string? nextScene;

    /// <summary>Raised with a scene's name once its objects have woken and started.</summary>
    public static event Action<string>? SceneLoaded;

    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every object, inactive ones too, in tree order.</summary>
    public static IEnumerable<SceneObject> Objects => roots.SelectMany(root => root.Subtree());

    /// <summary>Brings a newly built object to life as a root.</summary>
    public static SceneObject Add(SceneObject obj)
    {
        AddRoot(obj);
        SceneObject.RefreshActivity([obj]);
        return obj;
    }

    /// <summary>Lets an object, with the whole tree that it is in, survive scene loads.</summary>
    public static void Keep(SceneObject obj) => obj.Root.IsKept = true;

    /// <summary>Replaces everything that is not kept with a scene, at the end of the frame.</summary>
    public static void LoadScene(string name) => nextScene = name;

    /// <summary>Fills a list with the active objects of a tag, in tree order.</summary>
    public static void FindTagged(string tag, List<SceneObject> found)
    {
        found.Clear();
        CollectTagged(roots, tag, found);
    }

    internal static void AddRoot(SceneObject obj)
    {
        if (obj.IsWorldRoot || obj.Parent is not null)
            throw new InvalidOperationException($"{obj} already has a place.");
        obj.IsWorldRoot = true;
        roots.Add(obj);
    }

    internal static void RemoveRoot(SceneObject obj)
    {
        obj.IsWorldRoot = false;
        roots.Remove(obj);
    }

    internal static void DestroyAtEndOfFrame(SceneObject obj) => doomedObjects.Enqueue(obj);

    internal static void RemoveAtEndOfFrame(Component component) => doomedComponents.Enqueue(component);

    internal static void EndFrame()
    {
        DestroyDoomed();
        if (nextScene is not { } name)
            return;
        nextScene = null;
        ReplaceScene(name);
    }

    internal static void ReplaceScene(string name)
    {
        if (Resources.Scene(name) is not { } build)
            return;

        foreach (var root in roots.Where(root => !root.IsKept))
            root.Destroy();
        DestroyDoomed();

        SceneObject[] built = [.. build()];
        foreach (var root in built)
            AddRoot(root);
        SceneObject.RefreshActivity(built);
        LifeCycle.StartNew();

        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
            Log.Guard(() => listener(name));
        LifeCycle.StartNew();
        DestroyDoomed();
    }

    static void DestroyDoomed()
    {
        while (doomedComponents.TryDequeue(out var component))
            component.Owner.RemoveNow(component);
        while (doomedObjects.TryDequeue(out var obj))
            obj.DestroyNow();
    }

    static void CollectTagged(IReadOnlyList<SceneObject> objects, string tag, List<SceneObject> found)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (!objects[i].ActiveInTree)
                continue;
            if (objects[i].Tag == tag)
                found.Add(objects[i]);
            CollectTagged(objects[i].Children, tag, found);
        }
    }
}
