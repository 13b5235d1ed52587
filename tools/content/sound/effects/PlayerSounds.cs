/*
 * Builds the recipes for the hero's movement, injuries, shield and pick-ups. Each one is a
 * self-contained mix: a pitched sweep or tune carries the meaning, and noise, clicks or thumps
 * give it a body. Parentheses matter, since Room or a factor after them treats the whole group,
 * and without them only the last layer.
 */
using static Kelvane.Content.Foley;
using static Kelvane.Content.Instruments;
using static Kelvane.Content.Sweep;
using static Kelvane.Content.Synth;

namespace Kelvane.Content;

/// <summary>The hero's body, shield and pick-ups. Whatever has a pitch agrees with the battle music.</summary>
static class PlayerSounds
{
    /// <summary>
    /// PowerUp climbs by its index: the pulses glide from 247 to 494, from 370.5 to 741 and from
    /// 494 to 988, an octave each. A leading rest in a tune, as in PickPart, lets the click speak
    /// first, there by 0.07 s.
    /// </summary>
    public static Recipe[] All() =>
    [
        new(Sfx.Jump, Triangle(0.14, (240, 660)).Decay(2.5) + Whoosh(0.13, (900, 2400), 0.25) * 0.2),
        new(Sfx.WallCling, Knock(240) + Whoosh(0.11, (2600, 1300), 0.15) * 0.35),
        new(Sfx.Land, Thump(0.11, 85) + Noise(0.08).LowPass(1300).Decay() * 0.9),
        new(Sfx.PlayerHurt, Saw(0.26, Wobble((620, 150), 34, 0.2)).LowPass(2600).Decay(2.5) + Blast(0.14, 3500) * 0.6),
        new(Sfx.PlayerDie, (Blast(0.4, 3000) * 0.7
            + Pulse(1, Wobble((800, 90), 11, 0.12)).LowPass((3000, 500)).Decay(1.5)).Room()),
        new(Sfx.Relive, (Whoosh(0.6, (300, 4000), 0.8) * 0.4
            + Tune(Bell, 0.07, "g4 b4 d5 g5 b5 d6 g6+b5 - - -") * 0.5).Room(1.2, 0.4)),

        new(Sfx.ShieldHit, Fm(0.24, Wobble((620, 440), 28, 0.05), 2.01, 2).Decay(4) + Thump(0.1, 120) * 0.6),
        new(Sfx.ShieldBreak, (Zap(0.35, 1300, 130) * 0.7 + Debris(9, 2800, hertz => Glass(hertz, 0)) * 0.4
            + Blast(0.15, 7000) * 0.4).Room()),

        new(Sfx.Heal, Tune(Whistle, 0.075, "g5 b5 d6 g6 -").Echo(0.12).Room()),
        new(Sfx.PowerUp, Series(3, 0.11, i => Pulse(0.17, (247 * (1 + i * 0.5), 494 * (1
            + i * 0.5))).LowPass(3500).Decay(1.5)).Echo(0.1)),
        new(Sfx.Coin, Tune(Glass, 0.055, "d6 a6") + Tune(Chip, 0.055, "d6 a6 -") * 0.3),
        new(Sfx.PickPart, Click(1800) + Clang(0.14, 660).At(0.03) * 0.5 + Tune(Marimba, 0.07, ". e5 b5")),
        new(Sfx.PickUpgrade, Series(3, 0.03, i => Click(1800 + i * 500)) * 0.6 + Tune(Chip, 0.05, ". g5 a5 d6")),
        new(Sfx.PickEquipment, Whoosh(0.12, (800, 2500)) * 0.4 + Tune(Guitar, 0.06, ". g4+d5 b4+g5 d5+b5 - -").Room()),
        new(Sfx.PickJewel, Tune(Glass, 0.05, "e6 g6 b6 e7 -").Room(0.9, 0.35)),
    ];
}
