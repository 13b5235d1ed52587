namespace Kelvane;

/// <summary>How the picture of a gain moves: large in the centre, then a flight to its cell and a bounce to its size.</summary>
public static class GainIcon
{
    public const float LargeScale = 2;

    const float FlightSeconds = 0.4f, BounceSeconds = 0.4f;

    public static Tween Fly(Image icon, Vector2 to) => icon.Rect.AnchorTo(to, FlightSeconds).Ease(Ease.InOutQuad);

    public static Tween Bounce(Image icon) => icon.Owner.ScaleTo(1, BounceSeconds).Ease(Ease.OutBounce);

    public static void PutBack(Image icon) =>
        (icon.Rect.AnchoredPosition, icon.Owner.LocalScale) = (Vector2.Zero, new(LargeScale));
}
