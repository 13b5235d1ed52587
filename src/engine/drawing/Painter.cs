using System.Runtime.InteropServices;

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
    const float Sliver = 0.05f;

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
        Foresight.HandOver(list);
        var (firstCamera, cover) = FindCover(shown.Items);
        for (var i = firstCamera; i < Camera.All.Count; i++)
            PaintPass(Camera.All[i], shown.Items, i == firstCamera ? cover : null, list);
    }

    /// <summary>Rounding may leave a sliver, far thinner than a pixel, beside what is meant to fill the screen.</summary>
    internal static bool FillsScreen(Rect area) => area.Contains(new Rect(new(Sliver), Screen.Size - new Vector2(Sliver)));

    /// <summary>The foremost object that hides all behind it, such as the ground of a page, and the camera that sees it.</summary>
    static (int Camera, int? Cover) FindCover(List<Shown> shown)
    {
        for (var camera = Camera.All.Count - 1; camera >= 0; camera--)
        {
            for (var i = shown.Count - 1; i >= 0; i--)
            {
                if (IsCover(shown[i], Camera.All[camera]))
                    return (camera, i);
            }
        }
        return (0, null);
    }

    static bool IsCover(in Shown item, Camera camera)
    {
        if (item.Scope.Alpha < 1 || !item.IsSeenBy(camera))
            return false;

        var components = item.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Drawable { IsLive: true, Alpha: >= 1, SolidArea: { IsEmpty: false } area })
                continue;
            var toPicture = camera.WorldToPicture;
            var transform = item.Object.ToWorldPlane * item.Scope.Distortion * toPicture;
            if (transform is { M12: 0, M21: 0 } && FillsScreen(area.Transform(transform).Intersect(ClipOf(item, toPicture))))
                return true;
        }
        return false;
    }

    static Rect ClipOf(in Shown item, in Matrix3x2 toPicture) => item.Scope.Clip switch
    {
        null => new(Vector2.Zero, Screen.Size),
        { IsEmpty: true } => default,
        { } limit => limit.Transform(toPicture).Intersect(new(Vector2.Zero, Screen.Size)),
    };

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

    static void PaintPass(Camera camera, List<Shown> shown, int? cover, DrawList list)
    {
        list.BeginPass(camera, cover is null ? camera.Background : null);
        var toPicture = camera.WorldToPicture;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(shown)[(cover ?? 0)..])
        {
            if (item.Scope.Alpha <= 0 || !item.IsSeenBy(camera))
                continue;

            var clip = ClipOf(item, toPicture);
            if (clip.IsEmpty)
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
