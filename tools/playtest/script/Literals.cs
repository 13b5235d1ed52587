/*
 * Turns the decimals, texts, booleans and nulls that LineReader yields into the types that game
 * members take, and formats game values for messages. Fits and To share TryConvert, so an overload
 * that Owner accepts by Fits can also have its arguments converted by To.
 */
using System.Collections;
using System.Globalization;

namespace Kelvane.Playtest;

/// <summary>Converts between the literals of a script and the values of the game.</summary>
static class Literals
{
    public static bool Fits(Type type, object? literal) => TryConvert(type, literal, out _);

    public static object? To(Type type, object? literal) =>
        TryConvert(type, literal, out var value) ? value : throw new PlaytestException($"{Format(literal)} is no {type.Name}");

    /// <summary>Writes a value as a script would.</summary>
    public static string Format(object? value) => value switch
    {
        _ when IsNull(value) => "null",
        bool flag => flag ? "true" : "false",
        string text => $"\"{text.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("\n", "\\n")}\"",
        IEnumerable items => $"[{Format(items, ", ")}]",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    public static string Format(IEnumerable values, string separator) =>
        string.Join(separator, values.Cast<object?>().Select(Format));

    /// <summary>A destroyed object counts as null.</summary>
    public static bool IsNull(object? value) => value is null or SceneObject { IsGone: true } or Component { IsGone: true };

    /// <summary>
    /// The range runs from the integers to the floating types and decimal, leaving out bool and
    /// char. An enum has the type code of its underlying type and so counts as a number.
    /// </summary>
    public static bool IsNumber(Type type) => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    static bool TryConvert(Type type, object? literal, out object? value)
    {
        value = literal;
        if (literal == null)
            return !type.IsValueType || Nullable.GetUnderlyingType(type) != null;

        // A boxed int serves for an int? as well, and the type code of int? itself would not count
        // as a number.
        type = Nullable.GetUnderlyingType(type) ?? type;
        return literal switch
        {
            decimal number => TryConvertNumber(type, number, out value),
            string name when type.IsEnum => Enum.TryParse(type, name, out value),
            _ => type.IsInstanceOfType(literal),
        };
    }

    static bool TryConvertNumber(Type type, decimal number, out object? value)
    {
        var whole = decimal.IsInteger(number);
        // A parameter of type object gets an int for 2 and a float for 2.5.
        if (type == typeof(object))
            type = whole ? typeof(int) : typeof(float);
        value = null;
        // Refuses 2.5 for an integer or enum, where the conversion would round or cut it. 2.0
        // counts as whole and passes.
        if (!IsNumber(type) || !whole && Type.GetTypeCode(type) < TypeCode.Single)
            return false;
        try
        {
            // ChangeType cannot produce an enum, hence the separate case.
            value = type.IsEnum ? Enum.ToObject(type, (long)number) : Convert.ChangeType(number, type);
            return true;
        }
        catch (OverflowException)
        {
            // A number out of range, such as 300 for a byte, does not fit, so another overload can
            // still be chosen.
            return false;
        }
    }
}
