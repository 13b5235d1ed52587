namespace Kelvane.Engine;

/// <summary>One finger from its press to its release: a click on what it pressed, or a drag of the view around that.</summary>
sealed class Gesture
{
    const float DragThreshold = 20; // screen units

    readonly List<Control> held = [];
    Vector2 start;
    SceneObject? receiver;
    ScrollView? scroller;
    bool dragging;

    /// <summary>Null while the gesture waits to be used again.</summary>
    public long? Finger { get; private set; }

    public void Begin(Touch touch)
    {
        var hit = HitTest.At(touch.Position);
        (Finger, start, receiver, scroller, dragging) = (touch.Finger, touch.Position, hit.Receiver, hit.Scroller, false);
        InputField.Focused = null;
        scroller?.Stop();
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            if (receiver.Components[i] is Control { IsLive: true, IsHeld: false, Responds: true } control)
                held.Add(control);
        }
        foreach (var control in held)
            control.Press();
    }

    public void Continue(Touch touch)
    {
        var strayed = Vector2.Distance(start, touch.Position) >= DragThreshold;
        if (strayed && !dragging && scroller is { IsLive: true, IsDragging: false })
        {
            dragging = true;
            Release(clicks: false);
            scroller.Grab(InView(scroller, start));
        }

        if (dragging && scroller is { IsDragging: true })
            scroller.DragTo(InView(scroller, touch.Position));
        if (receiver is { ActiveInTree: false })
            Release(clicks: false);
        if (touch.Phase == TouchPhase.Ended)
            End(touch.Position);
    }

    void End(Vector2 point)
    {
        Finger = null;
        if (dragging)
            scroller?.LetGo();
        Release(clicks: held.Count > 0 && HitTest.At(point).Receiver == receiver);
    }

    void Release(bool clicks)
    {
        foreach (var control in held)
            control.Release(clicks);
        held.Clear();
    }

    /// <summary>The canvas is fitted first, since dragging the view may be what moves its camera.</summary>
    static Vector2 InView(ScrollView view, Vector2 screenPoint)
    {
        var canvas = view.Owner.FindInParents<Canvas>()!;
        while (canvas.Camera is null)
            canvas = canvas.Owner.Parent!.FindInParents<Canvas>()!;
        canvas.Fit();
        return view.Owner.ToLocalPoint(canvas.Camera.ScreenToWorld(screenPoint)).XY();
    }
}
