namespace Kelvane.Content;

public sealed partial class Signal
{
    const double FlatResonance = 0.707;
    const int SamplesPerRetune = 16;

    public Signal LowPass(Sweep cutoff, double resonance = FlatResonance) => Filter(cutoff, resonance, low: 1);

    public Signal HighPass(Sweep cutoff, double resonance = FlatResonance) => Filter(cutoff, resonance, high: 1);

    public Signal BandPass(Sweep centre, double resonance = 2) => Filter(centre, resonance, band: 1 / Math.Sqrt(resonance));

    /// <summary>Adds three repeats, each duller than the dry sound and quieter than the last by the given factor.</summary>
    public Signal Echo(double delay, double feedback = 0.3)
    {
        const int repeats = 3;
        var dull = LowPass(3500);
        var track = new float[samples.Length + repeats * Count(delay)];
        AddTo(track, 0, 1);
        for (var repeat = 1; repeat <= repeats; repeat++)
            dull.AddTo(track, repeat * Count(delay), Math.Pow(feedback, repeat));
        return new Signal(track);
    }

    /// <summary>Adds the sound of a room that rings for the given time.</summary>
    public Signal Room(double seconds = 0.7, double wet = 0.25) => this + Reverb.Of(this, seconds) * wet;

    // A state-variable filter with trapezoidal integrators, which stays stable however fast the cutoff moves.
    Signal Filter(Sweep cutoff, double resonance, double low = 0, double band = 0, double high = 0)
    {
        var damping = 1 / resonance;
        double tuning = 0, bandState = 0, lowState = 0;
        return Map((sample, i) =>
        {
            if (i % SamplesPerRetune == 0)
                tuning = Math.Tan(Math.PI * Math.Min(cutoff.At(i, samples.Length) / Rate, 0.45));
            var highOut = (sample - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            var bandOut = tuning * highOut + bandState;
            var lowOut = tuning * bandOut + lowState;
            bandState = tuning * highOut + bandOut;
            lowState = tuning * bandOut + lowOut;
            return low * lowOut + band * bandOut + high * highOut;
        });
    }
}
