namespace Kelvane.Engine;

/// <summary>
/// One key of a track, written as <c>(seconds, value)</c>, as <c>(seconds, value, ease that leads to it)</c>,
/// or as a bare value, which is placed as if all keys of the track were spread evenly over the clip.
/// </summary>
public readonly record struct Keyframe(float? Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe(float value) => new(null, value);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
