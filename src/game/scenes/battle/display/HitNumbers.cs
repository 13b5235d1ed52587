using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The damage numbers and their glyphs.</summary>
sealed class HitNumbers : ITemplateSet
{
    const string Glyphs = "-0123456789";

    /// <summary>A hit on an enemy, a critical one, a hit on the shield, and a wound.</summary>
    static readonly (string Prefix, float Size, float Pitch)[] Fonts =
    [
        ("imagefont/NUMBER_", 0.5f, 0.5f),
        ("imagefont/NUMBER_critical_", 0.6f, 0.53f),
        ("imagefont/NUMBER_shield_", 0.6f, 0.7f),
        ("imagefont/NUMBER_wound_", 0.72f, 0.7f),
    ];

    public void Register(Catalog catalog)
    {
        foreach (var (index, (prefix, size, pitch)) in Fonts.Index())
        {
            catalog.Add($"hitfont/Font{index + 1}", () => Node("HitNumber").Ordered(Orders.Number + index)
                .With<ImageFont>(font => (font.Prefix, font.size) = (prefix, pitch))
                .With<HitFontSpread>()
                .With<HitFont>(number => (number.startSize, number.endSize) = (2 * size, size)));
            foreach (var glyph in Glyphs)
                catalog.Add(prefix + glyph, () => Picture(prefix + glyph));
        }
    }
}
