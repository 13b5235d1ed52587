/*
 * Builds the interface effects as a list of recipes, each pairing a sound id with a signal mixed
 * from short layers. Adding signals overlays them, a factor weighs one layer against the others,
 * and At delays a layer so that it answers an earlier one. Mastering.Effect levels a clip by its
 * loudest moment, so these factors shape the blend more than the final loudness. Coins, Swirl and
 * Flourish hold the layers that would crowd the list.
 */
using static Kelvane.Content.Foley;
using static Kelvane.Content.Instruments;
using static Kelvane.Content.Sweep;
using static Kelvane.Content.Synth;

namespace Kelvane.Content;

/// <summary>Buttons, the town and the shop. Whatever has a pitch agrees with the town's music.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// Loop lengths must agree with the series inside them: four footsteps 0.25 s apart fill
    /// exactly one second, while two rings 0.62 s apart leave a pause before the phone's 2.4 s are
    /// over.
    /// </summary>
    public static Recipe[] All() =>
    [
        new(Sfx.Button, Bloop(0.07, Snap(440, 880, 0.25)) + Click(2400) * 0.25),
        new(Sfx.Back, Bloop(0.06, (700, 587)) + Bloop(0.09, (520, 392)).At(0.055)),
        new(Sfx.Tab, Drums.Block(1047) + Click(3200) * 0.2),
        new(Sfx.Refuse, Series(2, 0.12, i => Pulse(0.1, 196 - i * 31).LowPass(1100).Fade(0.004, 0.03))),
        new(Sfx.Typewriter, Triangle(0.035, (620, 560)).Decay(3) + Click(2000) * 0.15),
        new(Sfx.PageWhoosh, Whoosh(0.3, (450, 2400))),
        new(Sfx.StoryEnd, Tune(Marimba, 0.08, "a5 f5 c6").Room()),

        new(Sfx.Footsteps, Series(4, 0.25, i => Knock(i % 2 == 0 ? 170 : 145)
            + Whoosh(0.06, 1800 + i * 150, 0.2) * 0.15).Loop(1)),
        new(Sfx.PhoneRing, Series(2, 0.62, _ => Tune(Chip, 0.05, "a5 c6 a5 c6 a5 c6 a5 c6 f6").LowPass(2800)).Room().Loop(2.4)),
        new(Sfx.BuildingDoorOpen, Click(1100) + Whoosh(0.4, (700, 2600), 0.3) * 0.4 + Tune(Bell, 0.13, ". c6 a5") * 0.3),
        new(Sfx.BuildingDoorClose, Whoosh(0.22, (2000, 600), 0.7) * 0.4
            + (Knock(110) + Click(1400).At(0.05) * 0.5).At(0.19).Room(0.4)),

        new(Sfx.Purchase, Click(1500) + Click(2100).At(0.05) + Tune(Bell, 0.06, ". . e6+g6 c7") * 0.5 + Coins().At(0.2) * 0.3),
        new(Sfx.Diamond, Tune(Glass, 0.05, "g6 d7 g7").Echo(0.11).Room()),
        new(Sfx.PickItem, Bloop(0.08, (330, 700)) + Tune(Marimba, 0.06, ". c6") * 0.7),
        new(Sfx.JewelSet, Click(2600) + Knock(300).At(0.04) * 0.7 + Tune(Glass, 0.07, ". c7+g7 -").Room() * 0.4),
        new(Sfx.Compose, Swirl(0.55) + (Thump(0.2, 110) + Tune(Bell, 0.2, "c6+e6+g6") * 0.35 + Sparkle()).At(0.5).Room()),
        new(Sfx.BoxShake, Series(6, 0.085, i => Knock(150 + i % 2 * 45 + i * 8) + Click(2800 - i % 3 * 400).At(0.02) * 0.3)),
        new(Sfx.BoxOpen, Knock(130) + Whoosh(0.3, (600, 4000), 0.2) * 0.5
            + Flourish("c5 e5 g5 c6 e6 g6+c6 - - -", 0.04).At(0.05)),
        new(Sfx.Reward, (Tune(Marimba, 0.08, "g5 c6 e6 g6") + Tune(Bell, 0.08, ". . . c6+e6") * 0.3 + Sparkle().At(0.26)).Room()),
        new(Sfx.SignIn, Thump(0.14, 90) + Knock(220) * 0.6 + Tune(Bell, 0.11, ". f5+a5 a5+c6 c6+f6").Room() * 0.3),
        new(Sfx.LevelUp, (Tune(Chip, 0.065, "c5 e5 g5 c6 g5 c6 e6 - -") + Sparkle().At(0.4)).Room()),
        new(Sfx.StarUp, Swirl(0.35) + (Tune(Brass, 0.1, "g4+c5 c5+e5 e5+g5+c6 - - -") * 0.5
            + Flourish(". . c6 e6 g6 c7", 0.1)).At(0.3)),
    ];

    /// <summary>
    /// Holding Glass for 0 s leaves just its own ring of 0.3 s, so the coins stay short.
    /// </summary>
    static Signal Coins() => Debris(6, 3000, hertz => Glass(hertz, 0));

    /// <summary>
    /// Callers start their chord just before the swirl ends, at 0.5 of 0.55 s or 0.3 of 0.35 s. A
    /// new length therefore needs a new At.
    /// </summary>
    static Signal Swirl(double seconds) =>
        Triangle(seconds, Wobble((260, 1050), 16, 0.15)).Swell(0.85) * 0.7 + Whoosh(seconds, (500, 4000), 0.85) * 0.3;

    /// <summary>
    /// The sparkle lands on the sixth step, so the notes should reach their goal there: with steps
    /// of 0.04 s, g6+c6 and the sparkle meet at 0.2 s.
    /// </summary>
    static Signal Flourish(string notes, double step) => (Tune(Bell, step, notes) * 0.4 + Sparkle().At(step * 5)).Room(1);
}
