/*
 * Builds the recipes for shots, impacts, reloading and the guards. A shot and its impact are
 * separate clips, so each has to make sense alone. Most are a few layers of filtered noise and
 * falling pitch lasting a fraction of a second, and ScreenBomb is the long exception. Crackle is
 * shared by the laser's shot and impact, which keeps the two related.
 */
using static Kelvane.Content.Foley;
using static Kelvane.Content.Sweep;
using static Kelvane.Content.Synth;

namespace Kelvane.Content;

/// <summary>Guns, guards and what their shots hit. They are heard all the time, so they are short and never shrill.</summary>
static class WeaponSounds
{
    /// <summary>
    /// ScreenBomb's blast starts at 0.1 s, while its whoosh of 0.12 s is still sounding, so no gap
    /// opens between them. In BoomerangShot the tremolo follows the parentheses, so that noise and
    /// tone pulse as one.
    /// </summary>
    public static Recipe[] All() =>
    [
        new(Sfx.ShotgunShot, Blast(0.24, 6500) + Click(1700) * 0.6),
        new(Sfx.BowShot, Saw(0.2, Wobble(Snap(330, 196), 45, 0.04)).LowPass((3200, 400), 2).Decay()
            + Whoosh(0.2, (3500, 1400), 0.2) * 0.35),
        new(Sfx.RicochetShot, Zap(0.13, 1400, 300) + Thump(0.07, 140) * 0.5),
        new(Sfx.LauncherShot, Thump(0.16, 75) + Whoosh(0.42, (500, 2400), 0.15) * 0.7
            + Saw(0.35, (110, 220)).LowPass(900).Swell(0.2) * 0.3),
        new(Sfx.LaserShot, Fm(0.2, Wobble((1100, 500), 60, 0.15), 0.5, 4).Decay(3.5) + Crackle(0.16) * 0.5),
        new(Sfx.BoomerangShot, (Whoosh(0.42, (1500, 600), 0.15)
            + Triangle(0.42, (520, 300)).Swell(0.15) * 0.6).Tremolo(17, 0.85)),

        new(Sfx.Impact, Noise(0.07).BandPass((2200, 700), 1.2).Decay() * 1.5 + Thump(0.07, 150) * 0.7),
        new(Sfx.Bounce, Triangle(0.09, Snap(520, 1250, 0.3)).Decay(4)),
        new(Sfx.ShotgunImpact, Click(1500) + Noise(0.09).LowPass((4000, 700)).Decay()),
        new(Sfx.BowImpact, Knock(210) + Triangle(0.2, Wobble(165, 32, 0.12)).Decay(4) * 0.45),
        new(Sfx.RicochetImpact, Bloop(0.08, (950, 260)) + Click(2600) * 0.5),
        new(Sfx.LauncherImpact, Blast(0.42, 2800)),
        new(Sfx.LaserImpact, Crackle(0.13) + Zap(0.07, 2000, 700) * 0.3),
        new(Sfx.BoomerangImpact, Fm(0.15, (400, 330), 2.4, 1.5).Decay() + Thump(0.08, 130) * 0.6),

        new(Sfx.ReloadStart, Click(1900) + Whoosh(0.12, (2200, 1000)).At(0.02) * 0.25 + Click(1100).At(0.12)),
        new(Sfx.ReloadDone, Click(1300) + (Click(2500) + Knock(260) * 0.6 + Clang(0.12, 1320) * 0.15).At(0.075)),
        new(Sfx.EmptyClick, Click(2900) + Click(2200).At(0.03) * 0.35),

        new(Sfx.GuardSpin, Fm(0.3, (494, 988), 2, 1.2).Tremolo(24, 0.7).Swell(0.2)),
        new(Sfx.GuardShot, Triangle(0.09, (1700, 620)).Decay(3) + Whoosh(0.1, 2500, 0.15) * 0.2),
        new(Sfx.ScreenBomb, (Whoosh(0.12, (400, 4000), 0.9) * 0.5
            + (Blast(1.3, 7000) + Zap(0.7, 900, 45) * 0.5).At(0.1)).Room(1.2)),
    ];

    /// <summary>
    /// The band-pass leaves only part of the noise's energy, and doubling the result makes up for
    /// some of that.
    /// </summary>
    static Signal Crackle(double seconds) => Noise(seconds).BandPass((3800, 2000)).Tremolo(85).Decay(3) * 2;
}
