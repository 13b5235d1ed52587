namespace Kelvane.Engine;

/// <summary>Text in a rectangle of the interface.</summary>
public sealed class Label : TextDrawable
{
    const float CaretWidth = 4;

    /// <summary>The character before which an input field's caret shows.</summary>
    internal int? Caret { get; set; }

    protected override Rect Box => Rect.Bounds;

    protected internal override void Draw(in Brush brush)
    {
        base.Draw(brush);
        if (Caret is not { } index)
            return;

        var middle = Box.Min + Layout.GapBefore(index);
        var reach = new Vector2(CaretWidth, ShownSize) / 2;
        brush.Quad(null, new Rect(middle - reach, middle + reach), default, Colour);
    }
}
