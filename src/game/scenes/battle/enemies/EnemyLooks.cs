/*
 * Puts together the look of each enemy from pictures and small looping clips, without any
 * behaviour. The enemy templates pass these looks to Wearing, and Register wraps most of them in a
 * box as portraits, so a change here shows in both places. Some part names are a contract: the
 * clips of the enemy templates look up "barrel", "mouth", "wings", "jet" and the legs by name.
 */
using static Kelvane.Scenes.EnemyRig;
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>Each kind of enemy as it is put together from its pieces, for a fight and for its portrait alike.</summary>
sealed class EnemyLooks : ITemplateSet
{
    public const float PortraitSize = 160;

    public void Register(Catalog catalog)
    {
        // The scale is in canvas units to a world unit, and the offset brings a lopsided machine to the middle.
        void Portrait(int id, Func<SceneObject> look, float scale, float x = 0, float y = 0) => catalog.Add(
            Contant.EnemyIconPath + id,
            () => Kit.Box("Portrait", PortraitSize, PortraitSize).Add(look().Scaled(scale).At(x, y)));

        // The numbers are the ids that EnemyBody gets for the same machines, since the icon path
        // is built from them. The hive bee and the splitling have no portrait of their own.
        Portrait(1, Bee, 92, -10, -12);
        // The look has no gun, because in a fight the gun belongs to a turret that turns. The
        // portrait adds a fixed one at the turret's place.
        Portrait(2, () => Gunship().Add(Piece("gunship/gun").At(0, -0.42f).Turned(-120)), 72, y: 14);
        Portrait(3, Dasher, 70);
        Portrait(4, Spider, 78, x: -10);
        Portrait(5, LaserWalker, 72);
        Portrait(6, Watcher, 78);
        Portrait(7, Ambusher, 64);
        Portrait(8, FuseSpider, 78);
        Portrait(9, Hive, 70, x: -6);
        Portrait(11, Bomber, 72, y: 2);
        Portrait(12, Splitter, 72, y: -10);
        // The lambda is needed because a method with an optional parameter does not convert to a
        // Func without one; it also shortens the flame to fit the box.
        Portrait(Foe.ShellId, () => Shell(flame: 0.8f).Turned(-30), 70, x: -8, y: -14);
    }

    /// <summary>
    /// Swinging returns a joint with the moving piece inside it. At and Turned place the joint, so
    /// they do not clash with the loop that turns the piece.
    /// </summary>
    public static SceneObject Bee() => Node("bee",
        Wings(1).At(0.08f, 0.3f),
        Swinging("sting", 8, 0.7f).At(0.46f, -0.14f).Turned(-14),
        Swinging("feet", 6, 0.9f).At(0.06f, -0.38f),
        Piece("bee/body"));

    public static SceneObject HiveBee() => Node("hive bee",
        Wings(0.65f).At(0.04f, 0.18f),
        Swinging("sting", 10, 0.4f).At(0.28f, -0.04f).Scaled(0.6f),
        Piece("hivebee/body"));

    public static SceneObject Gunship() => Node("gunship", Piece("gunship/hull"), Rotor(-0.66f), Rotor(0.66f));

    /// <summary>
    /// The jet is a node around a flickering picture. The dasher's clips stretch the node, and the
    /// flicker goes on inside it.
    /// </summary>
    public static SceneObject Dasher() => Node("dasher",
        Jet().At(0.72f, 0).Scaled(0.45f, 0.8f),
        Wings(0.85f).At(-0.12f, 0.26f),
        Piece("dasher/body"));

    /// <summary>
    /// The second wing is mirrored by a scale of -1, which mirrors its swing too, so one clip makes
    /// both beat together.
    /// </summary>
    public static SceneObject Ambusher() => Node("ambusher",
        Node("wings",
            Swinging("ambusher/wing", 22, 0.45f).At(0.22f, 0),
            Swinging("ambusher/wing", 22, 0.45f).At(-0.22f, 0).Scaled(-1, 1)),
        Piece("ambusher/body"));

    /// <summary>
    /// The bomb hangs 0.48 below its "load" node and the node does the swinging, so it sways like a
    /// pendulum from the feet and not about its own middle.
    /// </summary>
    public static SceneObject Bomber() => Node("bomber",
        Wings(0.9f).At(0.16f, 0.42f),
        Node("load", Piece("bomber/bomb").At(0, -0.48f).Scaled(0.85f)).At(0, -0.2f).Playing(Clip.Loop(1.1f).Swing("", 10)),
        Piece("feet").At(0.04f, -0.38f),
        Piece("bomber/body"));

    public static SceneObject Splitter() => Node("splitter",
        Swinging("wing", 24, 0.14f).At(0.52f, 0.06f).Turned(-62).Scaled(0.85f),
        Swinging("wing", 24, 0.14f).At(-0.52f, 0.06f).Turned(62).Scaled(-0.85f, 0.85f),
        Eggs().At(0, 0.36f),
        Piece("splitter/body"));

    public static SceneObject Eggs() => Node("eggs", Egg(0.02f, 0.18f, 0), Egg(-0.36f, 0, 24), Egg(0.38f, 0, -24));

    public static SceneObject Splitling() =>
        Node("splitling", Wings(0.55f).At(0.14f, 0.16f).Turned(-25), Piece("splitling/body"));

    /// <summary>Drawn falling; one that rises is turned upside down.</summary>
    public static SceneObject Shell(float flame = 1.5f) => Node("shell",
        Glow(Palette.Magenta, 1.1f),
        Jet().At(0, 0.64f).Turned(90).Scaled(flame, 1),
        Swinging("shell/body", 3, 0.2f));

    public static SceneObject Spider() => Node("spider", Legs("red"), Piece("spider/barrel").At(0.3f, 0), Piece("spider/body"));

    public static SceneObject FuseSpider() => Node("fuse spider",
        Legs("steel"),
        Piece("fuse/body"),
        Node("flame", Glow(Palette.Amber, 0.4f), Picture("fx/sparkle").Tinted(Palette.Gold).Scaled(0.45f))
            .At(0.46f, 0.78f).Playing(Clip.Loop(0.3f).Pulse("", 0.3f, cycles: 2).Spin("", 0.25f)));

    public static SceneObject Hive() => Node("hive", Piece("hive/body"), Charge("mouth", 0.7f).At(0.4f, 0));

    /// <summary>
    /// The feelers stand at x = -0.45, -0.15, 0.15 and 0.45, each 0.2 of a cycle apart, so that a
    /// wave runs along them.
    /// </summary>
    public static SceneObject Watcher() => Node("watcher",
        Node("feelers", Enumerable.Range(0, 4).Select(i =>
            Swinging("watcher/feeler", 14, 1.2f, i * 0.2f).At(i * 0.3f - 0.45f, -0.3f))),
        Piece("watcher/body"),
        Piece("watcher/iris").At(0, -0.04f),
        Piece("watcher/lid").At(0, 0.42f));

    /// <summary>
    /// Legs are drawn for a wall on the left; a quarter turn counter-clockwise brings that side to
    /// the bottom, so the walker stands on a floor. One emitter and one armour picture serve both
    /// sides by mirroring, and the names tell the halves apart.
    /// </summary>
    public static SceneObject LaserWalker() => Node("laser walker",
        Legs("steel").At(0, -0.3f).Turned(90).Scaled(1.15f),
        Node("left", Piece("walker/emitter")).Scaled(-1, 1),
        Node("right", Piece("walker/emitter")),
        Piece("walker/core"),
        Piece("walker/armour").Named("upper"),
        Piece("walker/armour").Named("lower").Scaled(1, -1));

    static SceneObject Rotor(float x) => Piece("gunship/rotor").At(x, 0.54f).Playing(Clip.Loop(0.12f).ScaleX("", 1, 0.3f, 1));

    /// <summary>
    /// The egg's x doubles as the phase of its pulse, so eggs at different places do not throb in
    /// step.
    /// </summary>
    static SceneObject Egg(float x, float y, float lean) =>
        Piece("splitter/egg").At(x, y).Turned(lean).Playing(Clip.Loop(0.9f).Pulse("", 0.07f, phase: x));

    /// <summary>Four legs that reach for a wall on the left; <see cref="Scuttle"/> moves them.</summary>
    static SceneObject Legs(string paint)
    {
        SceneObject Leg(string name) => Piece("leg/" + paint).Named(name);
        SceneObject Pair(string outer, string inner) =>
            Node("pair", Leg(outer).At(0, 0.26f), Leg(inner).At(-0.12f, 0.1f).Scaled(0.75f));
        // The lower pair is the upper one upside down. From top to bottom the legs are then leg1,
        // leg2, leg3 and leg4, with the smaller ones inside.
        return Node("legs", Pair("leg1", "leg2"), Pair("leg4", "leg3").Scaled(1, -1));
    }

    /// <summary>
    /// The outer legs swing together and the inner ones half a cycle later, which reads as steps.
    /// The body sways twice in a loop, once for each step. It works only on a look made with Legs
    /// and placed under the rig.
    /// </summary>
    public static Clip Scuttle(float seconds) => Clip.Loop(seconds)
        .Swing("leg1", 13).Swing("leg2", 15, phase: 0.5f).Swing("leg3", 15, phase: 0.5f).Swing("leg4", 13)
        .Sway(Rig, 0.025f, cycles: 2);
}
