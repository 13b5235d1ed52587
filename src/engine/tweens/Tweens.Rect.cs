/*
 * Tweens a rectangle's anchored position, registered on its owner object under the name Position,
 * so that these tweens and the move tweens of that object displace each other axis by axis.
 */
namespace Kelvane.Engine;

public static partial class Tweens
{
    static readonly Tweenable<SceneObject> anchor = new(
        nameof(SceneObject.Position),
        o => o.Rect.AnchoredPosition.AsVector4(),
        (o, v) => o.Rect.AnchoredPosition = v.AsVector2());

    public static Tween AnchorTo(this UiRect rect, Vector2 end, float seconds) =>
        anchor.To(rect.Owner, end.AsVector4(), seconds, XY);

    public static Tween AnchorXTo(this UiRect rect, float x, float seconds) => anchor.To(rect.Owner, new(x), seconds, Axes.X);

    public static Tween AnchorYTo(this UiRect rect, float y, float seconds) => anchor.To(rect.Owner, new(y), seconds, Axes.Y);
}
