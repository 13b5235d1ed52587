using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The four sides of a room with their doors, each built as <see cref="Doorway"/> describes.</summary>
static class Walls
{
    /// <summary>A doorway is two tiles wide.</summary>
    const float Tile = Doorway.Width / 2;

    /// <summary>So thick that whatever is put partly inside a wall is pushed back into the room.</summary>
    const float Thickness = 6;

    /// <summary>An open doorway is a niche this deep, whose back stops bullets.</summary>
    const float NicheDepth = 1.2f;

    /// <summary>The floor grips, while the walls let the player slide.</summary>
    const float FloorFriction = 0.8f;

    static readonly Clip Ajar = Clip.Loop(1).With(Leaves(1, 1, 1, Ease.Linear));
    static readonly Clip Slam = Leaves(0.3f, 1, 0, Ease.OutBounce);
    static readonly Clip Part = Leaves(0.35f, 0, 1, Ease.InOutQuad).Show("light").ScaleY("light", 0, 1);
    static readonly Clip Invite = Clip.Loop(1.4f).With(Leaves(1.4f, 1, 1, Ease.Linear)).Show("light").ScaleX("light", 1, 1.2f, 1);

    public static SceneObject Around(SceneObject room, string material) => room.With(out WallCtrlList walls).Add(
        Side(Doorway.Left, material, Tags.Wall).Take(out walls.left),
        Side(Doorway.Right, material, Tags.Wall).Take(out walls.right),
        Side(Doorway.Up, material, Tags.Top).Take(out walls.top),
        Side(Doorway.Down, material, Tags.Land).Take(out walls.bottom));

    static SceneObject Side(Doorway doorway, string material, string tag)
    {
        var side = doorway.Place(Node($"{doorway.Side}")).Ordered(Orders.Wall).With(out WallCtrl wall);

        // Floor and ceiling reach over the side walls, as far as the widest screen sees.
        var tiles = doorway.IsSideways ? 4 : 3;
        var jambY = (Doorway.Width + Arena.Height) / 2;
        return side.Add(
            Door().Take(out wall.door),
            Node("wall2", TilePair(material, 0, lit: false)).Take(out wall.wall2),
            Node("tiles", Enumerable.Range(1, tiles - 1)
                .SelectMany(i => TilePair(material, i, lit: doorway.IsSideways && i % 2 == 1))),
            Node("wall1", Mirrored("room/door/jamb", Tile)).Hidden().Take(out wall.wall1),
            Block(tag, 0, 0, 2 * Arena.Height).Named("closed").Take(out wall.collder_wall_Close),
            Node("open",
                    Block(tag, 0, jambY, Arena.Height),
                    Block(tag, 0, -jambY, Arena.Height),
                    Block(tag, NicheDepth, 0, Doorway.Width))
                .Hidden().Take(out wall.collder_wall_Open));
    }

    static SceneObject[] TilePair(string material, int index, bool lit) =>
        Mirrored($"room/wall/{material}/{(lit ? "lamp" : "plain")}", (index + 0.5f) * Tile);

    static SceneObject[] Mirrored(string picture, float y) =>
        [Picture(picture).Named("upper").At(0, y), Picture(picture).Named("lower").At(0, -y).Scaled(1, -1)];

    /// <summary>It stands ajar as a room is entered, so that the player sees it slam.</summary>
    static SceneObject Door() => Node("door",
            [
                Picture("room/door/tunnel"),
                Picture("room/door/light").Hidden(),
                .. Mirrored("room/door/leaf", Tile / 2),
            ])
        .With<Animator>(animator => animator
            .State(Triggers.Idle, Ajar)
            .State(Triggers.Close, Slam)
            .State(Triggers.Closing, Slam)
            .State(Triggers.Open, Part, then: "opened")
            .State("opened", Invite)
            .CrossFadeSeconds = 0);

    /// <summary>Slides both leaves from one share of being open to another.</summary>
    static Clip Leaves(float seconds, float from, float to, Ease ease) => Clip.Once(seconds)
        .Y("upper", from * Tile, (seconds, to * Tile, ease))
        .Y("lower", -from * Tile, (seconds, -to * Tile, ease));

    static SceneObject Block(string tag, float faceX, float y, float length)
    {
        var block = Node(tag).At(faceX + Thickness / 2, y).Tagged(tag, Layers.Wall)
            .With<BoxCollider>(box => (box.Size, box.Friction) = (new(Thickness, length), tag == Tags.Land ? FloorFriction : 0));
        return tag == Tags.Land ? block.With<StopLand>() : block.With<Wall>();
    }
}
