namespace Kelvane.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const double Overshoot = 1.70158;

    /// <summary>The eased value between two numbers; <paramref name="t"/> is held to 0..1.</summary>
    public static float Between(this Ease ease, float from, float to, float t) => (float)(from + (to - from) * ease.At(t));

    /// <summary>The share of the way covered at the share <paramref name="t"/> of the time.</summary>
    public static double At(this Ease ease, double t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Hold => 0,
        Ease.InOutSine => (1 - Math.Cos(t * Math.PI)) / 2,
        Ease.InQuad => Math.Pow(t, 2),
        Ease.OutQuad => Out(t, 2),
        Ease.InOutQuad => InOut(t, 2),
        Ease.InCubic => Math.Pow(t, 3),
        Ease.OutCubic => Out(t, 3),
        Ease.InOutCubic => InOut(t, 3),
        Ease.InQuart => Math.Pow(t, 4),
        Ease.OutQuart => Out(t, 4),
        Ease.InOutQuart => InOut(t, 4),
        Ease.InQuint => Math.Pow(t, 5),
        Ease.OutQuint => Out(t, 5),
        Ease.OutCirc => Math.Sqrt(t * (2 - t)),
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    static double Out(double t, int power) => 1 - Math.Pow(1 - t, power);

    static double InOut(double t, int power) => t < 0.5 ? Math.Pow(2 * t, power) / 2 : 1 - Math.Pow(2 - 2 * t, power) / 2;

    static double Back(double t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>A fall and three hops, each half as long as the one before; time is counted in falls.</summary>
    static double Bounce(double t)
    {
        var falls = t * 2.75;
        var (top, halfHop) = falls switch { < 1 => (0, 1), < 2 => (1.5, 0.5), < 2.5 => (2.25, 0.25), _ => (2.625, 0.125) };
        return 1 - halfHop * halfHop + (falls - top) * (falls - top);
    }
}
