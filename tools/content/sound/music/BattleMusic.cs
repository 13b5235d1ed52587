/*
 * Writes the battle piece into a Score as five sections of eight bars, 64 s in all at 150 beats a
 * minute. The constants hold chords, melodies and drum patterns; Compose creates the tracks, then
 * lays the sections down in playing order. Each Section call moves the score's position on, and
 * the Play and Drum calls after it fill that section until the next. Verse and Refrain return the
 * score, so that a caller can add parts to the section they began.
 */
using static Kelvane.Content.Drums;
using static Kelvane.Content.Instruments;

namespace Kelvane.Content;

/// <summary>Into the Swarm: a chase in E minor. Two verses, a chorus, a lull that builds, and the chorus again.</summary>
static class BattleMusic
{
    /// <summary>
    /// The closing bar line is needed, because each verse appends its own four bars to these.
    /// </summary>
    const string VerseOpening = "e5 - . e5 g5 - b5 - | a5 - g5 f#5 - g5 e5 - | . e5 g5 c6 - b5 g5 - | a5 - - f#5 - - d5 - |";

    const string FirstVerseChords = "Em | Em | C | D | Em | Em | C | B";
    const string FirstVerse =
        VerseOpening + "e5 - . e5 g5 - b5 - | d6 - b5 a5 - b5 g5 - | e5 - g5 a5 - g5 e5 - | f#5 - - d#5 - - b4 -";

    const string SecondVerseChords = "Em | Em | C | D | Am | C | B | B7";
    const string SecondVerse =
        VerseOpening + "c6 - b5 a5 - e5 a5 - | g5 - a5 b5 - c6 e6 - | d#6 - - b5 - - f#5 - | b5 - - - . b4 d#5 f#5";

    /// <summary>
    /// A bar with two chords gives each half of it, so C arrives with the melody's c6.
    /// </summary>
    const string ChorusChords = "C | D | G | Em | Am | D | G C | B";
    const string Chorus = """
        g5 - - - - - e5 g5  | a5 - - - f#5 - d5 - | b5 - - - - a5 g5 d5 | e5 - - - - . e5 g5
        a5 - - c6 - - b5 a5 | f#5 - - a5 - - d6 - | b5 - - g5 c6 - - e6 | d#6 - - - b5 - - .
        """;
    /// <summary>
    /// Four steps a bar make these quarter notes, against the eighths of the melody.
    /// </summary>
    const string UnderChorus =
        "e4 - - c4 | f#4 - d4 a3 | d4 - g4 - | g4 - b3 - | c4 - e4 - | d4 - f#4 - | g4 - e4 g4 | f#4 - d#4 -";

    const string LullChords = "Em | Em | C | C | Am | Am | B | B7";
    const string Lull = """
        b5 - - g5 - - e5 - | . . e5 f#5 g5 - b5 - | c6 - - g5 - - e5 - | . . e5 g5 b5 - g5 -
        a5 - - e5 - - c5 - | . . c5 e5 a5 - c6 -  | b5 - - f#5 - - d#5 - | f#5 - a5 - b5 - d#6 -
        """;

    /// <summary>
    /// The characters of a bar share its length: eight are eighths, and the sixteen of the last bar
    /// are sixteenths for the fill.
    /// </summary>
    const string Backbeat = "..x...x.|..x...x.|..x...x.|..x...xo|..x...x.|..x...x.|..x...x.|....x..ox.xoxoxx";
    /// <summary>
    /// Patterns repeat to fill a section, so seven empty bars are spelled out to keep the crash to
    /// one stroke.
    /// </summary>
    const string FirstBar = "x|.|.|.|.|.|.|.";

    public static Score Compose()
    {
        var score = new Score(beatsPerMinute: 150, swing: 0, roomSeconds: 1.1);
        // The echo comes 0.3 s later, halfway between two eighths of 0.2 s, so it fills gaps
        // instead of covering notes.
        Signal Echoing(Signal note) => note.Echo(score.Beat * 0.75, 0.22);

        // Sounds an octave below what is written, which saves the written height for highLead in
        // the last chorus.
        var lead = new Track((hertz, held) => Echoing(Lead(hertz, held)), 0.22) { Room = 0.3, Transpose = -12 };
        var highLead = new Track((hertz, held) => Echoing(Lead(hertz, held)), 0.2) { Room = 0.35 };
        var bells = new Track((hertz, held) => Echoing(Bell(hertz, held)), 0.32) { Pan = 0.2, Room = 0.5 };
        var horns = new Track(Brass, 0.15) { Pan = -0.35, Room = 0.35 };
        var stabs = new Track(Brass, 0.12) { Pan = -0.45, Lowest = "g3" };
        var arpeggio = new Track(Pluck, 0.21) { Pan = 0.5, Room = 0.35, Lowest = "a3" };
        var pad = new Track(Pad, 0.075) { Pan = -0.2, Room = 0.5, Lowest = "b3" };
        var bass = new Track(SynthBass, 0.26) { Room = 0, Lowest = "a1" };
        var kick = new Track(Kick(), 0.66) { Room = 0 };
        var snare = new Track(Snare(), 0.7) { Room = 0.2 };
        var hat = new Track(Hat(), 0.33) { Pan = 0.3, Room = 0.05 };
        var openHat = new Track(OpenHat(), 0.17) { Pan = -0.3, Room = 0.05 };
        var crash = new Track(Crash(), 0.24) { Pan = -0.4 };
        var tom = new Track(Tom(110), 0.4) { Pan = 0.25 };

        Score Verse(string chords, string melody) => score.Section(chords).Play(lead, melody)
            .Play(bass, "1 1 8 1 1 8 1 5").Play(stabs, "x . . x . . x . | . . x . . x . .")
            .Drum(kick, "x..xx...|x..xx..o").Drum(snare, Backbeat).Drum(crash, FirstBar);

        // The closed hat rests on the third of every four sixteenths, exactly where the open hat
        // strikes. The pad strikes twice in bar seven because a note takes the chord at its start
        // and would hold G over C.
        Score Refrain(Track singer) => score.Section(ChorusChords).Play(singer, Chorus)
            .Play(bass, "1 - 8 1 1 - 8 1 1 - 8 1 1 - 8 5").Play(pad, "x | x | x | x | x | x | x x | x")
            .Play(arpeggio, "1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 5")
            .Drum(kick, "xxxx").Drum(snare, Backbeat).Drum(openHat, ".x.x.x.x").Drum(hat, "xo.oxo.oxo.oxo.o")
            .Drum(crash, "x|.|.|.");

        Verse(FirstVerseChords, FirstVerse).Drum(hat, "xoxoxoxo");
        Verse(SecondVerseChords, SecondVerse).Drum(hat, "x.xox.xox.xox.xo").Play(arpeggio, "1 . 5 8 . 5 3 . 1 . 5 8 . 5 3 5");
        Refrain(lead).Play(bells, Chorus);
        // The snare builds the tension: one stroke a bar, then two, then eight, then sixteen.
        score.Section(LullChords).Play(bells, Lull).Play(pad, "x").Play(arpeggio, "1 5 8 1 5 8 3 5")
            .Play(bass, "1 - - 1 - - 1 . | 1 - - 1 - - 1 8").Drum(kick, "x..x....").Drum(tom, "......xo|.....oxx")
            .Drum(snare, "..x.|..x.|..x.|..x.|..x...x.|..x...x.|oxoxoxox|ooooxoxoxoxoxxxx")
            .Drum(hat, "xoxoxoxo").Drum(crash, FirstBar);
        Refrain(highLead).Play(horns, UnderChorus);
        return score;
    }
}
