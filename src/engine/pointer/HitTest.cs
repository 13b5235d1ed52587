namespace Kelvane.Engine;

/// <summary>What lies under a screen point.</summary>
/// <param name="Taker">The topmost element that takes the pointer, or else the collider's object.</param>
/// <param name="Scroller">The view that a drag or the wheel would move.</param>
public readonly record struct PointerHit(SceneObject? Taker, ScrollView? Scroller)
{
    /// <summary>The object whose controls get the press: the taker or its nearest ancestor that has one.</summary>
    public SceneObject? Receiver => HitTest.Nearest<Control>(Taker)?.Owner;
}

/// <summary>Finds what the pointer would meet, and where on the screen things are.</summary>
public static class HitTest
{
    public static PointerHit At(Vector2 screenPoint)
    {
        // The bars of a wide window lie over things that are out of view, and that no mask covers.
        if (!new Rect(Vector2.Zero, Screen.Size).Encloses(new(screenPoint, screenPoint)))
            return default;

        using var shown = Scratch<Shown>.Borrow();
        Shown.Collect(shown.Items);
        return At(screenPoint, shown.Items);
    }

    /// <summary>The objects on show, from back to front, each with the screen point in the middle of its visible part.</summary>
    public static List<(SceneObject Object, Vector2 Point)> OnScreen()
    {
        List<Shown> shown = [];
        Shown.Collect(shown);
        return [..
            from item in shown
            let point = Middle(item)
            where point is not null && item.Scope.Alpha > 0
            select (item.Object, point.Value)];
    }

    /// <summary>The objects that would answer a tap now, each with a screen point that reaches it.</summary>
    public static List<(SceneObject Object, Vector2 Point)> Pressable() => [..
        from item in OnScreen()
        where item.Object.Components.Any(component => component is Control { IsLive: true, Responds: true })
        where At(item.Point).Receiver == item.Object
        select item];

    /// <summary>The nearest live component of a type on an object or above it.</summary>
    internal static T? Nearest<T>(SceneObject? obj) where T : Component =>
        obj is null ? null : Live<T>(obj) ?? Nearest<T>(obj.Parent);

    static PointerHit At(Vector2 screenPoint, List<Shown> shown)
    {
        ScrollView? passed = null;
        for (var c = Camera.All.Count - 1; c >= 0; c--)
        {
            var camera = Camera.All[c];
            var point = camera.ScreenToWorld(screenPoint).XY();
            for (var i = shown.Count - 1; i >= 0; i--)
            {
                var obj = shown[i].Object;
                if (shown[i].Scope.Canvas != camera || !Covers(shown[i], point))
                    continue;
                if (Live<Control>(obj) is not null || Live<Image>(obj) is { TakesPointer: true })
                    return new(obj, passed ?? Nearest<ScrollView>(obj));
                passed ??= Live<ScrollView>(obj);
            }
        }
        return new(Raycaster2D.CastAll(screenPoint), passed);
    }

    static bool Covers(Shown item, Vector2 worldPoint) =>
        item.Object.HasRect
        && item.Scope.Clip?.Contains(worldPoint) != false
        && Matrix3x2.Invert(item.Object.ToWorldPlane, out var toLocal)
        && item.Object.Rect.Bounds.Contains(Vector2.Transform(worldPoint, toLocal));

    static Vector2? Middle(Shown item)
    {
        if (Camera.All.FirstOrDefault(item.IsSeenBy) is not { } camera)
            return null;

        var view = new Rect(camera.ScreenToWorld(Vector2.Zero).XY(), camera.ScreenToWorld(Screen.Size).XY());
        var visible = item.Scope.Clip?.Intersect(view) ?? view;
        var obj = item.Object;
        if (obj.HasRect && !obj.Rect.Bounds.IsEmpty)
        {
            var part = obj.Rect.WorldBounds.Intersect(visible);
            return part.IsEmpty ? null : camera.WorldToScreen(part.Centre.WithZ());
        }

        var place = Live<Collider>(obj)?.Bounds.Centre.WithZ() ?? obj.Position;
        return visible.Contains(place.XY()) ? camera.WorldToScreen(place) : null;
    }

    static T? Live<T>(SceneObject obj) where T : Component
    {
        for (var i = 0; i < obj.Components.Count; i++)
        {
            if (obj.Components[i] is T { IsLive: true } found)
                return found;
        }
        return null;
    }
}
