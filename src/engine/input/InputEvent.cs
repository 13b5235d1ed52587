namespace Kelvane.Engine;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Backspace, Delete, Escape, Tab, Left, Right, Up, Down,
}

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>One thing that the player did, as the host reports it.</summary>
/// <param name="Point">The pointer in screen units from the top left, or wheel notches up and to the right.</param>
/// <param name="Finger">Tells touches apart; the mouse is 0.</param>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Point = default, long Finger = 0, Key Key = Key.None, string Text = "");

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>A finger, or the left mouse button, in this frame. Its position is a screen point.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, TouchPhase Phase);
