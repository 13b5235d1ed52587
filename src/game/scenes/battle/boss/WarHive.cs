/*
 * Builds the boss and registers it under one path per look, together with its death effect, its
 * portrait and its shells. Boss puts a hull, a rider and a ring of turrets in a "body" node, and
 * adds the components that move it and run its three phases. The look picks wings, tail and head;
 * the region picks hull, plates, glow, speed and the share of mortars. Moods defines the animator,
 * whose clips reach the parts by name, and the death effect reuses the same part builders.
 */
using static Kelvane.Scenes.EnemyParts;
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The boss: a head of its region's own in a ring of eight turrets.</summary>
sealed partial class WarHive : ITemplateSet
{
    const int Kind = Foe.BossId;
    const string PathStem = "enemy/bee_boss_";
    const int Turrets = 8;
    /// <summary>
    /// These set both the movement in Bee and the lengths of the animator's clips, so the body
    /// winds up and darts in time with its motion.
    /// </summary>
    const float DartWindUp = 0.9f, DartTime = 0.8f;

    /// <summary>The first dart, which comes as the boss arrives: it grows to its size on the way, and roars after.</summary>
    const string Surge = "surge";

    // The pieces from back to front.
    const int WingOrder = Orders.Enemy - 4, BarrelOrder = Orders.Enemy - 3, HullOrder = Orders.Enemy - 2;
    const int PlateOrder = Orders.Enemy - 1, HeadOrder = Orders.Enemy;

    /// <summary>By region: how many of the turrets, spread evenly, fire the shells that burst.</summary>
    static readonly int[] Mortars = [2, 3, 4, 5];

    /// <summary>
    /// Indexed by region - 1, like Mortars, so both need an entry for every region up to
    /// Contant.MaxRegio.
    /// </summary>
    static readonly Colour[] Glows = [Palette.Amber, Palette.Green, Palette.Cyan, Colour.Hex(0xff7a2e)];

    /// <summary>
    /// The path must agree with what Register adds, so BossLookOf has to return a look from 1 to
    /// Pictures.QueenLook.
    /// </summary>
    public static string PathOf(int levelId) => PathStem + Pictures.BossLookOf(levelId);

    /// <summary>Whoever shows it puts in the face of the level's boss.</summary>
    public static SceneObject Portrait(float size) => Kit.Icon(Pictures.Boss(levelId: 1), size);

    public void Register(Catalog catalog)
    {
        foreach (var look in Enumerable.Range(1, Pictures.QueenLook))
        {
            // Looks beyond the last region have no hull or plates of their own and borrow those of
            // the last region.
            var region = Math.Min(look, Contant.MaxRegio);
            catalog.Add(PathStem + look, () => Boss(region, look));
            catalog.Add(DeathOf(look), () => Death(region, look));
        }
        catalog.Add(Contant.EnemyIconPath + Kind, () => Portrait(EnemyLooks.PortraitSize));
        RegisterShells(catalog);
    }

    /// <summary>
    /// Bee takes its times from the dart constants, and the speed grows from 3.5 in region 1 by 0.3
    /// per region. Only the first phase component starts enabled; the other two are attached but
    /// off. Quake is there for the roar, whose clip sends it a shake. Since the turrets hang under
    /// "body", they shrink and swell with it.
    /// </summary>
    static SceneObject Boss(int region, int look) => EnemyBody("boss", Kind, size: new(3.3f), touchRadius: 1.5f)
        .Take(out Enemy enemy)
        .Also(_ => (enemy.IsBoss, enemy.Score, enemy.DieSoundId, enemy.BombEffectpath) = (true, 50, Sfx.BossDie, DeathOf(look)))
        .Add(Node("body", Hull(region), Rider(look, enemy)).Add(AllRound(side => Turret(region, IsMortar(region, side)))))
        .With<MoveToTarget>()
        .With<Bee>(bee =>
        {
            (bee.Interval, bee.WindUpTime) = (2.8f, DartWindUp);
            (bee.MoveTime, bee.Speed, bee.LookDistance) = (DartTime, 3.2f + 0.3f * region, 99);
        })
        .With<Quake>()
        .With<Animator>(Moods)
        .With<Boss1_1>()
        .With<Boss1_2>(phase => phase.Enabled = false)
        .With<Boss1_3>(phase => phase.Enabled = false);

    /// <summary>
    /// Spreads m mortars over the eight sides: stepping by m around a circle of eight, a side is
    /// chosen when it lands below m. In region 2, with m = 3, the sides give 0, 3, 6, 1, 4, 7, 2,
    /// 5, so sides 0, 3 and 6 get mortars. Exactly m sides are chosen for each count in Mortars.
    /// </summary>
    static bool IsMortar(int region, int side) => side * Mortars[region - 1] % Turrets < Mortars[region - 1];

    /// <summary>
    /// A piece on each side of the hull, with its y axis outwards. None points level, so the player has a lane to fire along.
    /// </summary>
    static IEnumerable<SceneObject> AllRound(Func<int, SceneObject> piece) =>
        Enumerable.Range(0, Turrets).Select(i => piece(i).Turned((i + 0.5f) * -360 / Turrets));

    static SceneObject Hull(int region) => Node(
        "hull",
        Glow(Glows[region - 1].WithAlpha(0.45f), 3.6f).Ordered(WingOrder - 1),
        Picture($"boss/hull{region}"),
        Picture($"boss/comb{region}").Playing(Clip.Loop(14).Spin(""))).Ordered(HullOrder);

    /// <summary>
    /// BossLook is attached before the parts are built, because Head and the Take calls write into
    /// its fields. Smoke, flames and force field start hidden and are left for it to show.
    /// </summary>
    static SceneObject Rider(int look, Enemy enemy) => Node("rider").With(out BossLook state, state => state.Enemy = enemy).Add(
        Wings(look),
        Tail(look),
        Head(look, out state.Pupils),
        Fumes("fx/puff", Colour.Hex(0x3a3564), Colour.Hex(0x1a1840), size: 0.9f).Ordered(WingOrder).Take(out state.Smoke),
        Fumes("fx/glow", Palette.Gold, Palette.Magenta, size: 0.45f).Take(out state.Flames),
        Picture("boss/field").Ordered(HeadOrder + 2).Hidden().Take(out state.ForceField)
            .Playing(Clip.Once(8).Scale("", 0.5f, (0.3f, 1, Ease.OutBack)).Pulse("", 0.02f, cycles: 12).Spin("", 0.4f)));

    /// <summary>
    /// Each pair has a smaller wing whose beat runs out of phase with the larger one's, so the two
    /// do not flap as one.
    /// </summary>
    static SceneObject Wings(int look)
    {
        SceneObject Wing(float degrees, float size, float phase) => Picture($"boss/wing{look}")
            .At(0.9f, 0.4f).Turned(degrees).Scaled(size).Playing(Clip.Loop(0.16f).Swing("", 6, phase: phase));

        return Node("wings", BothSides(() => Node("pair", Wing(-8, 0.8f, 0.3f), Wing(32, 1, 0)))).Ordered(WingOrder);
    }

    static SceneObject Tail(int look) => Picture($"boss/tail{look}").Named("tail").At(0, -1.05f).Ordered(WingOrder);

    /// <summary>
    /// The jaws' names are what the Jaws helper turns. The right one is the same picture mirrored
    /// by its scale, which does not reverse a rotation, so the helper gives the left jaw the
    /// opposite angle. The glare stays hidden until a clip shows it.
    /// </summary>
    static SceneObject Head(int look, out SceneObject pupils) => Node("head").Ordered(HeadOrder).Add(
        Picture($"boss/jaw{look}").Named("left jaw").At(-0.48f, -0.5f),
        Picture($"boss/jaw{look}").Named("right jaw").At(0.48f, -0.5f).Scaled(-1, 1),
        Picture($"boss/head{look}"),
        Picture("boss/pupils").Take(out pupils),
        Picture($"boss/crest{look}").Named("crest").At(0, 0.58f),
        Node("glare", BothSides(() => Flare(0.55f, shown: true).At(0.48f, -0.1f).Ordered(HeadOrder + 1))).Hidden());

    /// <summary>
    /// Takes a function and not an object because each side needs its own copy. The mirroring sits
    /// on a parent node, so positions, turns and animations inside are flipped along with the
    /// picture.
    /// </summary>
    static SceneObject[] BothSides(Func<SceneObject> right) => [right(), Node("mirror", right()).Scaled(-1, 1)];

    /// <summary>
    /// Starts hidden, and drifts in world space, so the fumes trail behind a moving boss.
    /// </summary>
    static SceneObject Fumes(string picture, Colour from, Colour to, float size) => Node("fumes").Emitting(picture, fumes =>
    {
        (fumes.StartColour, fumes.EndColour) = (from, to);
        (fumes.Rate, fumes.Area, fumes.Spread, fumes.WorldSpace) = (16, new(2.8f, 2.4f), 30, true);
        (fumes.Life, fumes.Speed, fumes.Size, fumes.FadeIn) = ((0.8f, 1.3f), (1.4f, 2.6f), (size / 2, size), 0.15f);
    }).Hidden();

    /// <summary>
    /// After "arrive" the boss roars, then hovers. An attack trigger during "arrive" leads to Surge
    /// instead of the plain attack, so the body grows from 0.2 while it darts, and roars
    /// afterwards. Later darts go from Prepare to Attack and back to "hover". Prepare names no next
    /// state and ends with the body at 0.88 and the jaws at 38, just where Attack begins, so
    /// changing one end means changing the other.
    /// </summary>
    static void Moods(Animator animator) => animator
        .State("arrive", Clip.Once(0.6f).Scale("body", 0.2f, (0.6f, 1, Ease.OutBack)), then: BossPhase.RoarTrigger)
        .State(Surge, Jaws(Clip.Once(DartTime), 0, 38, -10, 0)
            .Scale("body", 0.2f, (DartTime, 1, Ease.OutBack)).Swing("tail", 20).Show("glare", until: 0.5f)
            .Sound(Sfx.EnemyDash), then: BossPhase.RoarTrigger)
        .On(Triggers.Attack, Surge, from: "arrive")
        .State("hover", Jaws(Clip.Loop(2.4f), 0, 12, 0, 12, 0)
            .Bob("head", 0.04f).Swing("tail", 7).Bob("crest", 0.03f, phase: 0.15f))
        .State(Triggers.Prepare, Jaws(Clip.Once(DartWindUp), 0, 34, 38)
            .Scale("body", 1, 0.9f, 0.88f).Sway("body", 0.05f, cycles: 9).Scale("head", 1, 1.14f, 1.2f).Show("glare")
            .Sound(Sfx.EnemyWindUp))
        .State(Triggers.Attack, Jaws(Clip.Once(DartTime), 38, -10, -10, 0)
            .Scale("body", 0.88f, (0.12f, 1.07f), (DartTime, 1)).Swing("tail", 20).Show("glare", until: 0.5f)
            .Sound(Sfx.EnemyDash), then: "hover")
        .State(BossPhase.RoarTrigger, Jaws(Clip.Once(1.4f), 0, 44, 40, 44, 40, 0)
            .Scale("head", 1, 1.3f, 1.25f, 1.3f, 1).Y("crest", 0, 0.18f, 0.18f, 0).Sway("head", 0.04f, cycles: 16).Show("glare")
            .Sound(Sfx.BossPhase).Send(0.2f, nameof(Quake.Shake), ShakeScreen.Middle), then: "hover");

    /// <summary>Opens both jaws by so many degrees.</summary>
    static Clip Jaws(Clip clip, params Keyframe[] keys) =>
        clip.Turn("right jaw", keys).Turn("left jaw", [.. keys.Select(key => key with { Value = -key.Value })]);
}
