namespace Kelvane;

/// <summary>
/// For tests of a game killed in the middle of an action: every save from the numbered one on is lost, as if the game had
/// died before that save reached the disk. A launch starts counting from nothing and loses none.
/// </summary>
public static class LostSaves
{
    /// <summary>The saves since this was last armed, lost or not.</summary>
    public static int Made { get; private set; }

    /// <summary>The first save to lose, counted from 1.</summary>
    public static int From { get; private set; }

    public static void LoseFrom(int save) => (Made, From) = (0, save);

    internal static bool Lose() => ++Made >= From && From > 0;
}
