using SkiaSharp;

namespace Kelvane.Engine;

/// <summary>A glyph's pixels, and where they go in ems from the start of its baseline. A blank glyph has no page.</summary>
readonly record struct GlyphPicture(GlyphPage? Page, Rect Region, Rect Shape);

/// <summary>Rasterises glyphs when they are first drawn, and starts afresh when too many have gathered.</summary>
sealed class GlyphCache
{
    const int PageBudget = 8;
    const int Margin = 2; // clear pixels round a glyph, so that filtering never reaches its neighbour

    /// <summary>Fewer new glyphs than this are quicker rasterised here than handed out.</summary>
    const int SideBySideFrom = 4;

    readonly Dictionary<Key, GlyphPicture> pictures = [];
    readonly List<GlyphPage> pages = [];
    int openPage;
    int frame;

    /// <summary>The picture of a text's character. With it come the text's other new glyphs, as a page that opens shows many.</summary>
    public GlyphPicture Get(ReadOnlySpan<PlacedCharacter> text, int at, GlyphCut cut)
    {
        BeginRequest();
        var key = new Key(text[at].Glyph, cut);
        if (!pictures.TryGetValue(key, out var picture))
        {
            Rasterise(text[at..], cut);
            picture = pictures[key];
        }
        return picture;
    }

    /// <summary>Draws the text's new glyphs, side by side on other threads when there are several, and places them in the
    /// order of the text, where drawing them one by one would have put them.</summary>
    void Rasterise(ReadOnlySpan<PlacedCharacter> text, GlyphCut cut)
    {
        List<Glyph> missing = [];
        foreach (var character in text)
        {
            if (!pictures.ContainsKey(new(character.Glyph, cut)) && !missing.Contains(character.Glyph))
                missing.Add(character.Glyph);
        }

        var masks = new Mask?[missing.Count];
        try
        {
            if (masks.Length < SideBySideFrom)
            {
                for (var i = 0; i < masks.Length; i++)
                    masks[i] = Draw(missing[i], cut);
            }
            else
                Parallel.For(0, masks.Length, i => masks[i] = Draw(missing[i], cut));
            for (var i = 0; i < masks.Length; i++)
                pictures[new(missing[i], cut)] = Place(masks[i], cut);
        }
        finally
        {
            // Also those that the other threads drew when one of them failed.
            foreach (var mask in masks)
                mask?.Coverage.Dispose();
        }
    }

    /// <summary>Only a frame's first request may empty the pages; later, the frame's quads point into them.</summary>
    void BeginRequest()
    {
        if (frame != Clock.Frame && openPage >= PageBudget)
            Clear();
        frame = Clock.Frame;
    }

    void Clear()
    {
        pictures.Clear();
        pages.ForEach(static page => page.Clear());
        openPage = 0;
    }

    /// <summary>The glyph's coverage, and where it lies in pixels from the start of its baseline; null for a blank one.</summary>
    // Several threads draw at once, so this touches nothing of the cache: only the glyph's font, whose outlines any thread
    // may read, and a bitmap of its own.
    static Mask? Draw(Glyph glyph, GlyphCut cut)
    {
        using var contours = glyph.Trace();
        if (contours is null || contours.IsEmpty)
            return null;

        var scale = cut.PixelsPerEm / Font.UnitsPerEm;
        var outline = cut.OutlineSteps / GlyphCut.StepsPerEm * Font.UnitsPerEm;
        var inked = SKMatrix.CreateScale(scale, scale).MapRect(SKRect.Inflate(contours.Bounds, outline, outline));
        var box = SKRectI.Inflate(SKRectI.Ceiling(inked, outwards: true), Margin, Margin);

        var mask = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        try
        {
            using var canvas = new SKCanvas(mask);
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = outline * 2 };
            canvas.Clear();
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            canvas.DrawPath(contours, paint);
            if (outline > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                canvas.DrawPath(contours, paint);
            }
        }
        catch
        {
            mask.Dispose();
            throw;
        }
        return new(mask, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    GlyphPicture Place(Mask? drawn, GlyphCut cut)
    {
        if (drawn is not var (mask, shape))
            return default;
        var region = Store(mask);
        return new(pages[openPage], region, shape.Transform(Matrix3x2.CreateScale(1f / cut.PixelsPerEm)));
    }

    Rect Store(SKBitmap mask)
    {
        while (true)
        {
            if (openPage == pages.Count)
                pages.Add(new());
            if (pages[openPage].TryAdd(mask) is { } region)
                return region;
            openPage++;
        }
    }

    readonly record struct Mask(SKBitmap Coverage, Rect Shape);

    // Every letter is looked up in every frame, and the members that a record would be given are slow for that.
    readonly record struct Key(Glyph Glyph, GlyphCut Cut)
    {
        public bool Equals(Key other) => Glyph == other.Glyph && Cut == other.Cut;

        public override int GetHashCode() => Glyph.Id << 15 ^ Cut.PixelsPerEm << 6 ^ Cut.OutlineSteps;
    }
}
