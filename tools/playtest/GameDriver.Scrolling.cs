namespace Kelvane.Playtest;

// Dragging scroll views.
public sealed partial class GameDriver
{
    public SceneObject ScrollIntoView(string name) => ScrollIntoView(Sight.FindActive(name));

    /// <summary>Drags the scroll view around an object until the object is as near its middle as it can get.</summary>
    public SceneObject ScrollIntoView(SceneObject obj)
    {
        const float leastDrag = 40, reach = 0.3f;
        var view = obj.FindInParents<ScrollView>() ?? throw new PlaytestException($"{obj} is in no scroll view");
        var axes = new Vector2(view.Horizontal ? 1 : 0, view.Vertical ? 1 : 0);
        for (var drags = 0; drags < MostDrags; drags++)
        {
            var (window, content) = (view.Rect.WorldBounds, view.Content.WorldBounds);
            var way = window.Centre - obj.Rect.WorldBounds.Centre;
            var (least, most) = (Vector2.Min(window.Max - content.Max, default), Vector2.Max(window.Min - content.Min, default));
            way = Vector2.Clamp(way, least, most);
            way = Vector2.Clamp(way, -window.Size * reach, window.Size * reach) * axes;

            var (from, to) = (OnScreen(window.Centre), OnScreen(window.Centre + way));
            if (Vector2.Distance(from, to) < leastDrag)
                return obj;
            Drag(from, to);
        }
        throw new PlaytestException($"{view.Owner} does not scroll to {obj}");

        static Vector2 OnScreen(Vector2 point) => Engine.Screen.FlipY(Startup.me.UiCamera.WorldToScreen(point.WithZ()));
    }

    /// <summary>It rests before the release, which leaves a view no speed to glide on with.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from.X, from.Y);
        Move(to.X, to.Y);
        Wait(0.3f);
        Release();
    }
}
