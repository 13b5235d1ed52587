namespace Kelvane;

/// <summary>Points into the hole from below, or from above where the screen's edge would cut the hand off.</summary>
public sealed class GuideHand : Behaviour
{
    /// <summary>What the hand needs below the hole, in canvas units.</summary>
    const float Room = 150;

    /// <summary>Off centre, so that they leave a button's words to be read.</summary>
    static readonly Vector2 FromBelow = new(0.78f, 0.38f), FromAbove = new(0.76f, 0.72f);

    protected override void LateUpdate()
    {
        var mask = ConversationMask.me;
        var isLow = mask.leftbottom.Y * mask.TargetContainer.Size.Y < Room;
        var place = isLow ? FromAbove : FromBelow;
        if (Spot(mask) is { } spot && Owner.Parent is { HasRect: true } hole)
        {
            var (within, whole) = (spot.WorldBounds, hole.Rect.WorldBounds);
            place = (within.At(place) - whole.Min) / whole.Size;
        }
        Rect.AnchorMin = Rect.AnchorMax = place;
        Owner.LocalScale = new(1, isLow ? -1 : 1, 1);
    }

    static UiRect? Spot(ConversationMask mask) =>
        mask.TargetPanel?.Get<TargetPanel>().target is { IsLive: true } element && element.TryGet(out PointAtMarked? marked)
            ? marked.Spot
            : null;
}
