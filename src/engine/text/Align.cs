namespace Kelvane.Engine;

/// <summary>Where something sits inside a larger box.</summary>
public enum Align
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}

public static class AlignExtensions
{
    /// <summary>The aligned point, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Point(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
