namespace Kelvane.Engine;

/// <summary>Keeps an object and all below it inside its upright rectangle, for the eye and the pointer.</summary>
public sealed class ClipRect : Component, IDrawScope
{
    bool IDrawScope.Enter(ref DrawScope scope)
    {
        if (Enabled)
            scope.Clip = scope.Clip?.Intersect(Rect.WorldBounds) ?? Rect.WorldBounds;
        return true;
    }
}
