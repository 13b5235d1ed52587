using System.Globalization;

namespace Kelvane;

/// <summary>The type of a saved value. Each is numbered by the letter that marks it in the file.</summary>
enum PrefType
{
    String = 'S',
    Int = 'I',
    Bool = 'B',
    Float = 'F',
    Long = 'L',
}

/// <summary>One saved value of any type, held without boxing: every type but a string lives in <c>Bits</c>.</summary>
readonly record struct PrefValue(PrefType Type, long Bits, string? Text = null)
{
    public static PrefValue Of(string value) => new(PrefType.String, 0, value);
    public static PrefValue Of(int value) => new(PrefType.Int, value);
    public static PrefValue Of(long value) => new(PrefType.Long, value);
    public static PrefValue Of(bool value) => new(PrefType.Bool, value ? 1 : 0);
    public static PrefValue Of(float value) => new(PrefType.Float, BitConverter.SingleToInt32Bits(value));

    public int Int => (int)Bits;
    public bool Bool => Bits != 0;
    public float Float => BitConverter.Int32BitsToSingle(Int);

    /// <summary>
    /// The value that a text stands for, or null when it is no value of that type. A number that the type cannot hold,
    /// such as 99999999999 for an int or 2.5 for a long, gives the nearest that it can, and <paramref name="nearest"/>.
    /// </summary>
    public static PrefValue? Parse(PrefType type, string text, out bool nearest)
    {
        var invariant = CultureInfo.InvariantCulture;
        nearest = false;
        switch (type)
        {
            case PrefType.String:
                return Of(text);
            case PrefType.Bool:
                return bool.TryParse(text, out var flag) ? Of(flag) : null;
            case PrefType.Int when int.TryParse(text, invariant, out var number):
                return Of(number);
            case PrefType.Long when long.TryParse(text, invariant, out var number):
                return Of(number);
            case PrefType.Int or PrefType.Long:
                if (!double.TryParse(text, NumberStyles.Float, invariant, out var real) || double.IsNaN(real))
                    return null;
                nearest = true;
                return type == PrefType.Int
                    ? Of((int)Math.Clamp(Math.Round(real, MidpointRounding.AwayFromZero), int.MinValue, int.MaxValue))
                    : Of(NearestLong(Math.Round(real, MidpointRounding.AwayFromZero)));
            default:
                // A save may have been written in a locale that has a decimal comma.
                if (!float.TryParse(text.Replace(',', '.'), NumberStyles.Float, invariant, out var single) || float.IsNaN(single))
                    return null;
                nearest = float.IsInfinity(single);
                return Of(Math.Clamp(single, float.MinValue, float.MaxValue));
        }
    }

    /// <summary>
    /// This value as another type, or null when it is none. A number under a switch is off for 0 and on for any other, as
    /// the game's switches are 0 or 1 where they are numbers; otherwise the text decides, as <see cref="Parse"/> reads it.
    /// </summary>
    public PrefValue? As(PrefType type) =>
        Type is PrefType.Int or PrefType.Long && type == PrefType.Bool ? Of(Bits != 0) : Parse(type, ToString(), out _);

    // A double holds the bounds of a long only roughly, so the cast is kept away from them.
    static long NearestLong(double whole) =>
        whole >= long.MaxValue ? long.MaxValue : whole <= long.MinValue ? long.MinValue : (long)whole;

    public override string ToString() => Type switch
    {
        PrefType.String => Text!,
        PrefType.Bool => Bool.ToString(),
        PrefType.Float => Float.ToString("G7", CultureInfo.InvariantCulture),
        _ => Bits.ToString(CultureInfo.InvariantCulture),
    };
}
