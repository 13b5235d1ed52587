/*
 * Lists the recipes for enemies and bosses, each a name with a signal mixed from Foley's noises
 * and Synth's waves. SoundStep calls All when the job for this family runs, then masters each
 * recipe and saves it under its name in sound/. The helpers below the list shape the voices that
 * the recipes layer.
 */
using static Kelvane.Content.Foley;
using static Kelvane.Content.Sweep;
using static Kelvane.Content.Synth;

namespace Kelvane.Content;

/// <summary>The Swarm and its queen: buzzing, clanking harvest machines.</summary>
static class EnemySounds
{
    /// <summary>
    /// A name decides the file that is written, so it must be unique. Series hands its index to the
    /// recipe to vary the repeats: EnemySpawn sweeps 330 to 440, then 390 to 520. In BossDie the
    /// remainder cycles the blasts through 2400, 3700 and 5000, and the last, longest blast is
    /// placed at 1.25, after the sixth has begun at 1.0.
    /// </summary>
    public static Recipe[] All() =>
    [
        new(Sfx.EnemySpawn, Series(2, 0.16, i => Fm(0.2, (330 + i * 60, 440
            + i * 80), 1.5, 2).Tremolo(30, 0.5).Swell(0.3)).Room(0.5)),
        new(Sfx.EnemyWindUp, Buzz(0.45, (120, 330)).Swell(0.85)),
        new(Sfx.EnemyDash, Buzz(0.32, (380, 150)).Swell(0.12) * 0.7 + Whoosh(0.32, (2800, 600), 0.2)),
        new(Sfx.EnemyShot, Fm(0.14, (640, 250), 0.5, 2).Decay(3.5)),
        new(Sfx.EnemyShotHeavy, Thump(0.26, 70) + Zap(0.24, 420, 90) * 0.7 + Noise(0.14).LowPass(1400).Decay()),
        new(Sfx.EnemyVolley, Series(4, 0.04, i => Fm(0.11, (560 + i * 70, 280), 0.5, 1.6).Decay(3.5))),
        new(Sfx.LaserCharge, Fm(0.9, Wobble((220, 1320), 18, 0.04), 2, 1.5).Swell(0.92)),
        new(Sfx.LaserBeam, Beam()),
        new(Sfx.Fuse, Noise(0.9).BandPass(4500).Tremolo(23, 0.6).Fade(0.02, 0.1) * 0.5
            + Series(6, 0.15, i => Bloop(0.06, 880 + i * 90))),
        new(Sfx.ShellWhistle, Sine(0.9, Wobble((1900, 750), 9, 0.01)).Fade(0.3, 0.12) + Whoosh(0.9, (2400, 900), 0.8) * 0.2),

        new(Sfx.ArmourClank, Clang(0.22, 830)),
        new(Sfx.EnemySplit, Whoosh(0.1, (600, 2400), 0.6) * 0.6
            + Series(2, 0.08, i => Bloop(0.11, (220 + i * 110, 620 + i * 250))).At(0.05)),
        new(Sfx.EnemyDie, Zap(0.2, 760, 110) + Debris(4, 2200, Click).At(0.04) * 0.6),
        new(Sfx.EnemyDieSmall, Bloop(0.05, (500, 1500)) + Zap(0.11, 1500, 420).At(0.035) * 0.6),
        new(Sfx.EnemyDieHeavy, Blast(0.55, 2400) + Buzz(0.5, (200, 50)).Decay(2) * 0.5 + Scrap(6).At(0.1) * 0.35),
        new(Sfx.EnemyDieSquish, Noise(0.2).BandPass((2200, 300), 5).Decay(3) * 2 + Debris(5, 420, Bubble) * 0.7),
        new("bomb", Blast(0.34, 3600), Volume: 0.55),
        new("explosion", (Blast(0.85, 5200) + Debris(7, 1300, Click).At(0.15) * 0.3).Room()),

        new("boss1", (Series(3, 0.8, _ => Siren(0.62) + Thump(0.5, 55)) + Buzz(2.4, (62, 82)).Swell(0.7) * 0.6).Room(1.2)),
        new(Sfx.BossTurret, Zap(0.17, 520, 120) + Blast(0.13, 3000) * 0.6 + Clang(0.1, 370) * 0.3),
        new(Sfx.BossPhase, (Clang(0.9, 147) + Buzz(1.2, Wobble((75, 165), 7, 0.1)).Swell(0.45).Drive(2)
            + Blast(0.5, 2000) * 0.6).Room(1.2)),
        new(Sfx.BossDie, (Series(6, 0.2, i => Blast(0.4, 2400 + i % 3 * 1300) * 0.6) + Buzz(1.4, (330, 55)).Decay(1) * 0.5
            + (Blast(1.7, 6500) * 1.2 + Scrap(12).At(0.25) * 0.2).At(1.25)).Room(1.4)),
    ];

    /// <summary>
    /// The tremolo rate is fixed, so the flutter stays the same however the pitch sweeps.
    /// </summary>
    static Signal Buzz(double seconds, Sweep pitch) => Saw(seconds, pitch).LowPass(1700, 2).Tremolo(42, 0.5);

    /// <summary>
    /// Rises to 1.8 times its starting pitch, such as 420 to 756. Debris varies the start by up to
    /// half an octave either way.
    /// </summary>
    static Signal Bubble(double hertz) => Bloop(0.06, (hertz, hertz * 1.8));

    /// <summary>
    /// Debris seeds its random numbers with the count, so the same count gives the same clatter in
    /// each build, and another count changes the pitches and timing too.
    /// </summary>
    static Signal Scrap(int pieces) => Debris(pieces, 900, hertz => Clang(0.14, hertz));

    /// <summary>
    /// Both voices leap by about an octave with the same timing, which keeps the interval between
    /// them. At 0.62 seconds, the three in boss1 leave short gaps in their spacing of 0.8.
    /// </summary>
    static Signal Siren(double seconds) =>
        (Saw(seconds, Snap(247, 494, 0.25)) + Pulse(seconds, Snap(294, 587, 0.25)) * 0.6).LowPass(2000, 1.3).Fade(0.03, 0.15);

    // Every wave makes whole cycles in the one second, so the overlapping ends add up to a steady hum.
    static Signal Beam() => (Saw(1.2, 110) + Saw(1.2, 166) * 0.6 + Sine(1.2, 660) * 0.25)
        .LowPass(1800, 2).Tremolo(14, 0.35).Fade(0.2, 0.2).Loop(1);
}
