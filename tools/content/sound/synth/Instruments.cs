/*
 * Turns a pitch and a holding time in seconds into one note, by layering waves and then shaping
 * them with filters, decays and fades. Many add a fixed tail to the holding time, so notes overlap
 * the next. Track reuses a note of the same key and length, so a result should depend on nothing
 * but the two arguments.
 */
using static Kelvane.Content.Sweep;
using static Kelvane.Content.Synth;

namespace Kelvane.Content;

/// <summary>Makes one note. It may ring on for longer than it is held.</summary>
public delegate Signal Instrument(double hertz, double held);

/// <summary>The pitched instruments that the music and the jingles share.</summary>
public static class Instruments
{
    public static Signal Marimba(double hertz, double held) =>
        Sine(0.35 + held / 2, hertz).Decay() + Sine(0.12, hertz * 4).Decay() * 0.3
        + Noise(0.012).BandPass(hertz * 2).Decay() * 0.4;

    public static Signal Bell(double hertz, double held) =>
        Fm(0.6 + held, hertz, 3, 0.7).Decay() + Sine(0.25, hertz * 2.01).Decay() * 0.3;

    public static Signal Glass(double hertz, double held) =>
        Sine(0.3 + held, hertz).Decay(6) + Sine(0.14, hertz * 2.76).Decay() * 0.35;

    public static Signal Chip(double hertz, double held) => Pulse(held + 0.07, hertz).LowPass(4500).Decay(2.5);

    public static Signal Whistle(double hertz, double held)
    {
        // Dividing by held turns 0.02 s into a share of the note, so the glide lasts equally long
        // in any note. The holding time must be above zero.
        var pitch = Wobble(Snap(hertz * 0.96, hertz, 0.02 / held), 5.5, 0.012);
        var breath = Noise(held).BandPass(hertz * 2, 6);
        return (Triangle(held + 0.04, pitch) + Sine(held + 0.04, hertz * 2) * 0.1 + breath * 0.12).Fade(0.025, 0.09);
    }

    public static Signal Brass(double hertz, double held)
    {
        var seconds = held + 0.05;
        // The second saw is slightly sharp: at 440 Hz it is 1.76 Hz higher, a slow beating that
        // suggests several players.
        var section = Saw(seconds, Wobble(hertz, 5.5, 0.005)) + Saw(seconds, hertz * 1.004) * 0.5;
        // The filter opens in proportion to the pitch, from 440 to 1980 for a 440 Hz note, so high
        // and low notes keep a similar colour.
        return section.LowPass(Snap(hertz, hertz * 4.5, 0.025 / seconds)).Fade(0.012, 0.08) * 0.8;
    }

    public static Signal Lead(double hertz, double held)
    {
        var seconds = held + 0.02;
        var wave = Pulse(seconds, Wobble(hertz, 6, 0.008), 0.3) + Saw(seconds, hertz * 1.005) * 0.45;
        return wave.LowPass(Snap(6000, 2600, 0.12 / seconds), 1).Fade(0.004, 0.05);
    }

    public static Signal Guitar(double hertz, double held) =>
        Pulse(held + 0.16, hertz, 0.22).LowPass(Snap(4500, 900, 0.3)).Decay(4);

    public static Signal Pluck(double hertz, double held) => Saw(held + 0.1, hertz).LowPass(Snap(6000, 900, 0.3), 1.3).Decay(4);

    public static Signal Pad(double hertz, double held) =>
        (Saw(held + 0.25, hertz * 0.997) + Saw(held + 0.25, hertz * 1.003)).LowPass(1400).Fade(0.18, 0.35) * 0.6;

    public static Signal UprightBass(double hertz, double held) =>
        (Sine(held + 0.08, hertz) + Saw(held + 0.08, hertz).LowPass(Snap(1200, 320, 0.25)) * 0.6).Decay(1.8).Fade(0.004, 0.02);

    /// <summary>
    /// Also divides by held, so it needs a holding time above zero.
    /// </summary>
    public static Signal SynthBass(double hertz, double held) =>
        (Saw(held, hertz).LowPass(Snap(2200, 380, 0.08 / held), 1.4) + Sine(held, hertz) * 0.5).Fade(0.003, 0.03);
}
