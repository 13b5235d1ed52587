namespace Kelvane.Engine;

/// <summary>Reports the pointer on a rectangle of the interface or on a collider in the world. It has no look.</summary>
public sealed class PressArea : Control
{
    public event Action? Pressed;

    /// <summary>Follows every press: when the pointer lifts anywhere, a scroll begins, or the area is hidden.</summary>
    public event Action? Released;

    /// <summary>Follows the release, if the pointer lifted over the area.</summary>
    public event Action? Clicked;

    protected override void OnPress() => Pressed?.Invoke();

    protected override void OnRelease() => Released?.Invoke();

    protected override void OnClick() => Clicked?.Invoke();
}
