/*
 * Holds a colour as four floats and converts it from bytes and to and from vectors; nothing here
 * clamps, so results can leave 0 to 1.
 */
namespace Kelvane.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; channels run from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).WithAlpha(alpha);

    /// <summary>
    /// Dividing by 255f keeps the fraction, so 51 gives 0.2; integer division would give 0.
    /// </summary>
    public static Colour FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Colour FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// A t outside 0 to 1 extrapolates: from 0 to 1 at 1.5 gives 1.5.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Alpha is multiplied too, so two half-clear colours give 0.25.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector4 ToVector() => new(R, G, B, A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
