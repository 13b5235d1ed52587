namespace Kelvane;

/// <summary>One of the stories' cast.</summary>
/// <param name="Key">What the stories' sources call them.</param>
/// <param name="IsHero">The hero speaks from the left, and everybody else from the right.</param>
public sealed record Speaker(string Key, string Portrait, int NameId, int Rgb, bool IsHero = false)
{
    public static readonly Speaker[] Cast =
    [
        new("pip", Pictures.Portrait(1), Txt.CastPip, 0xffb347, IsHero: true),
        new("bolt", Pictures.Portrait(2), Txt.CastBolt, 0x7df3ff),
        new("mochi", Pictures.Portrait(3), Txt.CastMochi, 0xffa8d0),
        new("brann", Pictures.Portrait(4), Txt.CastBrann, 0xb9c1ff),
        new("sprocket", "portrait/sprocket", Txt.CastSprocket, 0x8cf07a),
        new("olo", "portrait/olo", Txt.CastOlo, 0x45e6cf),
        new("queen", "portrait/queen", Txt.CastQueen, 0xff7ab0),
    ];
}
