namespace Kelvane;

/// <summary>A notice whose close button shows only while the notice does.</summary>
public sealed class UI_UpdatePanel : Behaviour
{
    public SceneObject CloseBtn = null!;

    protected override void OnEnable() => CloseBtn.Active = true;

    protected override void OnDisable() => CloseBtn.Active = false;
}
