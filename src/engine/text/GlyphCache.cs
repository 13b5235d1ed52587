using SkiaSharp;

namespace Kelvane.Engine;

/// <summary>A glyph's pixels, and where they go in ems from the start of its baseline. A blank glyph has no page.</summary>
readonly record struct GlyphPicture(GlyphPage? Page, Rect Region, Rect Shape);

/// <summary>Rasterises glyphs when they are first drawn, and starts afresh when too many have gathered.</summary>
sealed class GlyphCache
{
    const int PageBudget = 8;
    const int Margin = 2; // clear pixels round a glyph, so that filtering never reaches its neighbour

    readonly Dictionary<Key, GlyphPicture> pictures = [];
    readonly List<GlyphPage> pages = [];
    int openPage;
    int frame;

    public GlyphPicture Get(Glyph glyph, GlyphCut cut)
    {
        // Only a frame's first request may empty the pages; later, the frame's quads point into them.
        if (frame != Clock.Frame && openPage >= PageBudget)
            Clear();
        frame = Clock.Frame;

        if (!pictures.TryGetValue(new(glyph, cut), out var picture))
            pictures[new(glyph, cut)] = picture = Rasterise(glyph, cut);
        return picture;
    }

    void Clear()
    {
        pictures.Clear();
        pages.ForEach(static page => page.Clear());
        openPage = 0;
    }

    GlyphPicture Rasterise(Glyph glyph, GlyphCut cut)
    {
        using var contours = glyph.Trace();
        if (contours is null || contours.IsEmpty)
            return default;

        var scale = cut.PixelsPerEm / Font.UnitsPerEm;
        var outline = cut.OutlineSteps / GlyphCut.StepsPerEm * Font.UnitsPerEm;
        var inked = SKMatrix.CreateScale(scale, scale).MapRect(SKRect.Inflate(contours.Bounds, outline, outline));
        var box = SKRectI.Inflate(SKRectI.Ceiling(inked, outwards: true), Margin, Margin);

        using var mask = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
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

        var region = Store(mask);
        var shape = new Rect(box.Left, -box.Bottom, box.Width, box.Height);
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

    // Every letter is looked up in every frame, and the members that a record would be given are slow for that.
    readonly record struct Key(Glyph Glyph, GlyphCut Cut)
    {
        public bool Equals(Key other) => Glyph == other.Glyph && Cut == other.Cut;

        public override int GetHashCode() => Glyph.Id << 15 ^ Cut.PixelsPerEm << 6 ^ Cut.OutlineSteps;
    }
}
