namespace Kelvane;

/// <summary>The measures that every room shares, in world units around the origin.</summary>
public static class Arena
{
    public const float Width = 10.8f;
    public const float Height = 19.2f;

    /// <summary>The faces of the side walls lie this far to the left and to the right.</summary>
    public const float WallX = 4.7f;
    public const float FloorY = -9.2f;
    public const float CeilingY = 9.2f;

    /// <summary>The battle display covers what lies higher.</summary>
    public const float ClearY = 8;

    /// <summary>The top of the start platform, where the player's feet are put.</summary>
    public static readonly Vector3 Start = new(0, 2, 0);
}
