/*
 * Turns a share from 0 to 1 into the arrow's place and the core's width.
 */
namespace Kelvane;

/// <summary>How far the reload has come.</summary>
public sealed class ReloadBar : Behaviour
{
    public SceneObject Arrow = null!, core = null!;
    public float MinX = -0.57f, MaxX = 0.6f;

    public void SetPercent(float percent)
    {
        // With the default ends, 0.5 puts the arrow at 0.015.
        Arrow.LocalPosition = Arrow.LocalPosition with { X = Vectors.LerpClamped(MinX, MaxX, percent) };
        core.LocalScale = new(percent, 1, 1);
    }
}
