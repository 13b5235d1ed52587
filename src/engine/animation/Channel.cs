/*
 * Gathers what the tracks say about one trait of one part and writes the result to the scene. The
 * constructor takes the part's present state as its rest pose and picks a writer for the trait.
 * Key is called for each track in turn and merges the values; Apply then writes the outcome once
 * and clears it. BeginBlend marks the value that later calls of Apply fade from.
 */
namespace Kelvane.Engine;

/// <summary>One trait of one part, with its rest value. It writes only while it is keyed or on its way back to rest.</summary>
sealed class Channel
{
    readonly Action<float> write;

    /// <summary>The value that stands for the rest pose.</summary>
    readonly float rest;

    float shown, blendFrom;
    float? keyed;
    string[]? pictures;

    public Channel(SceneObject part, Trait trait)
    {
        Part = part;
        Trait = trait;
        (rest, write) = trait switch
        {
            Trait.X or Trait.Y => (0, Mover(part, trait - Trait.X)),
            Trait.Angle => (0, Turner(part)),
            Trait.ScaleX or Trait.ScaleY => (1, Scaler(part, trait - Trait.ScaleX)),
            Trait.Red or Trait.Green or Trait.Blue => (1, Shader(part, trait - Trait.Red)),
            Trait.Alpha => Fader(part),
            Trait.Shown => (part.Active ? 1 : 0, value => part.Active = value > 0),
            _ => (-1f, Flipper(part)),
        };
        shown = blendFrom = rest;
    }

    public SceneObject Part { get; }
    public Trait Trait { get; }

    /// <summary>
    /// An angle is brought within half a turn, so that 350 fades to 0 by way of -10 and not back
    /// through a whole circle.
    /// </summary>
    public void BeginBlend() => blendFrom = Trait == Trait.Angle ? MathF.IEEERemainder(shown, 360) : shown;

    public void Key(Track track, float time)
    {
        var value = track.ValueAt(time);
        pictures = track.Pictures;
        // The first track sets the value and later ones combine with it: offsets of 3 and 4 give
        // 7, factors of 0.5 and 1.2 give 0.6, one track that shows the part is enough, and the
        // last picture wins.
        keyed = keyed is not { } other ? value : Trait switch
        {
            Trait.X or Trait.Y or Trait.Angle => other + value,
            Trait.Shown => Math.Max(other, value),
            Trait.Picture => value,
            _ => other * value,
        };
    }

    /// <summary>Shows what was keyed since the last call, or the rest pose.</summary>
    public void Apply(float blend)
    {
        // At rest and unkeyed, the trait is left alone, so other code may set it.
        if (keyed is null && shown == rest)
            return;
        var wanted = keyed ?? rest;
        keyed = null;
        // Visibility and picture numbers have no values in between, so they switch at once.
        shown = blend >= 1 || Trait is Trait.Shown or Trait.Picture ? wanted : float.Lerp(blendFrom, wanted, blend);
        write(shown);
    }

    static Action<float> Mover(SceneObject part, int axis)
    {
        if (part.HasRect)
        {
            var anchored = part.Rect.AnchoredPosition[axis];
            // The other axis is read afresh, since it has a channel of its own.
            return offset => part.Rect.AnchoredPosition = part.Rect.AnchoredPosition.WithElement(axis, anchored + offset);
        }
        var home = part.LocalPosition[axis];
        return offset => part.LocalPosition = part.LocalPosition.WithElement(axis, home + offset);
    }

    static Action<float> Turner(SceneObject part)
    {
        var home = part.LocalRotation;
        return degrees => part.LocalRotation = home * Rotations.AboutZ(degrees);
    }

    static Action<float> Scaler(SceneObject part, int axis)
    {
        var home = part.LocalScale[axis];
        return factor => part.LocalScale = part.LocalScale.WithElement(axis, home * factor);
    }

    /// <summary>
    /// A group's or picture's alpha is replaced by the keyed value and rests at what it was;
    /// otherwise the value is a factor, resting at 1.
    /// </summary>
    static (float, Action<float>) Fader(SceneObject part)
    {
        if (part.TryGet<GroupAlpha>(out var group))
            return (group.Alpha, alpha => group.Alpha = Math.Clamp(alpha, 0, 1));
        if (part.TryGet<Drawable>(out var drawable))
            return (drawable.Alpha, alpha => drawable.Alpha = Math.Clamp(alpha, 0, 1));
        return (1, Shader(part, channel: 3));
    }

    /// <summary>Scales one colour channel of the part's picture, or of all pictures beneath a part that has none.</summary>
    static Action<float> Shader(SceneObject part, int channel)
    {
        var drawables = part.TryGet<Drawable>(out var own) ? [own] : part.AllInChildren<Drawable>();
        var levels = drawables.Select(drawable => drawable.Colour.ToVector()[channel]).ToArray();
        return factor =>
        {
            for (var i = 0; i < drawables.Length; i++)
            {
                var level = Math.Clamp(levels[i] * factor, 0, 1);
                drawables[i].Colour = Colour.FromVector(drawables[i].Colour.ToVector().WithElement(channel, level));
            }
        };
    }

    Action<float> Flipper(SceneObject part)
    {
        var holder = part.Get<IHasSprite>();
        var home = holder.Sprite;
        string? current = null;
        return index =>
        {
            // The rest value of -1 brings back the first sprite.
            var path = index < 0 ? null : pictures![(int)index];
            if (path != current)
                holder.Sprite = path is null ? home : Resources.Sprite(path);
            current = path;
        };
    }
}
