namespace Kelvane.Content;

/// <summary>One player in a <see cref="Score"/>: an instrument and its place in the mix.</summary>
public sealed class Track(Instrument instrument, double volume)
{
    readonly Dictionary<(int Key, int Samples), Signal> made = [];

    public Track(Signal drum, double volume) : this((_, _) => drum, volume)
    {
    }

    public double Volume => volume;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public double Pan { get; init; }

    /// <summary>How much of it reaches the reverberation.</summary>
    public double Room { get; init; } = 0.25;

    /// <summary>The bottom of the octave in which it plays chords and their roots.</summary>
    public string Lowest { get; init; } = "c4";

    /// <summary>Semitones added to all that it plays.</summary>
    public int Transpose { get; init; }

    public Signal Sound(int key, double held)
    {
        var id = (key, Signal.Count(held));
        if (!made.TryGetValue(id, out var sound))
            made[id] = sound = instrument(Notation.Hertz(key + Transpose), held);
        return sound;
    }
}
