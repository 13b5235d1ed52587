/*
 * Builds one turret of the boss and registers the shots that turrets fire. Turret gathers the
 * cannon, emitter, plate, warning light, muzzle, beam and flares under one node and hands the
 * movable ones to its Boss1_pao component. The cannon, light and beam each have an Animator whose
 * states are started by triggers, and take their node names from constants of Boss1_pao.
 * Everything is laid out along the y axis, which AllRound later turns outwards.
 */
using static Kelvane.Scenes.EnemyParts;
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

// The turrets and what they fire.
sealed partial class WarHive
{
    /// <summary>
    /// These are catalog paths: a turret or a mine holds only the path of what it fires, so each
    /// must also be registered below.
    /// </summary>
    const string Shell = "enemy_bullet/boss_shell", Mine = "enemy_bullet/boss_mine", Shard = "enemy_bullet/boss_shard";

    // From the middle of the hive.
    const float PlateRadius = 1.56f, MuzzleRadius = 2.35f;

    /// <summary>How far a barrel is drawn in when it is stowed.</summary>
    const float Stowed = -0.52f;

    /// <summary>
    /// The mine carries the path of the shard, into which it bursts at a wall. All mines share one
    /// roll clip, as it is made outside the factory.
    /// </summary>
    static void RegisterShells(Catalog catalog)
    {
        catalog.Add(Shell, () => EnemyShot(Picture("boss/shell"), speed: 6, radius: 0.2f));

        // The shards are much the smaller, so that they start clear of the wall that the mine has touched.
        var roll = Clip.Loop(1).Spin("");
        catalog.Add(Mine, () => EnemyShot<Boss1_Fire1_Bullet>(Picture("boss/mine").Playing(roll), speed: 4, radius: 0.32f)
            .Set<Boss1_Fire1_Bullet>(mine => mine.WallBombBullet = Shard));
        catalog.Add(Shard, () => EnemyShot(Picture("boss/shard"), speed: 2.4f, radius: 0.1f));
    }

    /// <summary>
    /// With runs first, so that the turret component exists when the Take calls fill its fields. A
    /// turret that bursts differs from a plain one in its shot, its cannon picture and its sound,
    /// and in nothing else.
    /// </summary>
    static SceneObject Turret(int region, bool bursts) => Node("turret")
        .With(out Boss1_pao turret, turret => turret.BulletName = bursts ? Mine : Shell)
        .Add(
            bursts ? Cannon("boss/mortar", Sfx.EnemyShotHeavy) : Cannon("boss/cannon", Sfx.BossTurret),
            Picture("boss/emitter").At(0, PlateRadius).Ordered(BarrelOrder).Hidden().Take(out turret.ke)
                .Playing(Clip.Once(0.5f).Y("", -0.7f, (0.5f, 0, Ease.OutBack))),
            Plate(region),
            WarningLight(),
            Node("muzzle").At(0, MuzzleRadius).Aimed(90).Take(out turret.FirePos),
            Beam().Take(out turret.gun),
            Flare(0.6f).At(0, MuzzleRadius).Take(out turret.kaihuo),
            Flare(0.8f).Add(Sparks()).Take(out turret.cihua));

    static SceneObject Plate(int region) => Picture($"boss/plate{region}").At(0, PlateRadius).Ordered(PlateOrder);

    /// <summary>
    /// In its firing position the barrel stands at 0. Deploy ends there, Shoot starts and ends
    /// there and Rearm starts there, so these can follow each other without a jump; Idle and Stop
    /// keep the barrel at Stowed.
    /// </summary>
    static SceneObject Cannon(string picture, int soundId)
    {
        // The keys are set around this moment, so that recoil, blast and sound stay with the shot
        // if WindUpTime changes. Key times must rise, so it has to stay above 0.05 and below 0.98,
        // as the blast ends 0.12 later in a clip of 1.1 seconds.
        const float shot = Boss1_pao.WindUpTime;
        // The barrel draws back by 0.2, jumps forward at the shot, is thrown back by 0.36 and then
        // returns to 0.
        var fire = Clip.Once(1.1f)
            .Y("barrel", 0, (shot - 0.05f, -0.2f), (shot, 0.12f), (shot + 0.08f, -0.36f, Ease.OutQuad), (1.1f, 0))
            .ScaleX("barrel", 1, (shot - 0.05f, 1.35f), (shot + 0.05f, 0.9f), (1.1f, 1))
            .Show("blast", 0.1f, shot + 0.12f).Scale("blast", 0.1f, (shot - 0.02f, 0.55f), (shot, 1.6f), (shot + 0.12f, 0.8f))
            .Sound(soundId, shot);

        // At 0.8 above the plate's 1.56 the blast sits at 2.36, practically on the muzzle at 2.35.
        // The flare itself is shown, since the clip hides and shows the node around it.
        var blast = Node("blast", Flare(0.6f, shown: true)).At(0, 0.8f).Hidden();
        // The picture is named "barrel" so that the same clips move either cannon. Rearm pulls it
        // in to -0.8, deeper than Stowed, and clanks at 1.3 seconds, so ChangeTime must be longer
        // than that.
        return Node(Boss1_pao.CannonName, Picture(picture).Named("barrel"), blast)
            .At(0, PlateRadius).Ordered(BarrelOrder)
            .With<PlaySoundBySoundID>()
            .With<Animator>(animator => animator
                .State(Triggers.Idle, Clip.Loop(1.2f).Y("barrel", Stowed, Stowed + 0.06f, Stowed))
                .State(Triggers.Stop, Clip.Loop(1).Y("barrel", Stowed))
                .State(Triggers.Deploy, Clip.Once(0.6f).Y("barrel", Stowed, (0.4f, 0, Ease.OutBack)).Sound(Sfx.ArmourClank, 0.2f))
                .State(Triggers.Shoot, fire)
                .State(Triggers.Rearm, Clip.Once(Boss1_pao.ChangeTime)
                    .Y("barrel", 0, (0.5f, 0.1f), (1.2f, -0.8f, Ease.InQuad)).Sway("barrel", 0.025f, cycles: 14)
                    .Sound(Sfx.ArmourClank, 1.3f)));
    }

    /// <summary>A blinking lamp, and a line along which the turret is about to fire.</summary>
    static SceneObject WarningLight() => Node(
        Boss1_pao.LightName,
        Picture("boss/lamp").At(0, PlateRadius - 0.03f).Ordered(HeadOrder + 1).Hidden(),
        Picture("boss/sight").At(0, MuzzleRadius).Scaled(1, 9).Ordered(Orders.Wall - 1).Hidden())
        .With<PlaySoundBySoundID>()
        .With<Animator>(animator => animator
            .State("dark", Clip.Rest)
            .State(Triggers.Warn, Clip.Once(0.85f)
                .Show("lamp").Pulse("lamp", 0.35f, cycles: 5)
                .Show("sight").Alpha("sight", 0.5f, 1, 0.5f, 1, 0.6f, 1, 1).ScaleX("sight", 2.4f, 1)
                .Sound(Sfx.LaserCharge), then: "dark"));

    /// <summary>
    /// The box is one unit long and offset by half of that, so it begins at the muzzle and reaches
    /// outwards; stretching the node along y lengthens the beam without moving its root. The Start
    /// state flashes wide and goes on to "burn", which flickers until the beam is hidden.
    /// </summary>
    static SceneObject Beam() => Node(Boss1_pao.BeamName, Picture("boss/beam")).At(0, MuzzleRadius).Hidden()
        .Tagged(Tags.EnemyShot, Layers.EnemyShot).Ordered(Orders.EnemyShot)
        .Boxed(new(0.16f, 1), offset: new(0, 0.5f))
        .With<EnemyGet>()
        .HeardWhileShown(Sfx.LaserBeam)
        .With<Animator>(animator => animator
            .State("burn", Clip.Loop(0.12f).ScaleX("beam", 0.85f, 1.05f, 0.85f))
            .State(Triggers.Start, Clip.Once(0.2f).ScaleX("beam", 0.2f, 1.8f, 1), then: "burn"));

    /// <summary>
    /// Hidden unless asked otherwise, because the turret's flares wait to be switched on by its
    /// component.
    /// </summary>
    static SceneObject Flare(float radius, bool shown = false) => Node(
        "flare",
        Glow(Palette.Magenta, radius),
        Picture("fx/sparkle").Scaled(radius * 1.3f).Playing(Clip.Loop(0.4f).Spin("", 0.5f).Pulse("", 0.25f, cycles: 3)))
        .Ordered(Orders.EnemyShot + 1).Also(flare => flare.Active = shown);

    /// <summary>
    /// A child of a hidden flare, so it emits only while that flare is on.
    /// </summary>
    static SceneObject Sparks() => Node("sparks").Emitting("fx/streak", sparks =>
    {
        (sparks.EndColour, sparks.FaceMotion) = (Palette.Magenta, true);
        (sparks.Rate, sparks.Direction, sparks.Spread, sparks.WorldSpace) = (40, -90, 170, true);
        (sparks.Life, sparks.Speed, sparks.Size) = ((0.15f, 0.3f), (3, 6), (0.25f, 0.5f));
    });
}
