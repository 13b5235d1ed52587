using System.Runtime.InteropServices;

namespace Kelvane.Engine;

/// <summary>
/// A node of the one tree that holds the world and the interface. A new object is dormant, so that a template can be built and
/// wired in peace; it comes to life when it is added to the <see cref="World"/> or put under an object that is there.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    SceneObject? parent;
    bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras, contacts and ray casts choose by it.</summary>
    public int Layer { get; set; }

    /// <summary>
    /// Higher orders are drawn over lower ones, and equal ones in tree order. Null takes the parent's.
    /// Inside a canvas only the tree order counts.
    /// </summary>
    public int? Order { get; set; }

    /// <summary>The object's own switch; see also <see cref="ActiveInTree"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>In the world, switched on, and under nothing that is switched off.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Setting it keeps the object's place, turn and scale in the world.</summary>
    public SceneObject? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => parent?.Root ?? this;

    /// <summary>The place among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    /// <summary>The children for a quick walk, during which the tree must not change.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal bool IsWorldRoot { get; set; }

    /// <summary>Whether this object, as a root, survives scene loads.</summary>
    internal bool IsKept { get; set; }

    /// <summary>Appends children, each keeping its local transform.</summary>
    public SceneObject Add(params IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            child.SetParent(this, keepWorld: false);
        return this;
    }

    public void SetParent(SceneObject? newParent, bool keepWorld = true)
    {
        if (newParent == parent || IsGone)
            return;
        if (newParent is not null && (newParent.IsGone || newParent.IsWithin(this)))
            throw new InvalidOperationException($"{this} cannot be put under {newParent}.");

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, Scale) : default;
        var wasInWorld = Root.IsWorldRoot;
        Detach();
        parent = newParent;
        if (newParent is not null)
            newParent.children.Add(this);
        else if (wasInWorld)
            World.AddRoot(this);

        InvalidateTransform();
        rect?.Arrange();
        if (keepWorld)
            (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of child names, such as "body/head", or null.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>The descendant at a path of child names, which has to be there.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"{this} has no child {path}.");

    /// <summary>This object and all below it, inactive ones too, each before its children.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        yield return this;
        foreach (var child in children)
        {
            foreach (var below in child.Subtree())
                yield return below;
        }
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => World.DestroyAtEndOfFrame(this);

    public override string ToString() => parent is null ? Name : $"{parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsGone)
            return;

        Active = false;
        for (var i = 0; i < components.Count; i++)
            components[i].Finish();
        while (children.Count > 0)
            children[0].DestroyNow();
        Detach();
        IsGone = true;
    }

    void Detach()
    {
        parent?.children.Remove(this);
        parent = null;
        if (IsWorldRoot)
            World.RemoveRoot(this);
    }

    void RefreshActivity() => RefreshActivity([this]);

    /// <summary>Every object is marked before any hook runs, and every component wakes before any is enabled.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> objects)
    {
        using var changed = Scratch<Component>.Borrow();
        foreach (var obj in objects)
            obj.MarkActivity(changed.Items);
        foreach (var component in changed.Items)
            component.Wake();
        foreach (var component in changed.Items)
            component.Refresh();
    }

    void MarkActivity(List<Component> changed)
    {
        var now = active && !IsGone && (parent?.ActiveInTree ?? IsWorldRoot);
        if (now == ActiveInTree)
            return;

        ActiveInTree = now;
        foreach (var component in components)
        {
            changed.Add(component);
            if (!now)
                component.OwnerDeactivated();
        }
        foreach (var child in children)
            child.MarkActivity(changed);
    }
}
