using System.Runtime.InteropServices;
using System.Text;

namespace Kelvane.Engine;

/// <summary>All that decides where a text's characters go. Lengths are in canvas units.</summary>
readonly record struct TextFormat(
    Font Font, float Size, Align Align, float LineSpacing, Vector2 Box, bool Wrap, float ShrinkTo, bool ReadsTags)
{
    /// <summary>The width that a line may take. A box with no width is a point to align on, and sets no limit.</summary>
    public float Room => Box.X > 0 ? Box.X : float.PositiveInfinity;
}

/// <summary>A character, with the start of its baseline measured from the bottom left of the box, and its tag's colour.</summary>
record struct PlacedCharacter(int CodePoint, Glyph Glyph, Colour? Colour, Vector2 Position = default);

/// <summary>Breaks a text into lines and places its characters, and keeps that until the text or its format changes.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.2f; // ems
    const float Tolerance = 0.01f; // units; lets a box of exactly the preferred size hold its text

    readonly List<PlacedCharacter> characters = [];
    readonly List<Line> lines = [];
    readonly Stack<Colour> openTags = [];
    string? text;
    TextFormat format;
    bool splitsWord;

    /// <summary>The characters without their tags.</summary>
    public Span<PlacedCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    public int LineCount => lines.Count;

    /// <summary>The size of the letters after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The room that the text takes at its full size.</summary>
    public Vector2 PreferredSize { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>The room that the placed lines take, measured from the bottom left of the box.</summary>
    public Rect Bounds { get; private set; }

    public TextLayout Update(string newText, in TextFormat newFormat)
    {
        if (newText == text && newFormat == format)
            return this;

        (text, format) = (newText, newFormat);
        Parse(newText);

        var extent = PreferredSize = BreakLines(format.Size);
        while (format.ShrinkTo > 0 && Size > format.ShrinkTo && (splitsWord || !Fits(extent)))
            extent = BreakLines(Math.Max(Size - 1, format.ShrinkTo));

        Overflows = characters.Count > 0 && !Fits(extent);
        var corner = (format.Box - extent) * format.Align.Point();
        Bounds = new(corner, corner + extent);
        Place(extent.Y);
        return this;
    }

    /// <summary>The middle of the gap before a character of a one-line text.</summary>
    public Vector2 GapBefore(int index)
    {
        if (characters.Count == 0)
            return new Vector2(format.Box.X * format.Align.Point().X, FirstLineMiddle(LineHeight * Size));

        var nearest = characters[Math.Min(index, characters.Count - 1)];
        var along = index < characters.Count ? 0 : nearest.Glyph.Advance;
        return nearest.Position + new Vector2(along, -nearest.Glyph.Baseline) * Size;
    }

    // One line is centred on its box however low that is, which is how captions are usually set.
    bool Fits(Vector2 extent) =>
        extent.X <= format.Room + Tolerance && (lines.Count == 1 || extent.Y <= format.Box.Y + Tolerance);

    void Parse(ReadOnlySpan<char> rest)
    {
        characters.Clear();
        openTags.Clear();
        while (!rest.IsEmpty)
        {
            Colour? colour = null;
            var length = format.ReadsTags ? ColourTags.Read(rest, out colour) : 0;
            if (length == 0)
                length = AddCharacter(rest);
            else if (colour is { } opened)
                openTags.Push(opened);
            else
                openTags.TryPop(out _);
            rest = rest[length..];
        }
    }

    int AddCharacter(ReadOnlySpan<char> rest)
    {
        Rune.DecodeFromUtf16(rest, out var rune, out var length);
        if (rune.Value != '\r')
        {
            var glyph = format.Font.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value);
            characters.Add(new PlacedCharacter(rune.Value, glyph, openTags.TryPeek(out var colour) ? colour : null));
        }
        return length;
    }

    Vector2 BreakLines(float size)
    {
        Size = size;
        splitsWord = false;
        lines.Clear();

        var limit = format.Wrap ? (format.Room + Tolerance) / size : float.PositiveInfinity;
        var widest = 0f;
        for (var start = 0; start < characters.Count; start = lines[^1].End)
        {
            lines.Add(NextLine(start, limit));
            widest = Math.Max(widest, lines[^1].Width);
        }

        var height = lines.Count == 0 ? 0 : LineHeight * (1 + (lines.Count - 1) * format.LineSpacing);
        return new Vector2(widest, height) * size;
    }

    Line NextLine(int start, float limit)
    {
        var all = Characters;
        var (pen, inked) = (0f, 0f);
        Line? atLastBreak = null;
        for (var i = start; i < all.Length; i++)
        {
            var character = all[i].CodePoint;
            if (character == '\n')
                return new Line(start, i + 1, inked);
            if (inked > 0 && LineBreaks.AllowedBetween(all[i - 1].CodePoint, character))
                atLastBreak = new Line(start, i, inked);

            pen += all[i].Glyph.Advance;
            if (LineBreaks.IsSpace(character))
                continue;
            if (pen > limit && i > start)
            {
                splitsWord |= atLastBreak is null;
                return atLastBreak ?? new Line(start, i, inked);
            }
            inked = pen;
        }
        return new Line(start, all.Length, inked);
    }

    void Place(float height)
    {
        var middle = FirstLineMiddle(height);
        foreach (var line in lines)
        {
            var pen = (format.Box.X - line.Width * Size) * format.Align.Point().X;
            foreach (ref var character in Characters[line.Start..line.End])
            {
                character.Position = new Vector2(pen, middle + character.Glyph.Baseline * Size);
                pen += character.Glyph.Advance * Size;
            }
            middle -= LineHeight * Size * format.LineSpacing;
        }
    }

    float FirstLineMiddle(float height) => (format.Box.Y - height) * format.Align.Point().Y + height - LineHeight * Size / 2;

    /// <summary>A run of characters and its width in ems, trailing spaces left out.</summary>
    readonly record struct Line(int Start, int End, float Width);
}
