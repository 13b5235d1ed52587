namespace Kelvane.Content;

/// <summary>The raw sources of sound, and ways to string sounds together. Each source takes its length first.</summary>
public static class Synth
{
    public static Signal Sine(double seconds, Sweep pitch) => Oscillate(seconds, pitch, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Signal Triangle(double seconds, Sweep pitch) => Oscillate(seconds, pitch, (phase, step) =>
        1 - 4 * Math.Abs(phase - 0.5) + 8 * step * (Corner(phase, step) - Corner((phase + 0.5) % 1, step)));

    /// <summary>It falls rather than rises, so that a sine of the same pitch strengthens it.</summary>
    public static Signal Saw(double seconds, Sweep pitch) => Oscillate(seconds, pitch, Ramp);

    /// <summary>A square wave, or a thinner one when <paramref name="width"/> is below a half.</summary>
    public static Signal Pulse(double seconds, Sweep pitch, double width = 0.5) =>
        Oscillate(seconds, pitch, (phase, step) => 0.7 * (Ramp(phase, step) - Ramp((phase + width) % 1, step)));

    /// <summary>
    /// A sine bent by another at <paramref name="ratio"/> times its pitch, less and less. Whole ratios sound like
    /// strings and reeds, others like bells and metal.
    /// </summary>
    public static Signal Fm(double seconds, Sweep pitch, double ratio, double depth)
    {
        var easing = Math.Exp(-3.0 / Signal.Count(seconds));
        var modulator = 0.0;
        return Oscillate(seconds, pitch, (phase, step) =>
        {
            modulator += step * ratio;
            depth *= easing;
            return Math.Sin(Math.Tau * phase + depth * Math.Sin(Math.Tau * modulator));
        });
    }

    /// <summary>White noise; the same on every build.</summary>
    public static Signal Noise(double seconds)
    {
        var random = new Random(Signal.Count(seconds));
        return Signal.Silence(seconds).Map((_, _) => random.NextDouble() * 2 - 1);
    }

    /// <summary>Sounds made from their index, one every <paramref name="gap"/> seconds.</summary>
    public static Signal Series(int count, double gap, Func<int, Signal> sound) =>
        Enumerable.Range(0, count).Select(i => sound(i).At(i * gap)).Aggregate((a, b) => a + b);

    /// <summary>Plays one line of <see cref="Notation"/>, a step every <paramref name="step"/> seconds.</summary>
    public static Signal Tune(Instrument instrument, double step, string notes) => Notation.Phrase(notes)
        .SelectMany(note => note.Keys().Select(key => instrument(Notation.Hertz(key), note.Length * step).At(note.Start * step)))
        .Aggregate((a, b) => a + b);

    static Signal Oscillate(double seconds, Sweep pitch, Func<double, double, double> wave)
    {
        var samples = new float[Signal.Count(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = pitch.At(i, samples.Length) / Signal.Rate;
            samples[i] = (float)wave(phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return new Signal(samples);
    }

    // A wave's jumps and corners are rounded over one sample each way; sharp ones would alias into tuneless whistles.
    static double Ramp(double phase, double step)
    {
        var near = Nearness(phase, step);
        return 1 - 2 * phase + (phase < 0.5 ? -near * near : near * near);
    }

    static double Corner(double phase, double step) => Nearness(phase, step) is > 0 and var near ? near * near * near / 6 : 0;

    static double Nearness(double phase, double step) => Math.Max(0, 1 - Math.Min(phase, 1 - phase) / step);
}
