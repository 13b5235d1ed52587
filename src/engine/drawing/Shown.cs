using System.Runtime.InteropServices;

namespace Kelvane.Engine;

/// <summary>An object that is on show, with the scope that its ancestors give it.</summary>
public readonly struct Shown(SceneObject obj, in DrawScope scope)
{
    public readonly SceneObject Object = obj;
    public readonly DrawScope Scope = scope;

    public bool IsSeenBy(Camera camera) => Scope.Canvas is { } own ? own == camera : (camera.Layers & 1 << Object.Layer) != 0;

    /// <summary>
    /// Lists what is on show, from back to front within each camera. The pointer reads it backwards.
    /// </summary>
    /// <param name="drawnOnly">Leaves out what has nothing to draw or has faded away.</param>
    public static void Collect(List<Shown> shown, bool drawnOnly = false)
    {
        using var inTreeOrder = Scratch<Shown>.Borrow();
        var top = new DrawScope(Canvas: null, Order: 0, Alpha: 1, Clip: null);
        for (var i = 0; i < World.Roots.Count; i++)
            Visit(World.Roots[i], top, inTreeOrder.Items, drawnOnly);

        // Sorting numbers that hold the order above the index is several times faster than sorting the items.
        using var keys = Scratch<long>.Borrow();
        var items = CollectionsMarshal.AsSpan(inTreeOrder.Items);
        for (var i = 0; i < items.Length; i++)
            keys.Items.Add((long)items[i].Scope.Order << 32 | (uint)i);
        keys.Items.Sort();

        shown.Clear();
        foreach (var key in keys.Items)
            shown.Add(items[(int)key]);
    }

    static void Visit(SceneObject obj, in DrawScope inherited, List<Shown> shown, bool drawnOnly)
    {
        if (!obj.ActiveInTree)
            return;

        var scope = inherited;
        if (scope.Canvas is null && obj.Order is { } order)
            scope.Order = order;
        foreach (var narrowing in obj.DrawScopes)
        {
            if (!narrowing.Enter(ref scope) || drawnOnly && scope.Alpha <= 0)
                return;
        }

        if (drawnOnly ? obj.Drawables.Length > 0 : obj.Components.Count > 0)
            shown.Add(new(obj, scope));
        foreach (var child in obj.ChildSpan)
            Visit(child, scope, shown, drawnOnly);
    }
}
