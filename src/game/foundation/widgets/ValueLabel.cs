namespace Kelvane;

/// <summary>Keeps the label on its object showing a value, and builds a text only when the value has changed.</summary>
public abstract class ValueLabel<T> : Behaviour where T : struct, IEquatable<T>
{
    T? shown;

    protected abstract T Value { get; }

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    protected virtual string Format(T value) => $"{value}";

    protected void Refresh()
    {
        var value = Value;
        if (shown is { } last && last.Equals(value))
            return;
        shown = value;
        Get<Label>().Text = Format(value);
    }
}
