using System.Diagnostics.CodeAnalysis;

namespace Kelvane.Engine;

/// <summary>What text in the interface and text in the world share. Lengths are in canvas units.</summary>
public abstract class TextDrawable : Drawable
{
    readonly TextLayout layout = new();

    /// <summary>May hold line breaks and colour tags: &lt;color=red&gt;, &lt;color=#RRGGBB[AA]&gt; and &lt;/color&gt;.</summary>
    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public Font Font
    {
        get => field ??= Font.Default;
        set;
    }

    /// <summary>The size of the em.</summary>
    public float Size { get; set; } = 40;
    public Align Align { get; set; } = Align.Centre;
    public float LineSpacing { get; set; } = 1;
    public bool Wrap { get; set; }

    /// <summary>The smallest size to which the text shrinks to fit; 0 keeps its size.</summary>
    public float ShrinkTo { get; set; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; set; }
    public Colour OutlineColour { get; set; } = Colour.Hex(0x12102b);

    /// <summary>How many characters show. Hidden ones keep their places, so a text does not reflow as it is typed out.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => Layout.Characters.Length;
    public int LineCount => Layout.LineCount;

    /// <summary>The room that the text takes before any shrinking, wrapped to the present width if it wraps.</summary>
    public Vector2 PreferredSize => Layout.PreferredSize;

    /// <summary>The size of the em after shrinking.</summary>
    public float ShownSize => Layout.Size;

    /// <summary>Whether the text, after shrinking, is wider than its box or has more lines than fit.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The room that the lines take around the owner's origin, which may be more or less than the box.</summary>
    public Rect Bounds => new(Box.Min + Layout.Bounds.Min, Box.Min + Layout.Bounds.Max);

    internal bool ReadsTags { get; set; } = true;

    internal TextLayout Layout => layout.Update(Text, new(Font, Size, Align, LineSpacing, Box.Size, Wrap, ShrinkTo, ReadsTags));

    /// <summary>What the text is set in.</summary>
    protected abstract Rect Box { get; }

    protected internal override void Draw(in Brush brush)
    {
        var characters = Layout.Characters;
        characters = characters[..Math.Clamp(VisibleCharacters, 0, characters.Length)];

        // All outlines go first, or each would bite into the letter before it.
        if (Outline > 0)
            DrawGlyphs(brush, characters, Outline);
        DrawGlyphs(brush, characters, outline: 0);
    }

    void DrawGlyphs(in Brush brush, ReadOnlySpan<PlacedCharacter> characters, float outline)
    {
        var cache = PerLaunch<GlyphCache>.Value;
        var cut = GlyphCut.For(layout.Size * brush.PixelsPerUnit, outline / Size);
        var corner = Box.Min;
        for (var i = 0; i < characters.Length; i++)
        {
            var character = characters[i];
            var (page, region, shape) = cache.Get(characters, i, cut);
            if (page is null)
                continue;

            var fill = character.Colour is { } tagged ? tagged.WithAlpha(tagged.A * Alpha) : Colour;
            var colour = outline > 0 ? OutlineColour.WithAlpha(OutlineColour.A * fill.A) : fill;
            var pen = corner + character.Position;
            brush.Quad(page, new Rect(pen + shape.Min * layout.Size, pen + shape.Max * layout.Size), region, colour);
        }
    }
}
