using System.Runtime.InteropServices;

namespace Kelvane.Engine;

/// <summary>
/// Adds up the clips that are sounding. The game's thread starts and steers voices; the device's thread calls <see cref="Mix"/>.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Levels up to the knee pass untouched; louder ones are bent towards the ceiling.
    const float Knee = 0.7f;
    const float Ceiling = 0.97f;
    const float LimiterDecay = 1 - 1 / (0.15f * SampleRate);

    readonly Lock gate = new();
    readonly List<Voice> voices = new(capacity: 64);
    long lastId;
    float recentPeak;

    /// <summary>Starts a voice at <paramref name="time"/> seconds into the clip, and gives its id, which is never 0.</summary>
    public long Start(AudioClip clip, Playback playback, double time = 0)
    {
        lock (gate)
        {
            voices.Add(new Voice(++lastId, clip, playback, time));
            return lastId;
        }
    }

    /// <summary>Changes how a voice plays. One that has ended is left alone.</summary>
    public void Adjust(long id, Playback playback)
    {
        lock (gate)
        {
            if (IndexOf(id) is >= 0 and var index)
                CollectionsMarshal.AsSpan(voices)[index].Playback = playback;
        }
    }

    /// <summary>Ends a voice, and gives the seconds it had come into its clip, or null if it had ended already.</summary>
    public double? Release(long id)
    {
        lock (gate)
        {
            if (IndexOf(id) is not (>= 0 and var index))
                return null;
            ref var voice = ref CollectionsMarshal.AsSpan(voices)[index];
            var time = voice.Time;
            voice.Released = true;
            // While the device is not pulling, voices that nobody has heard must not pile up.
            if (!voice.Heard)
                voices.RemoveAt(index);
            return time;
        }
    }

    /// <summary>Fills the buffer with the next frames, left and right interleaved, all within ±1.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(voices)[i].AddTo(stereo))
                    voices.RemoveAt(i);
            }
            Limit(stereo);
        }
    }

    void Limit(Span<float> stereo)
    {
        const float headroom = Ceiling - Knee;
        for (var i = 0; i + 1 < stereo.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            recentPeak = Math.Max(Knee, Math.Max(peak, recentPeak * LimiterDecay));
            if (recentPeak == Knee)
                continue;
            var gain = (Knee + headroom * MathF.Tanh((recentPeak - Knee) / headroom)) / recentPeak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }

    int IndexOf(long id)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Id == id)
                return i;
        }
        return -1;
    }
}
