namespace Kelvane.Engine;

/// <summary>An object that is on show, with the scope that its ancestors give it.</summary>
public readonly record struct Shown(SceneObject Object, DrawScope Scope, int Sequence) : IComparable<Shown>
{
    public bool IsSeenBy(Camera camera) => Scope.Canvas is { } own ? own == camera : (camera.Layers & 1 << Object.Layer) != 0;

    public int CompareTo(Shown other) =>
        Scope.Order != other.Scope.Order ? Scope.Order.CompareTo(other.Scope.Order) : Sequence.CompareTo(other.Sequence);
}

/// <summary>Turns the object tree into a draw list.</summary>
public static class Painter
{
    /// <summary>Lists what is on show, from back to front within each camera. The pointer reads the same list backwards.</summary>
    public static void Collect(List<Shown> shown)
    {
        shown.Clear();
        Collect(World.Roots, new DrawScope(Canvas: null, Order: 0, Alpha: 1, Clip: null), shown);
        shown.Sort();
    }

    internal static void Paint(DrawList list)
    {
        using var shown = Scratch<Shown>.Borrow();
        Collect(shown.Items);
        list.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
            PaintPass(Camera.All[i], shown.Items, list);
    }

    static void Collect(IReadOnlyList<SceneObject> objects, DrawScope inherited, List<Shown> shown)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var (obj, scope) = (objects[i], inherited);
            if (!obj.ActiveInTree || !Enter(obj, ref scope))
                continue;
            if (obj.Components.Count > 0)
                shown.Add(new(obj, scope, shown.Count));
            Collect(obj.Children, scope, shown);
        }
    }

    static bool Enter(SceneObject obj, ref DrawScope scope)
    {
        if (scope.Canvas is null && obj.Order is { } order)
            scope.Order = order;
        for (var i = 0; i < obj.Components.Count; i++)
        {
            if (obj.Components[i] is IDrawScope narrowing && !narrowing.Enter(ref scope))
                return false;
        }
        return true;
    }

    static void PaintPass(Camera camera, List<Shown> shown, DrawList list)
    {
        list.BeginPass(camera);
        var toPicture = camera.WorldToPicture;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var item in shown)
        {
            if (item.Scope.Alpha <= 0 || !item.IsSeenBy(camera))
                continue;

            var clip = item.Scope.Clip is { } limit ? limit.Transform(toPicture).Intersect(screen) : screen;
            if (item.Scope.Clip is { IsEmpty: true } || clip.IsEmpty)
                continue;

            var fromWorld = item.Scope.Distortion * toPicture;
            var components = item.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Drawable { IsLive: true, Alpha: > 0 } drawable)
                    drawable.Draw(new(list, item.Object.ToWorldPlane * fromWorld, fromWorld, clip, item.Scope.Tint));
            }
        }
    }
}
