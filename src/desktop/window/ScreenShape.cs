/*
 * Reads a width and height split by one x, each a whole number from 64 to 8192. Anything else,
 * such as 1080 or 32x1920, throws a DesktopException.
 */
namespace Kelvane.Desktop;

/// <summary>Reads the size of the screen that the game sees.</summary>
public static class ScreenShape
{
    const int Smallest = 64;
    const int Largest = 8192;

    public static (int Width, int Height) Parse(string text) =>
        text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? (width, height)
            : throw new DesktopException($"'{text}' is no screen size: write it like 1080x1920.");

    static int? Side(string text) => int.TryParse(text, out var side) && side is >= Smallest and <= Largest ? side : null;
}
