/*
 * Builds a walker with two opposed beams, a watcher with a cone of light beneath it, and a falling
 * shell, and registers them under the paths in EnemyPaths. Register hands the catalog the building
 * methods, not finished objects. A builder starts from a body or a look, chains nodes and
 * components onto it and fills their fields through lambdas. Whatever several parts must refer to
 * is made or taken out first. The class keeps no state, so the walker's Enemy reaches its lasers
 * as an argument.
 */
using static Kelvane.Scenes.EnemyParts;
using static Kelvane.Scenes.EnemyRig;
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The enemies that cross the room on a course of their own.</summary>
sealed class Patrols : ITemplateSet
{
    public void Register(Catalog catalog)
    {
        catalog.Add(EnemyPaths.LaserWalker, LaserWalker);
        catalog.Add(EnemyPaths.Watcher, Watcher);
        catalog.Add(EnemyPaths.Shell, Shell);
    }

    static SceneObject Watcher()
    {
        var muzzle = Node("muzzle");
        // The box is centred 2.6 below the node and is 4.4 high, so it reaches from 0.4 to 4.8
        // below it. A player entering it is reported to DuyanLight.
        var light = Node("light", Piece("sign/cone").Tinted(Palette.Gold)).Ordered(Orders.Enemy - 1)
            .Tagged("", Layers.Fixture)
            .Boxed(new(1.6f, 4.4f), offset: new(0, -2.6f))
            .With<DuyanLight>()
            .Telling(nameof(DuyanLight.PlayerEnter), Tags.Player);

        // Duyan has to be set up before the Animator, whose wind-up takes its length from
        // watcher.DelayFire, here 0.7 seconds. The light stays hidden from Unfold through Shoot
        // and "spent", and shows again in Idle.
        return EnemyBody("watcher", id: 6, size: new(1.6f, 1.8f), touchRadius: 0.46f)
            .Wearing(EnemyLooks.Watcher(), EnemyEffects.Cyan, Sfx.EnemyDieSquish).Add(muzzle, light)
            .With<WalkGuard>(walk => (walk.speed, walk.minY, walk.maxY) = (1.5f, -3, 5.5f))
            .With<Duyan>(out var watcher, watcher =>
            {
                (watcher.FirePos, watcher.DelayFire) = (muzzle, 0.7f);
                (watcher.BulletName, watcher.FireEffect) = (EnemyEffects.WatcherShot, EnemyEffects.MuzzleFlash);
            })
            .With<Animator>(animator => animator
                .State(Triggers.Idle, Clip.Loop(4).Swing("light", 65).Sway("iris", 0.13f).Bob(Rig, 0.07f, cycles: 3))
                .State(Triggers.Unfold, WindUp(watcher.DelayFire).Hide("light").Scale("iris", 0.6f, 1.45f).ScaleY("lid", 0.3f))
                .State(Triggers.Shoot, Strike(0.75f).Hide("light").Scale("iris", 1.4f).Pulse(Rig, 0.1f, cycles: 3), then: "spent")
                .State("spent", Clip.Once(0.3f).Hide("light").ScaleY("lid", 1, 1.7f)));
    }

    static SceneObject LaserWalker()
    {
        // The wind-up clip lasts exactly Enemy5_2.OpeningSeconds, so the picture keeps step with
        // that component's own constant.
        const float sweepSeconds = 3.5f, opening = Enemy5_2.OpeningSeconds;
        // The Enemy is taken out before the body is finished, because both lasers need it as the
        // owner of their beams.
        var body = EnemyBody("laser walker", id: 5, size: new(1.8f, 1.8f), touchRadius: 0.5f).Take(out Enemy enemy);
        var (right, left) = (Laser(enemy), Laser(enemy).Turned(180));
        enemy.IsCanHit = false;

        // A hairline shows where the beams will burn.
        var sights = Piece("shot/beam").Named("sights").At(-10, 0).Scaled(20, 0.12f).Ordered(Orders.Wall - 1).Hidden();
        // Unfold runs on into the looping "burn", which lasts until Refold is triggered and leads
        // back to "walk". The shares given to Opening must join up: 0 to 1, held at 1, then 1 to
        // 0, or the armour would jump between states.
        return body.Wearing(EnemyLooks.LaserWalker(), EnemyEffects.Steel, Sfx.EnemyDieHeavy).Add(sights, right, left)
            .With<WalkGuard>(walk => (walk.speed, walk.edge, walk.minY, walk.maxY) = (1.3f, 2.6f, -4, 5.5f))
            .With<Enemy5_1>(armour => armour.ArmorShare = 0.4f)
            .With<Enemy5_2>(lasers =>
            {
                (lasers.Pao1, lasers.Pao2, lasers.Enabled) = (right, left, false);
                lasers.rot1Time = lasers.rot2Time = lasers.rot3Time = lasers.rot4Time = sweepSeconds;
            })
            .With<Animator>(animator => animator
                .State("walk", EnemyLooks.Scuttle(0.7f).Swing(Rig, 3))
                .State(Triggers.Unfold, WindUp(opening, Sfx.LaserCharge).Sound(Sfx.ShieldBreak).With(Opening(0, 1))
                    .Show("sights", from: 0.25f).Alpha("sights", 0, 0.4f, 1, 0.4f, 1, 0.4f, 1), then: "burn")
                .State("burn", Clip.Loop(0.4f).With(Opening(1, 1)).Alpha("aura", 0.6f).Pulse("core", 0.06f))
                .State(Triggers.Refold, Clip.Once(0.4f).Sound(Sfx.ArmourClank, 0.25f).With(Opening(1, 0)), then: "walk"));
    }

    /// <summary>The armour parts and the emitters slide out, from one share of the way to another.</summary>
    static Clip Opening(float from, float to)
    {
        // Gives two keys, at 0 and 0.3 seconds, each a blend between closed and full. For
        // Opening(0, 1) the upper part goes from 0 to 0.36 and the legs shrink from 1 to 0.3;
        // Opening(1, 0) runs the same values backwards.
        Keyframe[] By(float full, float closed = 0) =>
            [(0, float.Lerp(closed, full, from)), (0.3f, float.Lerp(closed, full, to), Ease.OutBack)];
        return Clip.Once(0.3f).Y("upper", By(0.36f)).Y("lower", By(-0.36f)).X("left", By(-0.38f)).X("right", By(0.38f))
            .Scale("legs", By(0.3f, closed: 1));
    }

    static SceneObject Laser(Enemy owner)
    {
        var muzzle = Node("muzzle").Aimed(0);
        // The box is one unit long and shifted by half of that, so it starts at the beam's own
        // origin and grows away from the muzzle when the node is stretched. LinkedTo ties its hits
        // to the walker.
        var beam = Node("beam", Piece("shot/beam").Playing(Clip.Loop(0.1f).ScaleY("", 1, 0.75f, 1)))
            .Tagged(Tags.EnemyShot, Layers.EnemyShot).LinkedTo(owner)
            .Boxed(new(1, 0.12f), offset: new(0.5f, 0));
        var end = Node("end", Glow(Palette.Magenta, 0.8f), Sparks(Palette.Magenta), Glow(Colour.White, 0.35f));
        // The emitter sits 0.92 out from the centre, so turning the outer node by 180 degrees puts
        // the second one at the same distance on the other side. The laser starts hidden, and its
        // sound is bound to its being shown.
        return Node("laser", Node("emitter", muzzle, beam, Glow(Colour.White, 0.35f), end).At(0.92f, 0))
            .Ordered(Orders.EnemyShot).Hidden()
            .With<Jiguang>(laser => (laser.FirePos, laser.gun, laser.cihua) = (muzzle, beam, end))
            .HeardWhileShown(Sfx.LaserBeam);
    }

    /// <summary>
    /// A hazard: it has an enemy's values to hurt with, but nothing aims at it and no shot meets it. It crosses the whole room,
    /// so one still falling as the player leaves would fall through the next room unannounced.
    /// </summary>
    static SceneObject Shell() => EnemyLooks.Shell()
        .Tagged(Tags.EnemyShot, Layers.EnemyShot).Ordered(Orders.EnemyShot)
        .Boxed(new(0.42f, 1.1f))
        .With<Enemy>(out var enemy, enemy => (enemy.Id, enemy.IsCanHit) = (Foe.ShellId, false)).LinkedTo(enemy)
        .With<Shells>(shell => shell.MoveSpeed = 7)
        .With<EnterDoorClean>()
        .Heard(Sfx.ShellWhistle)
        .Lasting(3.5f);
}
