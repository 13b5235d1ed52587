using System.Globalization;

namespace Kelvane.Data;

/// <summary>One cell: an int, a float or a string. Numbers are never converted into one another.</summary>
public sealed class Field(object value)
{
    object m_Value = Checked(value);

    public object Value
    {
        get => m_Value;
        set => m_Value = Checked(value);
    }

    public int GetInt() => m_Value is int number ? number : throw Mismatch("an integer");

    public float GetFloat() => m_Value is float number ? number : throw Mismatch("a float");

    /// <summary>The text form of whatever the cell holds.</summary>
    public string GetString() => m_Value as string ?? Convert.ToString(m_Value, CultureInfo.InvariantCulture)!;

    InvalidDataException Mismatch(string wanted) => new($"The cell '{GetString()}' does not hold {wanted}.");

    static object Checked(object value) =>
        value is int or float or string ? value : throw new ArgumentException("A cell holds an int, a float or a string.");
}
