/*
 * Synthesizes the drums from short tones and filtered noise, for both the music's tracks and the
 * jingles. Drums with a body let a tone drop quickly to its resting pitch, and cymbals and shakers
 * rely on high noise.
 */
using static Kelvane.Content.Sweep;
using static Kelvane.Content.Synth;

namespace Kelvane.Content;

/// <summary>The drum kit.</summary>
public static class Drums
{
    public static Signal Kick() => Sine(0.24, Snap(190, 48, 0.1)).Decay(4).Drive(1.6) + Noise(0.01).LowPass(4000).Decay() * 0.3;

    public static Signal Snare() =>
        Triangle(0.11, Snap(280, 180)).Decay() * 0.7 + Noise(0.2).HighPass(900).LowPass(7500).Decay();

    /// <summary>
    /// The brief fade-in takes the edge off the stroke.
    /// </summary>
    public static Signal Brush() => Noise(0.17).BandPass(3200, 0.8).Decay().Fade(0.006, 0) + Sine(0.06, (240, 190)).Decay() * 0.3;

    public static Signal Hat() => Noise(0.05).HighPass(7000).LowPass(12000).Decay();

    public static Signal OpenHat() => Noise(0.2).HighPass(6500).LowPass(12000).Decay(4);

    public static Signal Shaker() => Noise(0.08).BandPass(6500).Swell(0.2);

    public static Signal Crash() => (Noise(1.6).HighPass(3500) + Fm(1.6, 3100, 1.41, 3) * 0.08).LowPass((12000, 5000)).Decay();

    /// <summary>
    /// For 110 the pitch drops from 176 to 110.
    /// </summary>
    public static Signal Tom(double hertz) =>
        Sine(0.26, Snap(hertz * 1.6, hertz)).Decay() + Noise(0.03).LowPass(2500).Decay() * 0.3;

    public static Signal Block(double hertz) => Sine(0.07, hertz).Decay(6) + Sine(0.03, hertz * 2.6).Decay() * 0.4;
}
