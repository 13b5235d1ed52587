namespace Kelvane.Content;

/// <summary>Brings every clip to the same loudness, so that the sound table's volumes alone set the balance.</summary>
public static class Mastering
{
    // Root mean squares: of an effect's loudest moment, and of a whole piece of music.
    const double EffectLevel = 0.2;
    const double MusicLevel = 0.075;
    const double MomentSeconds = 0.1;

    const double Ceiling = 0.89;
    const double Inaudible = 0.001;

    // How far the click of a short effect may rise before it is rounded off; further would be heard as distortion.
    const double HighestSpike = 1.2;

    public static AudioClip Effect(Signal effect, double volume)
    {
        if (!effect.IsLoop)
            effect = Trim(effect.HighPass(30)).Fade(0.0005, 0.005);
        return Clip([effect], Math.Min(EffectLevel / LoudestMoment(effect), HighestSpike / effect.Peak) * volume);
    }

    public static AudioClip Music(Signal left, Signal right) =>
        Clip([left, right], MusicLevel / Math.Sqrt((Power(left).Average() + Power(right).Average()) / 2));

    static Signal Trim(Signal signal)
    {
        var floor = signal.Peak * Inaudible;
        return new Signal(signal.Samples[..(Array.FindLastIndex(signal.Samples, sample => Math.Abs(sample) > floor) + 1)]);
    }

    // The ear makes little of the deep bass, so it does not count.
    static float[] Power(Signal signal) => signal.HighPass(100, 0.5).Map((sample, _) => sample * sample).Samples;

    static double LoudestMoment(Signal signal)
    {
        var power = Power(signal);
        var window = Signal.Count(MomentSeconds);
        double sum = 0, most = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            most = Math.Max(most, sum);
        }
        return Math.Sqrt(most / window);
    }

    static AudioClip Clip(Signal[] channels, double gain)
    {
        var samples = new short[channels[0].Samples.Length * channels.Length];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            var source = channels[channel].Samples;
            for (var i = 0; i < source.Length; i++)
                samples[i * channels.Length + channel] = (short)Math.Round(RoundOff(source[i] * gain) * short.MaxValue);
        }
        return new AudioClip(samples, channels.Length);
    }

    static double RoundOff(double sample)
    {
        const double knee = 0.55, headroom = Ceiling - knee;
        var excess = Math.Abs(sample) - knee;
        return excess <= 0 ? sample : Math.CopySign(knee + headroom * Math.Tanh(excess / headroom), sample);
    }
}
