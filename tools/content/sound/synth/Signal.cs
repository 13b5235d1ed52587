namespace Kelvane.Content;

/// <summary>
/// A stretch of mono sound. Every operation gives a new one: <c>+</c> mixes, <c>*</c> scales, and times are in seconds.
/// </summary>
public sealed partial class Signal(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    public float[] Samples => samples;
    public double Seconds => (double)samples.Length / Rate;
    public float Peak => samples.Max(Math.Abs);

    /// <summary>Whether its end runs into its beginning, so that neither may be faded or trimmed.</summary>
    public bool IsLoop { get; init; }

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(new float[Count(seconds)]);

    public static Signal operator +(Signal a, Signal b)
    {
        var sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.AddTo(sum, 0, 1);
        b.AddTo(sum, 0, 1);
        return new Signal(sum);
    }

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    public void AddTo(float[] track, int start, double gain)
    {
        for (var i = 0; i < samples.Length; i++)
            track[start + i] += (float)(samples[i] * gain);
    }

    /// <summary>The same sound, starting later.</summary>
    public Signal At(double seconds) => new([.. new float[Count(seconds)], .. samples]);

    /// <summary>A struck sound: an instant rise, then an exponential fall that reaches silence at the end.</summary>
    public Signal Decay(double steepness = 5)
    {
        var floor = Math.Exp(-steepness);
        return Map((sample, i) => sample * (Math.Exp(-steepness * i / samples.Length) - floor)).Fade(0.001, 0);
    }

    /// <summary>A held sound: straight ramps at both ends.</summary>
    public Signal Fade(double rise, double fall) => Map((sample, i) =>
        sample * Math.Min(1, i / (rise * Rate + 1)) * Math.Min(1, (samples.Length - 1 - i) / (fall * Rate + 1)));

    /// <summary>Grows to its loudest at the given share of its length, and dies away over the rest.</summary>
    public Signal Swell(double crest = 0.5) => Map((sample, i) =>
    {
        var progress = (double)i / samples.Length;
        var level = Math.Min(progress / crest, (1 - progress) / (1 - crest));
        return sample * level * level;
    });

    public Signal Tremolo(double rate, double depth = 1) =>
        Map((sample, i) => sample * (1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * rate * i / Rate))));

    /// <summary>Rounds off the peaks, which thickens the sound.</summary>
    public Signal Drive(double amount) => Map((sample, _) => Math.Tanh(sample * amount) / Math.Tanh(amount));

    /// <summary>Makes a loop of the given length: whatever rings on past its end is heard at its beginning.</summary>
    public Signal Loop(double seconds)
    {
        var loop = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new Signal(loop) { IsLoop = true };
    }

    public Signal Map(Func<double, int, double> change)
    {
        var changed = new float[samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = (float)change(samples[i], i);
        return new Signal(changed) { IsLoop = IsLoop };
    }
}
