namespace Kelvane;

/// <summary>Shows its arrow while a cell that has been revealed lies below the list's window, wholly or partly out of sight.</summary>
public sealed class MoreBelow : Behaviour
{
    /// <summary>How much of a cell, in the window's units, may be cut off before the cue shows.</summary>
    const float Slack = 20;

    public UiRect Window = null!;
    public InitClearupDropList List = null!;
    public SceneObject Arrow = null!;

    protected override void Update()
    {
        var window = Window.WorldBounds;
        var lowest = window.Min.Y - Slack * window.Height / Window.Size.Y;
        Arrow.Active = List.DropItemList.Exists(cell => cell.Owner.Active && cell.Get<UiRect>().WorldBounds.Min.Y < lowest);
    }
}
