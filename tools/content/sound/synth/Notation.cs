namespace Kelvane.Content;

/// <summary>
/// Reads written music. Steps are parted by spaces and bars by <c>|</c>; the steps of a bar share its time evenly.
/// A step is a note (<c>f#5</c>, <c>bb4</c>), notes together (<c>c4+e4</c>), a rest (<c>.</c>) or a tie (<c>-</c>).
/// Over a <see cref="Chord"/> it may also be one of the chord's tones (<c>1 3 5 7 8</c>) or all of them (<c>x</c>).
/// </summary>
public static class Notation
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>The notes of a line without bars, timed in steps.</summary>
    public static List<Note> Phrase(string steps)
    {
        var notes = new List<Note>();
        Append(notes, steps.Split(' ', Tidy), start: 0, step: 1);
        return notes;
    }

    /// <summary>The notes of a line that is repeated until it fills so many bars, timed in bars.</summary>
    public static List<Note> Bars(string line, int count)
    {
        var bars = SplitBars(line);
        if (count % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fill {count}: {line}");
        var notes = new List<Note>();
        for (var bar = 0; bar < count; bar++)
        {
            var steps = bars[bar % bars.Length].Split(' ', Tidy);
            if (!int.IsPow2(steps.Length))
                throw new FormatException($"A bar of {steps.Length} steps: {bars[bar % bars.Length]}");
            Append(notes, steps, start: bar, step: 1.0 / steps.Length);
        }
        return notes;
    }

    public static string[] SplitBars(string line) => line.Split(['|', '\n'], Tidy);

    /// <summary>The number of a key on the keyboard, counted in semitones; <c>c4</c> is 60.</summary>
    public static int Key(string note) => Semitone(note[..^1]) + 12 * (int.Parse(note[^1..]) + 1);

    /// <summary>How many semitones a note's name, such as <c>F#</c>, lies above C.</summary>
    public static int Semitone(string name)
    {
        var natural = "c d ef g a b".IndexOf(char.ToLowerInvariant(name[0]));
        return (natural, name[1..]) switch
        {
            ( >= 0, "") => natural,
            ( >= 0, "#") => natural + 1,
            ( >= 0, "b") => natural - 1,
            _ => throw new FormatException($"'{name}' is not a note."),
        };
    }

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    static void Append(List<Note> notes, string[] steps, double start, double step)
    {
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] == "-")
                notes[^1] = notes[^1] with { Length = notes[^1].Length + step };
            else if (steps[i] != ".")
                notes.Add(new Note(steps[i], start + i * step, step));
        }
    }
}

/// <summary>One written step, with the ties that follow it.</summary>
public readonly record struct Note(string Text, double Start, double Length)
{
    public bool IsFromChord => Text.Length == 1;

    public IEnumerable<int> Keys() => Text.Split('+').Select(Notation.Key);
}
