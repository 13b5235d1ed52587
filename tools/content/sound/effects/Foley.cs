using static Kelvane.Content.Instruments;
using static Kelvane.Content.Sweep;
using static Kelvane.Content.Synth;

namespace Kelvane.Content;

/// <summary>The noises from which the effects are put together.</summary>
static class Foley
{
    /// <summary>A soft, heavy blow that settles on the given pitch.</summary>
    public static Signal Thump(double seconds, double hertz) => Sine(seconds, Snap(hertz * 3, hertz, 0.2)).Decay(4).Drive(1.5);

    /// <summary>A small hard part of a mechanism.</summary>
    public static Signal Click(double hertz) =>
        Noise(0.025).BandPass(hertz, 3).Decay() * 1.6 + Sine(0.03, (hertz * 0.6, hertz * 0.4)).Decay() * 0.5;

    /// <summary>A knuckle on wood.</summary>
    public static Signal Knock(double hertz) =>
        Sine(0.08, Snap(hertz * 1.5, hertz)).Decay() + Noise(0.04).BandPass(hertz * 4).Decay() * 0.9;

    /// <summary>Struck metal.</summary>
    public static Signal Clang(double seconds, double hertz) =>
        Fm(seconds, hertz, 1.41, 2.2).Decay(6) + Sine(seconds * 0.7, hertz * 2.76).Decay() * 0.3 + Click(hertz * 3) * 0.5;

    /// <summary>A bubble, rising or falling.</summary>
    public static Signal Bloop(double seconds, Sweep pitch) => Sine(seconds, pitch).Decay(2.5);

    /// <summary>A ray gun.</summary>
    public static Signal Zap(double seconds, double from, double to) =>
        Pulse(seconds, Snap(from, to, 0.4), 0.35).LowPass((from * 4, to * 4)).Decay(3.5);

    /// <summary>Air rushing past, loudest at the given share of its length.</summary>
    public static Signal Whoosh(double seconds, Sweep centre, double crest = 0.4) =>
        Noise(seconds).BandPass(centre).LowPass(6000).Swell(crest) * 2.5;

    /// <summary>An explosion, whose roar starts as bright as <paramref name="hertz"/> and darkens.</summary>
    public static Signal Blast(double seconds, double hertz) =>
        (Noise(seconds).LowPass(Snap(hertz, 220, 0.35)).Decay(3.5) * 2.4 + Thump(seconds * 0.6, 50) * 0.7).Drive(1.4);

    /// <summary>Pieces falling, each fainter than the last.</summary>
    public static Signal Debris(int pieces, double hertz, Func<double, Signal> piece)
    {
        var random = new Random(pieces);
        return Series(pieces, 0.045, i =>
            piece(hertz * Math.Pow(2, random.NextDouble() - 0.5)).At(random.NextDouble() * 0.03) * (1 - (double)i / pieces));
    }

    /// <summary>A glitter of high notes that agrees with any jingle in C major.</summary>
    public static Signal Sparkle() => Tune(Glass, 0.045, "g6 c7 e7 d7 g7 e7 c8").Decay(2) * 0.3;
}
