namespace Kelvane;

/// <summary>The frames that items stand in.</summary>
public static class CellFrames
{
    /// <summary>The frame in the colour of a quality from 1 to 5, or the empty one for 0.</summary>
    public static string PathOf(int quality) => quality <= 0 ? "ui/cell/empty" : $"ui/cell/{Math.Min(quality, 5)}";
}
