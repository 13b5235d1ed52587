namespace Kelvane.Engine;

/// <summary>How a glyph is rasterised: pixels to the em, and the width of its outline (0 for the fill) in steps.</summary>
readonly record struct GlyphCut(int PixelsPerEm, int OutlineSteps)
{
    public const float StepsPerEm = 64;

    // Sizes come from a short ladder, so that text whose scale is animated needs a handful of pictures and not hundreds.
    static ReadOnlySpan<int> Ladder => [16, 23, 32, 45, 64, 91, 128, 181, 256];

    /// <summary>The cut for text of a size on screen: a little larger, which keeps it sharp between whole pixels.</summary>
    public static GlyphCut For(float pixelsPerEm, float outlineEms)
    {
        const float Headroom = 1.2f;
        const float WidestOutline = 0.5f;

        var rung = 0;
        while (rung < Ladder.Length - 1 && Ladder[rung] < pixelsPerEm * Headroom)
            rung++;
        return new(Ladder[rung], (int)MathF.Ceiling(Math.Min(outlineEms, WidestOutline) * StepsPerEm));
    }
}
