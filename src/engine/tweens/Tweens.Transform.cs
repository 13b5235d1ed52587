/*
 * Starts tweens of an object's position, scale and rotation. Position and scale go through shared
 * accessors that carry the value in a Vector4, with a mask for the axes to drive; rotations have
 * tween classes of their own. Constructing a tween already registers it to run, so callers use the
 * returned one only to configure, pause or kill it. The starting value is read when the tween
 * begins, not in these calls.
 */
namespace Kelvane.Engine;

public static partial class Tweens
{
    const Axes XY = Axes.X | Axes.Y;
    const Axes XYZ = XY | Axes.Z;

    static readonly Tweenable<SceneObject> position =
        new(nameof(SceneObject.Position), o => o.Position.AsVector4(), (o, v) => o.Position = v.AsVector3());

    /// <summary>
    /// Has the same name as the world position, so the two displace each other: a LocalMoveYTo
    /// begun during a MoveTo takes Y from its mask, 7 &amp; ~2 = 5, and leaves it X and Z.
    /// </summary>
    static readonly Tweenable<SceneObject> localPosition =
        new(nameof(SceneObject.Position), o => o.LocalPosition.AsVector4(), (o, v) => o.LocalPosition = v.AsVector3());

    static readonly Tweenable<SceneObject> scale =
        new(nameof(SceneObject.LocalScale), o => o.LocalScale.AsVector4(), (o, v) => o.LocalScale = v.AsVector3());

    public static Tween MoveTo(this SceneObject o, Vector3 end, float seconds) => position.To(o, end.AsVector4(), seconds, XYZ);

    /// <summary>
    /// The constructor puts x in all four components, but the mask lets only X be written; the
    /// other axes keep their current values.
    /// </summary>
    public static Tween MoveXTo(this SceneObject o, float x, float seconds) => position.To(o, new(x), seconds, Axes.X);

    public static Tween MoveYTo(this SceneObject o, float y, float seconds) => position.To(o, new(y), seconds, Axes.Y);

    public static Tween LocalMoveYTo(this SceneObject o, float y, float seconds) => localPosition.To(o, new(y), seconds, Axes.Y);

    public static Tween ScaleTo(this SceneObject o, Vector3 end, float seconds) => scale.To(o, end.AsVector4(), seconds, XYZ);

    /// <summary>
    /// The mask leaves out W, which the conversion back to three components drops anyway.
    /// </summary>
    public static Tween ScaleTo(this SceneObject o, float size, float seconds) => scale.To(o, new(size), seconds, XYZ);

    public static Tween ScaleYTo(this SceneObject o, float y, float seconds) => scale.To(o, new(y), seconds, Axes.Y);

    public static Tween ScaleZTo(this SceneObject o, float z, float seconds) => scale.To(o, new(z), seconds, Axes.Z);

    /// <summary>Turns to the world angles, in degrees, by the shortest way.</summary>
    public static Tween RotateTo(this SceneObject o, Vector3 angles, float seconds) =>
        new TurnTween(o, Rotations.Euler(angles), seconds);

    /// <summary>Turns to the local angles, which may lie any number of whole turns away.</summary>
    public static Tween SpinTo(this SceneObject o, Vector3 angles, float seconds) => new SpinTween(o, angles, seconds);

    /// <summary>Adds any number of degrees about the world's z axis.</summary>
    public static Tween SpinBy(this SceneObject o, float degrees, float seconds) => new SpinByTween(o, degrees, seconds);

    /// <summary>Quivers by up to <paramref name="strength"/> degrees, <paramref name="vibrato"/> swings a second.</summary>
    public static Tween ShakeRotation(this SceneObject o, float seconds, Vector3 strength, int vibrato, bool fadeOut = false) =>
        new ShakeTween(o, strength, Math.Max(2, (int)(vibrato * seconds)), fadeOut, seconds).Ease(Ease.Linear);
}
