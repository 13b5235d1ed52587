namespace Kelvane.Engine;

/// <summary>The pointer and the keys in this frame. The left mouse button is a touch like any other.</summary>
public static class Input
{
    static Queue<InputEvent> pending = [];
    static List<Touch> touches = [];
    static HashSet<Key> heldKeys = [];
    static HashSet<Key> changedKeys = [];

    /// <summary>The touches of this frame, oldest first, those that have just ended included.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>The screen point of the oldest touch, or of the mouse.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerPressed => touches is [{ Phase: TouchPhase.Began }, ..];
    public static bool PointerHeld => touches is [{ Phase: not TouchPhase.Ended }, ..];
    public static bool PointerReleased => touches is [{ Phase: TouchPhase.Ended }, ..];

    /// <summary>Notches turned in this frame.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The text typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool KeyPressed(Key key) => changedKeys.Contains(key) && heldKeys.Contains(key);

    public static bool KeyHeld(Key key) => heldKeys.Contains(key);

    /// <summary>Hands the engine an event for the next frame.</summary>
    public static void Post(InputEvent input) => pending.Enqueue(input);

    internal static void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Held };
        changedKeys.Clear();
        Wheel = Vector2.Zero;
        Typed = "";

        while (pending.TryPeek(out var input) && TryApply(input))
            pending.Dequeue();
        if (touches.Count > 0)
            PointerPosition = touches[0].Position;
    }

    /// <summary>A finger or key changes once in a frame at most; a second change waits, so the game sees both.</summary>
    static bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Wheel:
                Wheel += input.Point;
                return true;
            case InputKind.Text:
                Typed += input.Text;
                return true;
            case InputKind.KeyDown or InputKind.KeyUp:
                return TryApplyKey(input.Key, down: input.Kind == InputKind.KeyDown);
            default:
                return TryApplyPointer(input);
        }
    }

    static bool TryApplyKey(Key key, bool down)
    {
        if (heldKeys.Contains(key) == down)
            return true;
        return changedKeys.Add(key) && (down ? heldKeys.Add(key) : heldKeys.Remove(key));
    }

    static bool TryApplyPointer(InputEvent input)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != input.Finger)
            index--;
        if (index >= 0 && touches[index].Phase != TouchPhase.Held)
            return false;

        PointerPosition = Screen.FlipY(input.Point);
        if (index >= 0)
            touches[index] = new(
                input.Finger, PointerPosition, input.Kind == InputKind.PointerUp ? TouchPhase.Ended : TouchPhase.Held);
        else if (input.Kind == InputKind.PointerDown)
            touches.Add(new(input.Finger, PointerPosition, TouchPhase.Began));
        return true;
    }
}
