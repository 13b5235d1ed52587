namespace Kelvane.Engine;

/// <summary>A sound in memory or in its file: 16-bit samples, mono or interleaved stereo, at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip(ReadOnlyMemory<short> samples, int channels)
{
    public AudioClip(short[] samples, int channels)
        : this(samples.AsMemory(), channels)
    {
    }

    public ReadOnlySpan<short> Samples => samples.Span;
    public int Channels => channels;
    public int Frames { get; } = samples.Length / channels;

    /// <summary>In seconds, at pitch 1.</summary>
    public double Length => (double)Frames / Mixer.SampleRate;
}
