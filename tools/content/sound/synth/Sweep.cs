namespace Kelvane.Content;

/// <summary>A frequency in hertz that holds (<c>440</c>) or slides (<c>(880, 220)</c>) over the length of a sound.</summary>
public readonly record struct Sweep(double From, double To)
{
    // The share of the sound's length in which most of the slide is over; 0 slides evenly.
    double Haste { get; init; }
    double VibratoRate { get; init; }
    double VibratoDepth { get; init; }

    public static implicit operator Sweep(double hertz) => new(hertz, hertz);

    public static implicit operator Sweep((double From, double To) slide) => new(slide.From, slide.To);

    /// <summary>A slide that is mostly over after the given share of the sound, as a struck drum's is.</summary>
    public static Sweep Snap(double from, double to, double share = 0.15) => new(from, to) { Haste = share };

    /// <summary>A slide with a vibrato of <paramref name="rate"/> hertz and <paramref name="depth"/> octaves.</summary>
    public static Sweep Wobble(Sweep sweep, double rate, double depth) => sweep with { VibratoRate = rate, VibratoDepth = depth };

    public double At(int sample, int length)
    {
        var progress = (double)sample / length;
        if (Haste > 0)
            progress = 1 - Math.Exp(-progress / Haste);
        var hertz = From == To ? From : From * Math.Pow(To / From, progress);
        if (VibratoDepth == 0)
            return hertz;
        return hertz * Math.Pow(2, VibratoDepth * Math.Sin(Math.Tau * VibratoRate * sample / Signal.Rate));
    }
}
