/*
 * Cuts a script line into tokens for Expression and Comparison, which call it in the order that
 * their grammar needs. All readers share Position and move it forward past what they accept; on a
 * mismatch they throw or report failure. Most look through Next, which first moves Position over
 * white space, so spaces between tokens need no handling by callers. Where a space matters,
 * AtSpace has to be asked before anything that uses Next.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Kelvane.Playtest;

/// <summary>Reads the words, names and literals of one script line from left to right.</summary>
public sealed partial class LineReader(string line)
{
    readonly string text = WithoutComment(line);

    public int Position { get; private set; }

    /// <summary>
    /// Asking this moves Position past white space, as it reads Next.
    /// </summary>
    public bool AtEnd => Next == '\0';

    public bool AtSpace => Position < text.Length && char.IsWhiteSpace(text[Position]);

    char Next
    {
        get
        {
            while (Position < text.Length && char.IsWhiteSpace(text[Position]))
                Position++;
            return Position < text.Length ? text[Position] : '\0';
        }
    }

    /// <summary>
    /// Trimmed, because a look ahead may have carried Position over the spaces after the last
    /// token.
    /// </summary>
    public string Since(int start) => text[start..Position].Trim();

    /// <summary>Passes over the symbol if it comes next.</summary>
    public bool Skip(string symbol)
    {
        // Compares a bare prefix, so "<" also matches the start of "<=" and callers must try
        // longer symbols first.
        if (AtEnd || !text.AsSpan(Position).StartsWith(symbol))
            return false;
        Position += symbol.Length;
        return true;
    }

    public void Expect(string symbol)
    {
        if (!Skip(symbol))
            throw Expected($"'{symbol}'");
    }

    public void ExpectEnd()
    {
        if (!AtEnd)
            throw Expected("the end of the line");
    }

    public string Name() => Take(NamePattern()) ?? throw Expected("a name");

    public float Number() => float.Parse(Take(NumberPattern()) ?? throw Expected("a number"), CultureInfo.InvariantCulture);

    /// <summary>Reads the rest of the line if it is exactly two numbers.</summary>
    public bool TryPoint(out Vector2 point)
    {
        var start = Position;
        var isPoint = Take(NumberPattern()) != null && Take(NumberPattern()) != null && AtEnd;
        // The number pattern alone would split "1-2" into 1 and -2, so a space between the two is
        // required.
        var spaced = Since(start).Any(char.IsWhiteSpace);
        // Goes back to the start in either case: a point is then read again as floats, and
        // anything else is left for another reader.
        Position = start;
        point = isPoint && spaced ? new(Number(), Number()) : default;
        return isPoint && spaced;
    }

    /// <summary>The rest of the line as it stands, or the quoted text that fills it.</summary>
    public string Rest(string what)
    {
        if (AtEnd)
            throw Expected(what);
        if (Next == '"')
            return Quoted();
        var start = Position;
        Position = text.Length;
        return Since(start);
    }

    /// <summary>A number (as a decimal, so that large whole numbers stay exact), a text, a boolean or null.</summary>
    public object? Literal()
    {
        if (Next == '"')
            return Quoted();
        if (Take(NumberPattern()) is { } number)
            return decimal.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture);
        if (Skip("true"))
            return true;
        if (Skip("false"))
            return false;
        return Skip("null") ? null : throw Expected("a number, a quoted text, true, false or null");
    }

    public PlaytestException Expected(string what) =>
        new(AtEnd ? $"expected {what} at the end of the line" : $"expected {what} at '{text[Position..].TrimEnd()}'");

    string Quoted()
    {
        var value = new StringBuilder();
        for (Position++; Position < text.Length && text[Position] != '"'; Position++)
        {
            // A backslash makes the next character literal, except that \n is a line break. One
            // that ends the line stands for itself, and the missing quote then fails below.
            var escaped = text[Position] == '\\' && Position + 1 < text.Length;
            var character = text[escaped ? ++Position : Position];
            value.Append(escaped && character == 'n' ? '\n' : character);
        }
        Expect("\"");
        return value.ToString();
    }

    /// <summary>
    /// The patterns begin with \G, which ties the match to Position; without it a match further
    /// along would be accepted.
    /// </summary>
    string? Take(Regex pattern)
    {
        if (AtEnd || pattern.Match(text, Position) is not { Success: true } match)
            return null;
        Position += match.Length;
        return match.Value;
    }

    static string WithoutComment(string line) => CodePattern().Match(line).Value;

    [GeneratedRegex(@"\G[\p{L}_][\p{L}\d_]*")]
    private static partial Regex NamePattern();

    /// <summary>
    /// Takes "-2", ".5" and "1e3"; of "1." it takes the 1 and leaves the dot.
    /// </summary>
    [GeneratedRegex(@"\G[-+]?([0-9]+(\.[0-9]+)?|\.[0-9]+)([eE][-+]?[0-9]+)?")]
    private static partial Regex NumberPattern();

    /// <summary>
    /// Tries a whole quoted text before a single character, so a # inside quotes is kept: say "#1"
    /// # note keeps say "#1". After a quote that is never closed, a # starts a comment.
    /// </summary>
    [GeneratedRegex("""^("(\\.|[^"\\])*"|[^#])*""")]
    private static partial Regex CodePattern();
}
