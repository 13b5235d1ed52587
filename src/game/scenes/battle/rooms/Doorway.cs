namespace Kelvane.Scenes;

/// <summary>
/// Where the door of one side of the room is. Each side is built once, as the right wall: its face lies on the y axis,
/// with the door at the origin and the room to its left. <see cref="Place"/> turns that to the side in question.
/// </summary>
sealed record Doorway(E_DoorDirection Side, Vector2 Centre, float Degrees)
{
    /// <summary>Wide enough to be hit by a player who only hops towards it.</summary>
    public const float Width = 4.8f;

    public static readonly Doorway Up = new(E_DoorDirection.up, new(0, Arena.CeilingY), 90);
    public static readonly Doorway Right = new(E_DoorDirection.right, new(Arena.WallX, 0), 0);
    public static readonly Doorway Down = new(E_DoorDirection.down, new(0, Arena.FloorY), -90);
    public static readonly Doorway Left = new(E_DoorDirection.left, new(-Arena.WallX, 0), 180);

    public bool IsSideways => Centre.X != 0;

    public SceneObject Place(SceneObject piece) => piece.At(Centre.X, Centre.Y).Turned(Degrees);
}
