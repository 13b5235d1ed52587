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

    /// <summary>The value that a text stands for, or null when it is no value of that type.</summary>
    public static PrefValue? Parse(PrefType type, string text)
    {
        var invariant = CultureInfo.InvariantCulture;
        return type switch
        {
            PrefType.String => Of(text),
            PrefType.Int when int.TryParse(text, invariant, out var number) => Of(number),
            PrefType.Long when long.TryParse(text, invariant, out var number) => Of(number),
            PrefType.Bool when bool.TryParse(text, out var flag) => Of(flag),
            // A save may have been written in a locale that has a decimal comma.
            PrefType.Float when float.TryParse(text.Replace(',', '.'), NumberStyles.Float, invariant, out var number)
                && float.IsFinite(number) => Of(number),
            _ => null,
        };
    }

    public override string ToString() => Type switch
    {
        PrefType.String => Text!,
        PrefType.Bool => Bool.ToString(),
        PrefType.Float => Float.ToString("G7", CultureInfo.InvariantCulture),
        _ => Bits.ToString(CultureInfo.InvariantCulture),
    };
}
