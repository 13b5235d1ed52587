namespace Kelvane.Scenes;

/// <summary>The game's colours, as the art uses them.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x12102b);
    public static readonly Colour Navy = Colour.Hex(0x232659);

    // Text: what matters, and what only explains.
    public static readonly Colour Cream = Colour.Hex(0xfff4e0);
    public static readonly Colour Mist = Colour.Hex(0xb9c1ff);

    public static readonly Colour Gold = Colour.Hex(0xffd45a);
    public static readonly Colour Amber = Colour.Hex(0xffb347);
    public static readonly Colour Green = Colour.Hex(0x8cf07a);
    public static readonly Colour Cyan = Colour.Hex(0x7df3ff);
    public static readonly Colour Violet = Colour.Hex(0xa58bff);
    public static readonly Colour Red = Colour.Hex(0xff7a8a);

    /// <summary>Whatever hurts.</summary>
    public static readonly Colour Magenta = Colour.Hex(0xff3d81);
}

/// <summary>The colours that buttons and bars come in. The main action is amber or green.</summary>
public enum Tone
{
    Amber,
    Green,
    Cyan,
    Violet,
    Red,
    Navy,
    Grey,
}
