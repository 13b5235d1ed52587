namespace Kelvane.Engine;

public static partial class Tweens
{
    static readonly Tweenable<Drawable> colour =
        new(nameof(Drawable.Colour), d => d.Colour.ToVector(), (d, v) => d.Colour = Colour.FromVector(v));

    static readonly Tweenable<GroupAlpha> groupAlpha = new(nameof(GroupAlpha.Alpha), g => new(g.Alpha), (g, v) => g.Alpha = v.X);

    public static Tween FadeTo(this Drawable drawable, float alpha, float seconds) =>
        colour.To(drawable, new(alpha), seconds, Axes.W);

    public static Tween FadeTo(this GroupAlpha group, float alpha, float seconds) =>
        groupAlpha.To(group, new(alpha), seconds, Axes.X);

    /// <summary>Sets the text and reveals it letter by letter. Killing the tween shows all of it at once.</summary>
    public static Tween Typewrite(this TextDrawable label, string text, float seconds)
    {
        label.Text = text;
        label.VisibleCharacters = 0;
        return new TypewriterTween(label, seconds).Ease(Ease.Linear);
    }
}
