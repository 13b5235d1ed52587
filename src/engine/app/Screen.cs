namespace Kelvane.Engine;

/// <summary>The screen as the game sees it. Screen points count from its bottom left corner.</summary>
public static class Screen
{
    public static int Width => App.Host.ScreenSize.Width;
    public static int Height => App.Host.ScreenSize.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Converts between screen points and the picture's points, which count from the top left.</summary>
    public static Vector2 FlipY(Vector2 point) => new(point.X, Height - point.Y);
}
