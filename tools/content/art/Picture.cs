/*
 * Holds one variant of one symbol, ready to be drawn at any size. The constructor reads and checks
 * the attributes at once, so a bad one fails while the file is loaded, but the SVG is composed and
 * parsed only at the first drawing. Render fits a canvas to an image and hands it to Draw, which
 * places the parsed document around the pivot.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kelvane.Content;

/// <summary>One picture of the game, as vectors. Lengths are canvas units, y runs down, and the origin is the pivot.</summary>
public sealed class Picture
{
    const int LargestSide = 4096; // pixels

    readonly XElement symbol;
    readonly Variant variant;
    readonly Lazy<SKSvg> document;

    internal Picture(ArtFile file, XElement symbol, Variant variant)
    {
        this.symbol = symbol;
        this.variant = variant;
        // Bounds is read when the document is first needed, so it may be set further down. Lazy
        // parses once even if several threads draw, and repeats the same fault after a failure.
        document = new Lazy<SKSvg>(() => Parse(new SvgComposer(file, variant).Compose(symbol, Bounds)));

        // Place comes first because Attribute and the faults below use it, then Path because later
        // messages name it.
        Place = ArtFile.PlaceOf(symbol);
        Path = Attribute("id") ?? throw Place.Fault("A symbol needs an id, which is its resource path.");
        // The symbol's own value wins over that of the file's root, so "false" on a symbol opts it
        // out.
        Flashes = (Attribute("data-flash") ?? file.Root.Attribute("data-flash")?.Value) == "true";
        // A missing viewBox is null and fails the pattern just as a zero width does.
        Bounds = Numbers("viewBox", 4) is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw Place.Fault($"'{Path}' needs a viewBox with a width and a height.");

        var slice = Numbers("data-slice", 4) ?? new float[4];
        Border = new Border(slice[0], slice[1], slice[2], slice[3]);
        if (slice.Min() < 0 || Border.Left + Border.Right > width || Border.Top + Border.Bottom > height)
            throw Place.Fault($"The slices of '{Path}' do not fit inside it.");

        var scale = Numbers("data-scale", 1)?[0] ?? 1;
        // Rounds up so that no part is lost: a width of 33 at a scale of 1.5 gives 50 pixels.
        PixelSize = new SKSizeI((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale));
        if (scale <= 0 || Math.Max(PixelSize.Width, PixelSize.Height) > LargestSide)
            throw Place.Fault($"'{Path}' must come to 1 to {LargestSide} pixels a side; change its data-scale.");
    }

    public string Path { get; }
    public SourceLine Place { get; }
    public SKRect Bounds { get; }
    public SKSizeI PixelSize { get; }
    public Border Border { get; }

    /// <summary>Whether it has a white twin.</summary>
    public bool Flashes { get; }

    /// <summary>Draws the picture with its pivot at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(Bounds);
        // The document starts at the corner of its viewBox, so this shift brings the pivot back to
        // the origin. The clip is set before it, as Bounds is measured from the pivot.
        canvas.Translate(Bounds.Left, Bounds.Top);
        canvas.DrawPicture(document.Value.Picture);
    }

    /// <summary>The picture stretched over an image of the given size.</summary>
    public SKImage Render(SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        // Bounds of 50 x 20 from (-25, -10) on an image of 100 x 40 scale by 2, and the pivot
        // lands at (50, 20).
        surface.Canvas.Scale(size.Width / Bounds.Width, size.Height / Bounds.Height);
        surface.Canvas.Translate(-Bounds.Left, -Bounds.Top);
        Draw(surface.Canvas);
        return surface.Snapshot();
    }

    SKSvg Parse(XElement svg)
    {
        try
        {
            return SKSvg.CreateFromSvg(svg.ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception fault)
        {
            throw Place.Fault($"'{Path}' cannot be drawn: {fault.Message}");
        }
    }

    string? Attribute(string name) => symbol.Attribute(name) is { } found ? variant.Fill(found.Value, Place) : null;

    float[]? Numbers(string name, int count)
    {
        // Unreadable text becomes NaN, so the one test for finite numbers below catches it too. A
        // missing attribute stays null, which lets the caller choose a default.
        var numbers = Attribute(name)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers is null || (numbers.Length == count && numbers.All(float.IsFinite))
            ? numbers
            : throw Place.Fault($"The {name} of '{Path}' must be {count} number(s).");
    }
}
