namespace Kelvane;

/// <summary>Marks an element as the one that a guide hole lies over.</summary>
public sealed class FindTargetPanel : Behaviour
{
    public int id = Holes.FirstGun;

    protected override void Start() => ConversationMask.me.FindPanel(id).Get<TargetPanel>().target = Rect;
}
