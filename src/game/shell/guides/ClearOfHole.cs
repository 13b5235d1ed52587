namespace Kelvane;

/// <summary>Keeps the panel of a text row beside the hole, on the side that has more room.</summary>
public sealed class ClearOfHole : Behaviour
{
    // From the hole's edge to the middle of the panel, with room for the pointing hand.
    const float Above = 290, Below = 310;

    const float BelowMessages = -150, YWithoutHole = -480;

    /// <summary>Says that any tap leads on, which is not so while there is a hole.</summary>
    public SceneObject MoreMark = null!;

    protected override void OnEnable()
    {
        var mask = ConversationMask.me;
        var height = mask.TargetContainer.Size.Y;
        var (bottom, top) = ((mask.leftbottom.Y - 0.5f) * height, (mask.righttop.Y - 0.5f) * height);
        var beside = bottom + top < 0 ? top + Above : Math.Min(bottom - Below, BelowMessages);
        var hasHole = mask.State == E_ConversationState.guidemask;
        (Rect.AnchoredPosition, MoreMark.Active) = (new(0, hasHole ? beside : YWithoutHole), !hasHole);
    }
}
