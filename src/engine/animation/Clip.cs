namespace Kelvane.Engine;

/// <summary>
/// A keyframed animation of the parts of a rig. A path names a descendant ("arm", "body/arm"; "" is the object itself);
/// one that ends in "?" may be missing. Moves, turns and scales are relative to each part's rest pose, and tracks of
/// the same trait combine.
/// </summary>
/// <example><code>
/// Clip.Once(0.4f)
///     .Squash("body", 1, 0.8f, 1.1f, 1)
///     .Turn("arm", (0, 0), (0.1f, -40, Ease.OutBack), (0.4f, 0))
///     .Send(0.1f, nameof(Bee.Sting));
/// </code></example>
public sealed class Clip
{
    Clip(float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Length = seconds;
        Loops = loops;
    }

    /// <summary>Keys nothing, so the rig stands as it was built.</summary>
    public static Clip Rest => Loop(1);

    public float Length { get; }
    public bool Loops { get; }

    internal List<Track> Tracks { get; } = [];
    internal List<ClipEvent> Events { get; } = [];

    /// <summary>A clip that holds its last pose.</summary>
    public static Clip Once(float seconds) => new(seconds, loops: false);

    public static Clip Loop(float seconds) => new(seconds, loops: true);

    /// <summary>Offsets from the rest position, in the units of the part's parent.</summary>
    public Clip X(string path, params Keyframe[] keys) => Add(path, Trait.X, keys);

    /// <inheritdoc cref="X"/>
    public Clip Y(string path, params Keyframe[] keys) => Add(path, Trait.Y, keys);

    /// <summary>Degrees anticlockwise from the rest rotation.</summary>
    public Clip Turn(string path, params Keyframe[] keys) => Add(path, Trait.Angle, keys);

    /// <summary>Factors of the rest scale.</summary>
    public Clip Scale(string path, params Keyframe[] keys) => ScaleX(path, keys).ScaleY(path, keys);

    public Clip ScaleX(string path, params Keyframe[] keys) => Add(path, Trait.ScaleX, keys);

    public Clip ScaleY(string path, params Keyframe[] keys) => Add(path, Trait.ScaleY, keys);

    /// <summary>Factors of the height; the width gives way, so the part keeps its bulk.</summary>
    public Clip Squash(string path, params Keyframe[] keys) =>
        ScaleY(path, keys).ScaleX(path, [.. keys.Select(key => key with { Value = 1 / Math.Max(key.Value, 0.25f) })]);

    /// <summary>The alpha of the part's group or picture; a part with neither fades all that is drawn beneath it.</summary>
    public Clip Alpha(string path, params Keyframe[] keys) => Add(path, Trait.Alpha, keys);

    /// <summary>Blends the part's colour from white (0) to <paramref name="colour"/> (1), on top of its own.</summary>
    public Clip Tint(string path, Colour colour, params Keyframe[] keys)
    {
        foreach (var (trait, level) in new[] { (Trait.Red, colour.R), (Trait.Green, colour.G), (Trait.Blue, colour.B) })
            Add(path, trait, [.. keys.Select(key => key with { Value = float.Lerp(1, level, key.Value) })]);
        return this;
    }

    /// <summary>The part is active between the two times, and only then.</summary>
    public Clip Show(string path, float from = 0, float until = float.MaxValue) =>
        Add(new(path, Trait.Shown, time => time >= from && time < until ? 1 : 0));

    /// <summary>The part is inactive between the two times, and only then.</summary>
    public Clip Hide(string path, float from = 0, float until = float.MaxValue) =>
        Add(new(path, Trait.Shown, time => time >= from && time < until ? 0 : 1));

    /// <summary>Shows the pictures in turn, each for an equal share of the clip.</summary>
    public Clip Frames(string path, params string[] pictures) =>
        Add(new(path, Trait.Picture, time => Math.Min((int)(time / Length * pictures.Length), pictures.Length - 1), pictures));

    /// <summary>Floats up and down. <paramref name="phase"/> is a share of a cycle, to make one part trail another.</summary>
    public Clip Bob(string path, float height, int cycles = 1, float phase = 0) => Wave(path, Trait.Y, 0, height, cycles, phase);

    public Clip Sway(string path, float width, int cycles = 1, float phase = 0) => Wave(path, Trait.X, 0, width, cycles, phase);

    public Clip Swing(string path, float degrees, int cycles = 1, float phase = 0) =>
        Wave(path, Trait.Angle, 0, degrees, cycles, phase);

    /// <summary>Grows and shrinks by the share <paramref name="amount"/> of its size.</summary>
    public Clip Pulse(string path, float amount, int cycles = 1, float phase = 0) =>
        Wave(path, Trait.ScaleX, 1, amount, cycles, phase).Wave(path, Trait.ScaleY, 1, amount, cycles, phase);

    /// <summary>Turns evenly; anticlockwise for a positive number of turns.</summary>
    public Clip Spin(string path, float turns = 1) => Turn(path, 0, (Length, 360 * turns, Ease.Linear));

    /// <summary>Sends a message to the object that plays the clip, on every pass.</summary>
    public Clip Send(float time, string message, object? argument = null)
    {
        Events.Add(new(Math.Min(time, Length), message, argument));
        return this;
    }

    /// <summary>Adds the tracks and events of another clip, at their own times.</summary>
    public Clip With(Clip other)
    {
        Tracks.AddRange(other.Tracks);
        Events.AddRange(other.Events);
        return this;
    }

    Clip Wave(string path, Trait trait, float middle, float reach, int cycles, float phase) =>
        Add(new(path, trait, time => middle + reach * MathF.Sin((time / Length * cycles - phase) * MathF.Tau)));

    Clip Add(string path, Trait trait, Keyframe[] keys) => Add(new(path, trait, Track.Through(keys, Length)));

    Clip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
