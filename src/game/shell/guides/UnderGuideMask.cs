namespace Kelvane;

/// <summary>
/// Marks a button that lies over the view, such as the town's gift, as one that no guide points at: where a hole takes in
/// part of it, the mask still shades that part, so that the hole shows only what the guide is about.
/// </summary>
public sealed class UnderGuideMask : Behaviour
{
    protected override void Start() => ConversationMask.me.GuideMask.Get<HoleCuts>().Pieces.Add(Rect);
}
