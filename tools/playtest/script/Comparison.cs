namespace Kelvane.Playtest;

/// <summary>The <c>EXPR OP VALUE</c> of <c>expect</c> and <c>until</c>.</summary>
public sealed class Comparison
{
    // Longer symbols first, so that "<=" is not read as "<".
    static readonly string[] Operators = ["==", "!=", "<=", ">=", "<", ">"];

    readonly Expression expression;
    readonly string symbol;
    readonly object? literal;

    public Comparison(LineReader line)
    {
        expression = new Expression(line);
        symbol = Operators.FirstOrDefault(line.Skip) ?? throw line.Expected($"one of {string.Join(' ', Operators)}");
        literal = line.Literal();
    }

    /// <summary>What the last test found, as a reason for failing.</summary>
    public string Finding { get; private set; } = "";

    public bool Holds()
    {
        object? value;
        try
        {
            value = expression.Read();
        }
        catch (NullInPath missing)
        {
            Finding = missing.Message;
            return false;
        }

        Finding = $"{expression.Text} is {Literals.Format(value)}";
        var order = Order(value);
        return symbol switch
        {
            "==" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            _ => order >= 0,
        };
    }

    /// <summary>How the value stands to the literal; null when they differ and have no order.</summary>
    int? Order(object? value) => (value, literal) switch
    {
        _ when Literals.IsNull(value) => literal == null ? 0 : null,
        (_, null) => null,
        (float.NaN or double.NaN, decimal) => null,
        // At the value's own precision, or no float would ever equal 0.1.
        (float actual, decimal number) => actual.CompareTo((float)number),
        (double actual, decimal number) => actual.CompareTo((double)number),
        (_, decimal number) when Literals.IsNumber(value!.GetType()) => Convert.ToDecimal(value).CompareTo(number),
        (string or char or Enum, string text) => string.CompareOrdinal(value.ToString(), text),
        (bool actual, bool flag) => actual == flag ? 0 : null,
        _ => throw new PlaytestException($"{Finding}, which cannot be compared with {Literals.Format(literal)}"),
    };
}
