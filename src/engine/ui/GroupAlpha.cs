namespace Kelvane.Engine;

/// <summary>Fades an object and all below it. What has faded away still takes the pointer.</summary>
public sealed class GroupAlpha : Component, IDrawScope
{
    public float Alpha { get; set; } = 1;

    bool IDrawScope.Enter(ref DrawScope scope)
    {
        if (Enabled)
            scope.Alpha *= Math.Clamp(Alpha, 0, 1);
        return true;
    }
}
