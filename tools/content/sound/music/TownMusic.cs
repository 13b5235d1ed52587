/*
 * Writes the town piece into a Score as four sections of eight bars: question, answer, bridge and
 * answer again. Stroll begins a section with the shared rhythm of bass, guitar and drums, and
 * Compose adds the melodies on top. The bridge bypasses Stroll to have a calmer rhythm of its own.
 * Since each Section call moves the score on, the order of the statements is the order of the
 * music.
 */
using static Kelvane.Content.Drums;
using static Kelvane.Content.Instruments;

namespace Kelvane.Content;

/// <summary>Dusk over the spaceport: a swung stroll in F major, in the form A A' B A'.</summary>
static class TownMusic
{
    const string QuestionChords = "F | Am7 | Bb | C7 | F | Dm7 | Gm7 | C7";
    const string Question = """
        c5 - a4 c5 f5 - . g5 | a5 - g5 e5 - - c5 .  | d5 - bb4 d5 f5 - g5 f5 | e5 - c5 g4 - - . .
        c5 - a4 c5 f5 - . g5 | a5 - c6 a5 - f5 d5 . | bb5 - a5 g5 - d5 f5 -  | e5 - g5 - - - . .
        """;

    /// <summary>
    /// Starts like the question but turns to Bbm in bar four and ends on F. The melody's db5 and
    /// f#5 are the thirds of Bbm and D7, so chords and tune must change together.
    /// </summary>
    const string AnswerChords = "F | Am7 | Bb | Bbm | F | D7 | Gm7 C7 | F";
    const string Answer = """
        c5 - a4 c5 f5 - . g5  | a5 - g5 e5 - - c5 .  | d5 - f5 bb5 - a5 g5 f5  | db5 - f5 g5 - - f5 .
        a5 - f5 c5 - f5 a5 c6 | - a5 f#5 d5 - - a5 - | bb5 - g5 d5 e5 - g5 e5 | f5 - - - . . . .
        """;
    const string UnderAnswer =
        "a4 - - c5 | c5 - - g4 | f4 - - bb4 | bb4 - db5 - | c5 - a4 - | f#4 - a4 c5 | bb4 - g4 bb4 | a4 - . .";

    const string BridgeChords = "Bb | C | Am7 | Dm7 | Gm7 | A7 | Dm7 G7 | C7";
    const string Bridge = """
        d5 - - f5 - - bb5 -  | g5 - - e5 - - c5 d5  | e5 - - g5 - - c6 -    | a5 - - - - . f5 g5
        bb5 - - a5 - - g5 -  | e5 - - c#5 - e5 g5 - | f5 - d5 a5 b5 - g5 - | c6 - bb5 g5 e5 - . .
        """;

    public static Score Compose()
    {
        // A beat lasts about 0.54 s, and a swing of 0.13 delays each off-beat eighth by about 0.07
        // s. Notes on the beat stay put.
        var score = new Score(beatsPerMinute: 112, swing: 0.13, roomSeconds: 1.4);
        var marimba = new Track(Marimba, 0.66) { Pan = -0.15, Room = 0.35 };
        var whistle = new Track(Whistle, 0.26) { Pan = 0.1, Room = 0.5 };
        var horn = new Track(Brass, 0.27) { Pan = 0.1, Room = 0.4, Transpose = -12 };
        var softHorn = new Track(Brass, 0.13) { Pan = -0.4, Room = 0.4, Transpose = -12 };
        var bells = new Track(Bell, 0.14) { Pan = -0.5, Room = 0.6, Lowest = "f5" };
        var guitar = new Track(Guitar, 0.27) { Pan = 0.45, Lowest = "g3" };
        var pad = new Track(Pad, 0.055) { Pan = -0.3, Room = 0.6, Lowest = "a3" };
        var bass = new Track(UprightBass, 0.46) { Room = 0, Lowest = "a1" };
        var kick = new Track(Kick(), 0.42) { Room = 0 };
        var brush = new Track(Brush(), 0.7) { Pan = -0.1 };
        var shaker = new Track(Shaker(), 0.22) { Pan = 0.5 };
        var block = new Track(Block(880), 0.32) { Pan = -0.6 };

        // The numbers are chord tones, so one bass line fits any chart. In the answer's seventh
        // bar the 5 at the half bar already belongs to C7 and gives a G.
        Score Stroll(string chords) => score.Section(chords)
            .Play(bass, "1 - . . 5 - . . | 1 - . 1 5 - 3 - | 1 - . . 5 - . 5 | 1 - 3 - 5 - 3 -")
            .Play(guitar, ". . x . . . x . | . . x . . x x .")
            .Drum(kick, "x...x...|x..ox...")
            .Drum(brush, "..x...x.|..x...x.|..x...x.|..x..oxo")
            .Drum(shaker, "xoxoxoxo");

        Stroll(QuestionChords).Play(marimba, Question);
        // The marimba waits seven bars, then plays in the second half of the last one, where the
        // whistle rests.
        Stroll(AnswerChords).Play(whistle, Answer).Play(marimba, ". | . | . | . | . | . | . | . . . . c5 a4 bb4 c5")
            .Play(pad, "x | x | x | x | x | x | x x | x").Drum(block, "...x..o.|.o.x....");
        // The brush's main stroke falls on beat three alone, which makes the bridge feel half as
        // fast.
        score.Section(BridgeChords).Play(horn, Bridge).Play(bells, "1 5 8 5 3 5 8 .")
            .Play(pad, "x | x | x | x | x | x | x x | x").Play(guitar, "x . . x . . x .").Play(bass, "1 3 1 5")
            .Drum(kick, "x..o....").Drum(brush, "....x...|....x..o|....x...|....xoxo").Drum(shaker, "o.xoo.xo");
        // The return is fuller: the marimba doubles the whistle, and the bells run down the F
        // chord under its last note.
        Stroll(AnswerChords).Play(whistle, Answer).Play(marimba, Answer).Play(softHorn, UnderAnswer)
            .Play(bells, ". | . | . | . | . | . | . | . . 8 5 3 1 . .").Drum(block, "...x..o.|.o.x....");
        return score;
    }
}
