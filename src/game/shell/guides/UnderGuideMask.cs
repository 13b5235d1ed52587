namespace Kelvane;

/// <summary>
/// Marks a button that lies over the view, such as the town's gift, as one that no guide points at. While a guide's hole
/// takes in any of it, glow and all, it is not drawn: the hole then shows only what the guide is about, where a patch of
/// shade over the button would still show its outline. The mask takes every tap meanwhile, so the button is not missed.
/// </summary>
public sealed class UnderGuideMask : Behaviour, IDrawScope
{
    bool IDrawScope.Enter(ref DrawScope scope) =>
        ConversationMask.me is not { GuideMask.ActiveInTree: true } mask || !Reaches(mask.BlackPanel9.WorldBounds);

    /// <summary>Whether the button or one of its pieces, which may stand out of it, lies partly in the place.</summary>
    bool Reaches(Rect place)
    {
        if (Rect.WorldBounds.Overlaps(place))
            return true;
        var pieces = Owner.Children;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].HasRect && pieces[i].Rect.WorldBounds.Overlaps(place))
                return true;
        }
        return false;
    }
}
