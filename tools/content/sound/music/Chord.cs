namespace Kelvane.Content;

/// <summary>A chord symbol such as <c>F</c>, <c>Bbm</c> or <c>Am7</c>: a root above C and its tones, in semitones.</summary>
public sealed record Chord(int Root, int[] Tones)
{
    public static Chord Parse(string symbol)
    {
        var rootLength = symbol.Length > 1 && symbol[1] is '#' or 'b' ? 2 : 1;
        return new Chord(Notation.Semitone(symbol[..rootLength]), symbol[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            _ => throw new FormatException($"'{symbol}' is not a chord."),
        });
    }

    /// <summary>
    /// The keys that a step means. The root, or the whole chord, is kept within the octave above
    /// <paramref name="lowest"/>, so that one chord leads smoothly to the next.
    /// </summary>
    public IEnumerable<int> Keys(string step, int lowest)
    {
        int Place(int tone) => lowest + ((Root + tone - lowest) % 12 + 12) % 12;

        return step switch
        {
            "x" => Tones.Select(Place),
            "1" or "3" or "5" or "7" => [Place(0) + (int.Parse(step) / 2 is var tone && tone < Tones.Length ? Tones[tone] : 12)],
            "8" => [Place(0) + 12],
            _ => throw new FormatException($"'{step}' is not a tone of a chord."),
        };
    }
}
