/*
 * Builds the recipes for doors, ledges and cleared rooms, and the jingles around a level. Short
 * effects are mixed in the list itself, while Motor, Hit and Victory supply the larger layers.
 * Timing ties the layers together: a late At puts the thump or click of a door near the end of its
 * motor.
 */
using static Kelvane.Content.Foley;
using static Kelvane.Content.Instruments;
using static Kelvane.Content.Synth;

namespace Kelvane.Content;

/// <summary>Rooms, and the jingles that open and close a level.</summary>
static class LevelSounds
{
    /// <summary>
    /// A string in place of an id names the clip directly, so "start2" skips the constructor that
    /// turns an id into a name.
    /// </summary>
    public static Recipe[] All() =>
    [
        new("start2", (Whoosh(0.55, (250, 3500), 0.85) * 0.6 + Saw(0.55, (82, 330)).LowPass(1400).Swell(0.85) * 0.6
            + Hit("e4+b4+e5").At(0.5)).Room()),
        new(Sfx.LevelTitle, Whoosh(0.22, (700, 3200), 0.75) * 0.6
            + (Tune(Bell, 0.09, "b5 e6+b5 -") * 0.4 + Thump(0.2, 82)).At(0.17).Room()),
        new(Sfx.Tick, Drums.Block(988) * 0.6 + Triangle(0.16, 988).Decay(3)),

        new(Sfx.DoorsOpen, Click(1200) + Motor(0.36, (110, 220)) + Whoosh(0.42, (1200, 3800), 0.25) * 0.3
            + Click(2000).At(0.34) * 0.5),
        new(Sfx.DoorsClose, Motor(0.17, (220, 120)) + (Thump(0.25, 62) + Clang(0.32, 196) * 0.6).At(0.14).Room(0.5)),
        new(Sfx.LedgeBreak, Noise(0.4).LowPass((2400, 300)).Tremolo(27, 0.6).Decay(3) * 1.6 + Debris(8, 190, Knock)),
        new(Sfx.RoomClear, (Tune(Chip, 0.075, "b4 d5 g5 b5 - -") * 0.7 + Tune(Bell, 0.075, ". . . g6+d6") * 0.3).Room()),

        new(Sfx.Victory, Victory()),
        new(Sfx.Fail, (Tune(Brass, 0.26, "b4 a#4 a4 g4 - - -")
            + Tune(Pad, 0.26, ". . . e3+b3+e4 - - -") * 0.4).Fade(0, 0.6).Room(1.2)),
    ];

    /// <summary>
    /// The order of the pair sets the direction: (110, 220) winds up for opening, (220, 120) winds
    /// down for closing.
    /// </summary>
    static Signal Motor(double seconds, Sweep pitch) =>
        Saw(seconds, pitch).LowPass(900, 2).Tremolo(38, 0.4).Fade(0.03, 0.05) * 0.5;

    /// <summary>
    /// Decay and 0.6 touch the brass alone; the crash rings on after it.
    /// </summary>
    static Signal Hit(string chord) => Tune(Brass, 0.4, chord).Decay(1.5) * 0.6 + Drums.Kick() + Drums.Crash() * 0.3;

    static Signal Victory()
    {
        const double step = 0.11;
        var melody = Tune(Brass, step, "g4 b4 d5 g5 - d5 e5 - g5 f#5 - a5 g5+b5 - - - - - -");
        var harmony = Tune(Brass, step, "g3 . . b3+d4 - . c4+e4 - . d4+a4 - . g3+d4+b4 - - - - - -") * 0.45;
        // Snares fill steps 0 to 2, then kicks fall on steps 3, 6, 9 and 12, together with the
        // harmony's chords.
        var drums = Series(3, step, _ => Drums.Snare()) * 0.4 + Series(4, step * 3, _ => Drums.Kick()).At(step * 3) * 0.7;
        var finish = Drums.Crash() * 0.35 + Tune(Glass, 0.05, "g6 b6 d7 g7") * 0.25;
        // Step 12, at 1.32 s, is where the last chord begins. The fade covers only the brass, so
        // the crash and glass ring out.
        return ((melody + harmony).Fade(0, 0.4) + drums + finish.At(step * 12)).Room(1.2);
    }
}
