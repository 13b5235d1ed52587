using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The skeleton that all roles share. It faces left and stands on its origin.</summary>
static class RoleRig
{
    // The joints, as paths from a character's root.
    public const string Stance = "stance", Figure = Stance + "/figure";
    public const string Trunk = Figure + "/trunk", Hands = Figure + "/hands", Jet = Figure + "/jet";
    public const string HeldGun = Hands + "/" + Player.HeldGun;
    public const string BackLeg = Trunk + "/back leg", FrontLeg = Trunk + "/front leg", Chest = Trunk + "/chest";
    public const string Cape = Chest + "/cape", Head = Chest + "/head", Trail = Head + "/trail", Eyes = Head + "/eyes";

    /// <summary>Where the ponytail, the aerial, the ear and the cap's ribbons sit on each role's head.</summary>
    static readonly Vector2[] TrailJoints = [new(0.32f, 0.62f), new(0.08f, 0.76f), new(0.22f, 0.7f), new(0.36f, 0.56f)];

    static readonly Clip Blink = Clip.Loop(3.4f).ScaleY("", (0, 1), (3.2f, 1), (3.27f, 0.1f), (3.4f, 1));

    public static string PathOf(int role, string piece) => $"role/{role}/{piece}";

    /// <summary>At full size a gun would hide the face.</summary>
    public static SceneObject GunPicture(string name) => Node(name).With<SpriteRenderer>().Scaled(0.8f);

    /// <summary>The figure, with an empty place for the gun's picture.</summary>
    public static SceneObject Build(int role)
    {
        var trail = TrailJoints[role - 1];
        var head = Node("head",
            Piece("trail").At(trail.X, trail.Y),
            Piece("head").Named("face"),
            Piece("eyes").At(-0.16f, 0.28f).Playing(Blink));
        var trunk = Node("trunk",
            Piece("leg").Named("back leg").At(0.11f, 0.27f),
            Piece("leg").Named("front leg").At(-0.1f, 0.27f),
            Node("chest", Piece("cape").At(0.18f, 0.34f), Piece("torso"), head.At(0, 0.39f)).At(0, 0.28f));
        var hands = Node("hands", GunPicture(Player.HeldGun), Piece("arm")).At(-0.26f, 0.32f);
        return Node(Stance, Node("figure", Picture("role/fx/jet").At(0.02f, 0.06f).Hidden(), trunk, hands));

        SceneObject Piece(string piece) => Picture(PathOf(role, piece));
    }
}
