namespace Kelvane;

/// <summary>The colours that every page gives to the same things, as colour tags around a text.</summary>
public static class RichText
{
    const string ExtraColour = "#29ECFDFF";

    static readonly string[] QualityColours = ["white", "#63FE01FF", "#306AF3FF", "#E06FF9FF", "#F0A73CFF"];
    static readonly string[] JewelColours = ["#F6C437FF", "#21F6EEFF", "#6CF471FF"];

    public static string Coloured(string? text, string colour) => $"<color={colour}>{text}</color>";

    /// <summary>In the colour of an equipment quality, 1 to 5; a quality that no equipment has gives no text.</summary>
    public static string SetTextColor(int quality, string? text) =>
        quality is >= 1 and <= 5 ? Coloured(text, QualityColours[quality - 1]) : "";

    /// <summary>In the colour of a jewel kind, 1 to 3.</summary>
    public static string OfJewel(string? text, int kind) => Coloured(text, Pick(JewelColours, kind));

    public static string ExtraAttribute(string? text) => Coloured(text, ExtraColour);

    /// <summary>Green when there is enough of something, red when it is short.</summary>
    public static string Enough(string text, bool enough) => Coloured(text, enough ? "green" : "red");

    /// <summary>A count against what is needed, as in "12/20", with the count green or red.</summary>
    public static string HaveNeed(int have, int need) => $"{Enough($"{have}", have >= need)}/{need}";

    static string Pick(string[] colours, int number) => colours[Math.Clamp(number, 1, colours.Length) - 1];
}
