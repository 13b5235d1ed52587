/*
 * Registers the flying enemies and what some of them leave behind. Each is an EnemyBody dressed by
 * Wearing; Darting and Drifting then add the shared movement through a Bee component, with
 * settings for a sudden attack or a slow approach. Deaths chain by path: a bomber leaves a bomb,
 * and a splitter leaves eggs that hatch into splitlings. Clip lengths come from the behaviours'
 * own times, so a behaviour is attached before the Animator that reads it.
 */
using static Kelvane.Scenes.EnemyParts;
using static Kelvane.Scenes.EnemyRig;
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The enemies that fly at the player.</summary>
sealed class Fliers : ITemplateSet
{
    /// <summary>
    /// Shared by the bomber and its bomb, so that whatever is looked up by id is the same for both.
    /// </summary>
    const int BomberId = 11;
    /// <summary>
    /// Each is used twice, as the key in Register and as a DieCreateEvent, and the two have to
    /// agree.
    /// </summary>
    const string BombPath = "enemy_extra/bee_bomb", EggsPath = "enemy_extra/eggs";

    /// <summary>Further than any two points of a room are apart.</summary>
    const float WholeRoom = 99;

    public void Register(Catalog catalog)
    {
        catalog.Add(EnemyPaths.Bee, Bee);
        catalog.Add(EnemyPaths.Gunship, Gunship);
        catalog.Add(EnemyPaths.Dasher, Dasher);
        catalog.Add(EnemyPaths.Ambusher, Ambusher);
        // Filed under the hive's own path for its bees, not under EnemyPaths like the others.
        catalog.Add(BeeHome.BeePath, HiveBee);
        catalog.Add(EnemyPaths.Bomber, Bomber);
        catalog.Add(BombPath, Bomb);
        catalog.Add(EnemyPaths.Splitter, Splitter);
        catalog.Add(EggsPath, Eggs);
        catalog.Add(EnemyPaths.Splitling, Splitling);
    }

    static SceneObject Bee() => Darting(
        EnemyBody("bee", id: 1, size: new(1.5f, 1.4f), touchRadius: 0.38f)
            .Wearing(EnemyLooks.Bee(), EnemyEffects.Violet, Sfx.EnemyDie),
        interval: 2.6f, speed: 3.6f, seconds: 0.7f);

    static SceneObject HiveBee() => Brood(
        EnemyBody("hive bee", id: 10, size: new(1.1f, 1.1f), touchRadius: 0.22f)
            .Wearing(EnemyLooks.HiveBee(), EnemyEffects.SmallAmber, Sfx.EnemyDieSmall));

    static SceneObject Splitling() => Brood(
        EnemyBody("splitling", id: 13, size: new(1.1f, 1.1f), touchRadius: 0.22f)
            .Wearing(EnemyLooks.Splitling(), EnemyEffects.SmallLime, Sfx.EnemyDieSmall));

    /// <summary>
    /// Dying creates the bomb at BombPath, and the award for the death is switched off here.
    /// </summary>
    static SceneObject Bomber() => Darting(
        EnemyBody("bomber", BomberId, size: new(1.6f, 1.8f), touchRadius: 0.44f)
            .Wearing(EnemyLooks.Bomber(), EnemyEffects.Amber, Sfx.EnemyDie)
            .Set<Enemy>(enemy => (enemy.DieCreateEvent, enemy.IsAwardOnDie) = (BombPath, false)),
        interval: 2.8f, speed: 2.6f, seconds: 1);

    /// <summary>As tough as its bomber and harmless to touch: the player may run from it, or stay and shoot it down.</summary>
    static SceneObject Bomb() => EnemyBody("bomb", BomberId, size: new(1.1f, 1.1f), touchRadius: 0.3f)
        .Add(BlastReach(), Glow(Colour.White, 0.9f), Node(Rig, Piece("bomber/bomb"), Sparks(Palette.Magenta).At(0, 0.5f)))
        .Set<Enemy>(enemy =>
        {
            (enemy.IsCount, enemy.IsAttacking, enemy.Score) = (false, false, 0);
            (enemy.BombEffectpath, enemy.DieSoundId) = (EnemyEffects.SmallAmber, Sfx.EnemyDieSmall);
        })
        .With<EnemyDieEvent>()
        .With<ExplosionBee>(out var bomb)
        .With<EnterDoorClean>()
        .Playing(Fuse(bomb.LateExplosion));

    /// <summary>
    /// Its death creates the eggs, which bring the splitlings after a delay; the splitter does not
    /// create them itself.
    /// </summary>
    static SceneObject Splitter() => Darting(
        EnemyBody("splitter", id: 12, size: new(1.7f, 1.6f), touchRadius: 0.44f)
            .Wearing(EnemyLooks.Splitter(), EnemyEffects.Lime, Sfx.EnemyDieSquish)
            .Set<Enemy>(enemy => enemy.DieCreateEvent = EggsPath),
        interval: 3, speed: 3, seconds: 0.8f);

    static SceneObject Eggs()
    {
        // One time drives the whole hatching: the split comes at 0.8 seconds, its sound at 0.75,
        // and the object lasts until 0.85. It has to outlive the delay, or it would be gone before
        // DieFenlie could split.
        const float seconds = 0.8f;
        // Three places 120 degrees apart, at about (0, 0.6), (-0.52, -0.3) and (0.52, -0.3).
        // DieFenlie gets the same list, so there is one splitling place for each egg that is seen.
        var nests = Fan("nest", radius: 0.6f, 90, 210, 330);
        // Fan aims every nest outwards; turning them back to zero sets the eggs upright.
        foreach (var nest in nests)
            nest.Turned(0).Add(Glow(Palette.Magenta, 0.7f), Swinging("splitter/egg", 14, 0.16f));
        // The nests hang under the rig, which grows to full size in 0.3 seconds, so they have
        // reached their places well before the split.
        return Node("eggs", Node(Rig, nests)).Ordered(Orders.Enemy)
            .With<EnemyDieEvent>()
            .With<DieFenlie>(split => (split.EnemyName, split.PosList, split.delayTime) = (EnemyPaths.Splitling, nests, seconds))
            .With<PlaySoundBySoundID>()
            .Lasting(seconds + 0.05f)
            .Playing(Clip.Once(seconds).Scale(Rig, 0.4f, (0.3f, 1, Ease.OutBack)).Sound(Sfx.EnemySplit, seconds - 0.05f));
    }

    /// <summary>
    /// Drifting brings it closer while Enemy3 runs the attack. PrepareTime is set to 0.9 and read
    /// back for the wind-up, and AttackMoveTime is read as the component has it, so the clips keep
    /// time with the behaviour. Prepare and Attack name no next state, so leaving them is up to
    /// another trigger.
    /// </summary>
    static SceneObject Dasher() => Drifting(
            EnemyBody("dasher", id: 3, size: new(1.8f, 1.2f), touchRadius: 0.32f)
                .Wearing(EnemyLooks.Dasher(), EnemyEffects.Cyan, Sfx.EnemyDie))
        .With<FlapBuyPlayer>()
        .With<Enemy3>(out var dasher, dasher => (dasher.PrepareTime, dasher.AttackInterval) = (0.9f, 2.4f))
        .With<Animator>(animator => animator
            .State(Triggers.Idle, Hover)
            .State(Triggers.Prepare, WindUp(dasher.PrepareTime).X(Rig, 0, 0.35f).Squash(Rig, 1, 1.2f).ScaleX("jet", 1, 2))
            .State(Triggers.Attack, Strike(dasher.AttackMoveTime).Squash(Rig, 0.72f, 0.8f, 1).ScaleX("jet", 4.5f, 4, 1.5f)));

    /// <summary>
    /// It begins faint, unable to be hit and harmless, with both flags off on its Enemy; the clips
    /// change only how it looks.
    /// </summary>
    static SceneObject Ambusher()
    {
        // Idle holds this alpha, Prepare starts from it and Return ends on it, so the states join
        // without a jump. The folded wings do the same with 0.6.
        const float shade = 0.45f;
        return Drifting(
                EnemyBody("ambusher", id: 7, size: new(2.2f, 1.6f), touchRadius: 0.36f)
                    .Wearing(EnemyLooks.Ambusher(), EnemyEffects.Violet, Sfx.EnemyDieSquish)
                    .Set<Enemy>(enemy => enemy.IsCanHit = enemy.IsAttacking = false))
            .With<BlackBat>(out var bat, bat => (bat.AttackInterval, bat.PrepareTime) = (1.2f, 1.3f))
            .With<Animator>(animator => animator
                .State(Triggers.Idle, Hover.Alpha(Rig, shade).Scale("wings", 0.6f))
                .State(Triggers.Prepare, Clip.Once(bat.PrepareTime).Sound(Sfx.EnemySpawn)
                    .Alpha(Rig, shade, (0.12f, 1)).Scale("wings", 0.6f, (0.3f, 1, Ease.OutBack)).Bob(Rig, 0.06f))
                .State(Triggers.Change, WindUp(BlackBat.ChangeTime).Scale("wings", 1, 1.3f).Scale(Rig, 1, 1.15f))
                .State(Triggers.Attack, Strike(bat.AttackMoveTime).Sound(Sfx.EnemyDash).Scale("wings", 0.55f).Spin(Rig, 2))
                .State(Triggers.Return, Clip.Once(0.25f).Alpha(Rig, 1, shade).Scale("wings", 0.6f), then: Triggers.Idle));
    }

    static SceneObject Gunship()
    {
        // A constant, because recoil and shot are both const: SecondsToVolley has to stay a
        // compile-time constant.
        const float recoil = 0.3f, shot = BeeWithGun.SecondsToVolley;
        // Made apart because the turret carries them and the ship fires from them. They point 20
        // degrees to either side of the barrel and straight along it, so a volley spreads over 40
        // degrees.
        var muzzles = Fan("muzzle", radius: 0.7f, -20, 0, 20);
        // "pao" is the part handed to the ship as Pao, while the gun inside has its own Animator,
        // so aiming and recoil do not disturb each other. The charge peaks at the moment of the
        // shot, the barrels jump back 0.04 seconds later, and the clip ends with them at rest.
        var turret = Node("pao", Node("gun", Piece("gunship/gun").Named("barrels"), Charge("charge", 0.7f).At(0.7f, 0))
            .AlongForward().Add(muzzles)
            .With<Animator>(animator => animator
                .State("rest", Clip.Rest)
                .State(Triggers.Fire, Clip.Once(shot + recoil)
                    .Alpha("charge", 0.4f, (shot, 1), (shot + 0.1f, 0)).Scale("charge", 0.5f, (shot, 1.4f))
                    .X("barrels", 0, (shot, 0.05f), (shot + 0.04f, -0.2f), (shot + recoil, 0)), then: "rest")));

        // The body's Animator follows HoldingFlag. True leads from "drift" to "aim", which lasts
        // LateFireTime plus the time to the volley, so the warning ends as the shots leave. "aim"
        // goes on to "kick" by itself, and only from there does false lead back to "drift"; a flag
        // cleared early does not cut the warning short.
        return EnemyBody("gunship", id: 2, size: new(1.9f, 1.6f), touchRadius: 0.46f)
            .Wearing(EnemyLooks.Gunship().Add(turret.At(0, -0.42f).Aimed(-90)), EnemyEffects.Green, Sfx.EnemyDieHeavy)
            .With<BeeWithGun>(out var ship, ship =>
            {
                (ship.Pao, ship.FireList, ship.BulletName) = (turret, muzzles, EnemyEffects.GunshipShot);
                (ship.MoveSpeed, ship.TurnSpeed, ship.LateFireTime) = (0.4f, 2.5f, 0.7f);
            })
            .With<Animator>(animator => animator
                .State("drift", Hover)
                .State("aim", WindUp(ship.LateFireTime + shot), then: "kick")
                .State("kick", Strike(0.4f).Squash(Rig, 0.82f, 1.08f, 1))
                .When(BeeWithGun.HoldingFlag, true, from: "drift", to: "aim")
                .When(BeeWithGun.HoldingFlag, false, from: "kick", to: "drift"));
    }

    /// <summary>Small, quick, and of no account to the room.</summary>
    static SceneObject Brood(SceneObject body) =>
        Darting(body, interval: 2, speed: 3.6f, seconds: 0.55f).Set<Enemy>(enemy => enemy.IsCount = false);

    /// <summary>Attacks as a bee does: it rears back, and then darts for some seconds.</summary>
    static SceneObject Darting(SceneObject body, float interval, float speed, float seconds)
    {
        // Used for both the Bee's WindUpTime and the length of the warning clip, which have to
        // match or the dart would start before or after its sign. At 0.55 seconds WindUp makes 8
        // whole trembles, from 8.8 cut down.
        const float windUp = 0.55f;
        // The dart's time is likewise both MoveTime and the length of Strike, so the glow fades
        // out as the movement ends. Prepare and Attack fall back to Idle by themselves.
        return body.With<MoveToTarget>().With<FlapBuyPlayer>()
            .With<Bee>(bee =>
            {
                (bee.Interval, bee.Speed, bee.MoveTime) = (interval, speed, seconds);
                (bee.LookDistance, bee.WindUpTime) = (WholeRoom, windUp);
            })
            .With<Animator>(animator => animator
                .State(Triggers.Idle, Hover)
                .State(Triggers.Prepare, WindUp(windUp).X(Rig, 0, 0.2f).Turn(Rig, 0, -18).Squash(Rig, 1, 1.12f),
                    then: Triggers.Idle)
                .State(Triggers.Attack, Strike(seconds).Turn(Rig, 16, 12, 0).Squash(Rig, 0.8f, 0.9f, 1), then: Triggers.Idle));
    }

    /// <summary>Closes in between its attacks, too gently to need a warning.</summary>
    static SceneObject Drifting(SceneObject body) => body.With<MoveToTarget>()
        .With<Bee>(bee => (bee.Interval, bee.MoveTime, bee.Speed, bee.LookDistance) = (0.3f, 0.3f, 0.8f, WholeRoom));
}
