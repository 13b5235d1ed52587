namespace Kelvane.Engine;

public static partial class Tweens
{
    static readonly Tweenable<Drawable> colour =
        new(nameof(Drawable.Colour), d => d.Colour.ToVector(), (d, v) => d.Colour = Colour.FromVector(v));

    public static Tween FadeTo(this Drawable drawable, float alpha, float seconds) =>
        colour.To(drawable, new(alpha), seconds, Axes.W);

    public static Tween ColourTo(this Drawable drawable, Colour end, float seconds) =>
        colour.To(drawable, end.ToVector(), seconds, Axes.All);
}
