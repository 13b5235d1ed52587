using SkiaSharp;

namespace Kelvane.Engine;

/// <summary>A typeface, and the one that supplies the glyphs it lacks.</summary>
public sealed class Font
{
    public const string LatinPath = "fonts/Play-Bold";
    public const string ChinesePath = "fonts/NotoSansSC-Bold";

    /// <summary>The files of the fonts that come with the game, which a broken install names when it lacks one.</summary>
    internal static readonly IReadOnlyDictionary<string, string> Files = new Dictionary<string, string>(ResourcePath.Comparer)
    {
        [LatinPath] = "Play-Bold.ttf",
        [ChinesePath] = "NotoSansSC-Bold.otf",
    };

    /// <summary>Measures and shapes are read at this size and kept in ems, so that layout is alike at every size.</summary>
    internal const float UnitsPerEm = 1000;

    readonly SKFont face;
    readonly Font? fallback;
    readonly Dictionary<int, Glyph> glyphs = [];
    readonly float baseline;

    public Font(string file, Font? fallback = null)
    {
        // The typeface keeps its own hold on the bytes.
        using var bytes = SKData.Create(file) ?? throw new FileNotFoundException($"'{file}' cannot be read.");
        ContentFile.Check(file, bytes.AsSpan());
        var typeface = SKTypeface.FromData(bytes) ?? throw new InvalidDataException($"'{file}' is not a font.");
        face = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        baseline = -face.Metrics.CapHeight / UnitsPerEm / 2;
        this.fallback = fallback;
    }

    /// <summary>What text is set in unless it is given another font.</summary>
    public static Font Default => Resources.Font(LatinPath);

    /// <summary>Whether this font or its fall-back can show the character.</summary>
    public bool HasGlyph(int codePoint) => face.ContainsGlyph(codePoint) || fallback?.HasGlyph(codePoint) == true;

    /// <summary>The character's glyph; the font's empty box if there is none.</summary>
    internal Glyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
            glyphs[codePoint] = glyph = Find(codePoint);
        return glyph;
    }

    Glyph Find(int codePoint)
    {
        if (!face.ContainsGlyph(codePoint) && fallback?.HasGlyph(codePoint) == true)
            return fallback.GlyphOf(codePoint);

        var id = face.GetGlyph(codePoint);
        return new Glyph(face, id, face.MeasureText([id]) / UnitsPerEm, baseline);
    }
}
