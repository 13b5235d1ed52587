namespace Kelvane;

/// <summary>A pale bar behind another that follows it down slowly, so that the size of a loss can be seen.</summary>
public sealed class BarTrail : Behaviour
{
    const float SharePerSecond = 0.3f;

    public Image Bar = null!, Trail = null!;

    protected override void OnEnable() => Trail.Fill = 0;

    protected override void LateUpdate() => Trail.Fill = Math.Max(Bar.Fill, Trail.Fill - SharePerSecond * Clock.Delta);
}
