namespace Kelvane;

/// <summary>The place of one guide hole. It lies over the element that was marked for it, and takes its shape.</summary>
public sealed class TargetPanel : Behaviour
{
    public UiRect? target { get; set; }

    protected override void OnEnable() => Follow();

    protected override void Update()
    {
        if (target is { IsLive: true })
            Follow();
    }

    void Follow()
    {
        if (target is not { IsGone: false })
            return;
        Rect.Pivot = target.Pivot;
        Rect.Size = target.WorldBounds.Size / Owner.Scale.XY();
        Position = target.Position;
    }
}
