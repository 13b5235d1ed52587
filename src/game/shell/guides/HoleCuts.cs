namespace Kelvane;

/// <summary>Shades the parts of the <see cref="UnderGuideMask"/> buttons that the guide's hole would show.</summary>
public sealed class HoleCuts : Behaviour
{
    /// <summary>Pieces of the mask, one for each button that the hole may cut at once.</summary>
    public UiRect[] Patches = [];

    public List<UiRect> Pieces { get; } = [];

    // The buttons may still be sliding in when the hole is laid.
    protected override void LateUpdate()
    {
        var (hole, whole) = (ConversationMask.me.BlackPanel9.WorldBounds, Rect.WorldBounds);
        var used = 0;
        foreach (var piece in Pieces)
        {
            var bounds = piece.WorldBounds;
            if (used == Patches.Length || !piece.IsLive || !bounds.Overlaps(hole))
                continue;
            var (patch, cut) = (Patches[used++], bounds.Intersect(hole));
            (patch.AnchorMin, patch.AnchorMax) = ((cut.Min - whole.Min) / whole.Size, (cut.Max - whole.Min) / whole.Size);
            patch.SetOffsets(Vector2.Zero, Vector2.Zero);
            patch.Owner.Active = true;
        }
        for (var i = used; i < Patches.Length; i++)
            Patches[i].Owner.Active = false;
    }
}
