namespace Kelvane.Engine;

/// <summary>One clip on its way through the <see cref="Mixer"/>.</summary>
struct Voice(long id, AudioClip clip, Playback playback, double time)
{
    // Volume changes take a few milliseconds, because a step in the wave is heard as a click.
    const float GainStep = 1 / (0.006f * Mixer.SampleRate);
    const float SampleScale = 1f / 32768;

    public readonly long Id = id;
    public Playback Playback = playback;
    public bool Released;
    public bool Heard;

    double position = time * Mixer.SampleRate;
    float gain = time == 0 ? playback.Volume : 0;

    public readonly double Time => position / Mixer.SampleRate;

    /// <summary>Adds the next frames to the buffer, and tells whether there is more to come.</summary>
    public bool AddTo(Span<float> stereo)
    {
        Heard = true;
        var samples = clip.Samples;
        var target = Released ? 0 : Playback.Volume;
        var right = clip.Channels - 1;
        for (var i = 0; i + 1 < stereo.Length; i += Mixer.Channels)
        {
            if (position >= clip.Frames)
            {
                if (!Playback.Loop || clip.Frames == 0)
                    return false;
                position %= clip.Frames;
            }
            var frame = (int)position;
            var next = frame + 1 < clip.Frames ? frame + 1 : Playback.Loop ? 0 : frame;
            var (a, b, blend) = (frame * clip.Channels, next * clip.Channels, (float)(position - frame));
            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            stereo[i] += float.Lerp(samples[a], samples[b], blend) * gain * SampleScale;
            stereo[i + 1] += float.Lerp(samples[a + right], samples[b + right], blend) * gain * SampleScale;
            position += Playback.Pitch;
        }
        return !Released || gain > 0;
    }
}
