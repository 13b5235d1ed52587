using System.Globalization;
using System.Text;

namespace Kelvane.Engine;

/// <summary>Reads the colour tags of a text. Whatever is not a well-formed tag is shown as it stands.</summary>
public static class ColourTags
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    // The pure primaries are hard to read on dark panels, so each name stands for a lighter shade.
    static readonly (string Name, int Rgb)[] names =
    [
        ("white", 0xffffff), ("grey", 0x9a9ab4), ("gray", 0x9a9ab4), ("black", 0x000000), ("red", 0xff6473),
        ("orange", 0xffa53d), ("yellow", 0xffdc5e), ("green", 0x86f078), ("cyan", 0x6ee9ff), ("blue", 0x62adff),
        ("purple", 0xc08cff), ("magenta", 0xff3d81),
    ];

    /// <summary>The text as the player reads it.</summary>
    public static string Strip(string text)
    {
        var plain = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length;)
        {
            var length = Read(text.AsSpan(i), out _);
            if (length == 0)
                plain.Append(text[i]);
            i += Math.Max(length, 1);
        }
        return plain.ToString();
    }

    /// <summary>The length of the tag that the text starts with, or 0. A closing tag has no colour.</summary>
    internal static int Read(ReadOnlySpan<char> text, out Colour? colour)
    {
        colour = null;
        if (text[0] != '<')
            return 0;
        if (text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
            return Closing.Length;

        var end = text.IndexOf('>');
        if (end < 0 || !text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase))
            return 0;

        var value = text[Opening.Length..end];
        colour = value is ['#', .. var digits] ? FromHex(digits) : FromName(value);
        return colour is null ? 0 : end + 1;
    }

    static Colour? FromHex(ReadOnlySpan<char> digits)
    {
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return null;
        return digits.Length switch
        {
            6 => Colour.Hex((int)value),
            8 => Colour.Hex((int)(value >> 8), (value & 255) / 255f),
            _ => null,
        };
    }

    static Colour? FromName(ReadOnlySpan<char> wanted)
    {
        foreach (var (name, rgb) in names)
        {
            if (wanted.Equals(name, StringComparison.OrdinalIgnoreCase))
                return Colour.Hex(rgb);
        }
        return null;
    }
}
