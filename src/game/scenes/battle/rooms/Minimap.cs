using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>A window on the chain of rooms that follows the player.</summary>
static class Minimap
{
    /// <summary>Canvas units from one cell to the next.</summary>
    public const float Pitch = 62;

    /// <summary>The most rooms that a chain has beyond its portal.</summary>
    public const int Reach = 5;

    /// <summary>The backing's margin round the window of cells.</summary>
    public const float Frame = 16;

    /// <summary>Three cells each way show the neighbours; eleven by eleven would show any chain whole.</summary>
    public static SceneObject Build(float width = 3 * Pitch, float height = 3 * Pitch)
    {
        var window = Box("Board").Fill(8).With<ClipRect>().With(out Board board);
        (board.normal, board.empty) = (Resources.Sprite("room/map/room")!, Resources.Sprite("room/map/empty")!);

        var cells =
            from y in Enumerable.Range(0, Reach + 1)
            from x in Enumerable.Range(y - Reach, 2 * (Reach - y) + 1)
            select Cell(board, x, y);
        window.Add(Box("Sheet").Take(out board.Sheet).Add([.. cells]));

        // It sits over the room's wall, so it needs a backing of its own to read as part of the band.
        return Picture("ui/pill", width + Frame, height + Frame).Named("Minimap").Tinted(Colour.White.WithAlpha(0.85f))
            .With<MapUI>()
            .Add(window);
    }

    static SceneObject Cell(Board board, int x, int y)
    {
        var obj = Box(GUtil.GetPos(x, y)).At(x * Pitch, y * Pitch).With(out Cell cell);
        (cell.board, cell.x, cell.y) = (board, x, y);
        board.CellList.Add(cell);
        return obj.Add(
            Door(0, 1).Take(out cell.door_up),
            Door(1, 0).Take(out cell.door_right),
            Door(0, -1).Take(out cell.door_down),
            Door(-1, 0).Take(out cell.door_left),
            Picture("room/map/empty").Take(out cell.img),
            Picture("room/map/here").Take(out cell.Player).Playing(Motions.Throb),
            Label("Letter", 36, Pitch).Take(out cell.txt));
    }

    static SceneObject Door(int stepX, int stepY) => Picture("room/map/door").At(stepX * Pitch / 2, stepY * Pitch / 2);
}
