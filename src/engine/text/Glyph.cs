using SkiaSharp;

namespace Kelvane.Engine;

/// <summary>One shape of a font, measured in ems.</summary>
sealed class Glyph(SKFont face, ushort id, float advance, float baseline)
{
    public ushort Id => id;
    public float Advance => advance;

    /// <summary>The height of the baseline from the middle of the line, such that capitals look centred.</summary>
    public float Baseline => baseline;

    /// <summary>The glyph's contours, <see cref="Font.UnitsPerEm"/> to the em with y down. The caller disposes them.</summary>
    public SKPath? Trace() => face.GetGlyphPath(id);
}
