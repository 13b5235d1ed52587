/*
 * Keeps a pool of gestures, one for each finger that is down. A touch that begins takes an idle
 * gesture or a new one, and later phases go to the gesture with the same finger, which frees
 * itself when the touch ends.
 */
namespace Kelvane.Engine;

/// <summary>Hands each frame's touches and wheel to the interface, before any behaviour updates.</summary>
static class PointerRouter
{
    static List<Gesture> gestures = [];

    public static void Step()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Phase == TouchPhase.Began)
                (GestureOf(finger: null) ?? NewGesture()).Begin(touch);
            else
                GestureOf(touch.Finger)?.Continue(touch);
        }

        if (Input.Wheel != Vector2.Zero)
            HitTest.At(Input.PointerPosition).Scroller?.Turn(Input.Wheel);
    }

    /// <summary>
    /// Null finds an idle gesture. A finger that no gesture follows gives null, and Step drops its
    /// touch.
    /// </summary>
    static Gesture? GestureOf(long? finger)
    {
        foreach (var gesture in gestures)
        {
            if (gesture.Finger == finger)
                return gesture;
        }
        return null;
    }

    static Gesture NewGesture()
    {
        gestures.Add(new());
        return gestures[^1];
    }
}
