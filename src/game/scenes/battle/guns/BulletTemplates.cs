/*
 * Builds the bullets and registers them under the names that the guns and effects ask for. Mover
 * makes the moving root with its pictures, and Shot adds the collider, the tags and the reports of
 * enemy and wall hits. Shaft, Bouncer and Missile shape a Shot into arrows, balls and rockets.
 * Bursting then adds the component that gives the bullet its kind, its two impact effects from
 * Impacts, and its lifetime. The chain matters: a Set on a component has to follow the call that
 * adds it.
 */
using static Kelvane.Scenes.Props;
using static Kelvane.Scenes.ShotParts;

namespace Kelvane.Scenes;

/// <summary>The player's bullets. Each hits a little wider than it looks, because the gun is aimed in mid-jump.</summary>
sealed class BulletTemplates : ITemplateSet
{
    public const string Pellet = "bullet/bullet", Arrow = "bullet/BowBullet", Ball = "bullet/BounceBullet";
    public const string Rocket = "bullet/Rpg", SmallRocket = Guard_RPG.RocketPath;
    public const string Arc = "bullet/ChainBullet", Orb = "bullet/Boomerang";

    /// <summary>Half the gap between the laser's two rays.</summary>
    const float ArcHalfWidth = 0.48f;

    /// <summary>
    /// Shared by the trigger reports in Shot and the collision relay in Bouncer, so both agree on
    /// what counts as a wall.
    /// </summary>
    static readonly string[] Walls = [Tags.Wall, Tags.Top, Tags.Land];
    static readonly Clip Whirl = Clip.Loop(0.3f).Spin("", -1);
    static readonly Clip Flicker = Clip.Loop(0.1f).Pulse("", 0.25f);

    public void Register(Catalog catalog)
    {
        // At a steady 24 units a second, 0.8 seconds lets a pellet cover about 19 units.
        catalog.Add(Pellet, () => Shot(speed: 24, radius: 0.24f, Picture("shot/pellet"))
            .Bursting<PlayerBullet>(Impacts.PelletHit, Impacts.PelletWall, lifetime: 0.8f));
        // Stored under the pellet's name plus a suffix, so the variant is found from the plain
        // name. With no gravity it flies level, unlike the arrows.
        catalog.Add(Pellet + Effect8.Suffix, () => Shaft<BowBulletThrough>("shot/harpoon", Heat.Warm, 26, 0, Impacts.PelletHit));

        catalog.Add(Arrow, () => Shaft<BowBullet>("shot/arrow_plain", Heat.Cold, 21, 1.2f, Impacts.ArrowHit));
        catalog.Add(Effect12.BulletPath,
            () => Shaft<BowBulletThrough>("shot/arrow_piercing", Heat.Warm, 25, 1.2f, Impacts.ArrowHit));

        catalog.Add(Ball, () => Bouncer<BounceBullet>("shot/ball", speed: 15, radius: 0.34f));
        catalog.Add(Effect14.BulletPath, () => Bouncer<BounceBulletBig>("shot/big_ball", speed: 11, radius: 0.8f));

        // The same blast serves for enemies and walls, so a rocket goes off alike on both.
        catalog.Add(Rocket, () => Missile("shot/rocket", size: 1).Bursting<RpgBullet>(Impacts.Blast, Impacts.Blast, lifetime: 5));
        // The turning speeds can be set only after Bursting has added the SmallRpgBullet.
        catalog.Add(SmallRocket, () => Missile("shot/small_rocket", size: 0.6f)
            .Bursting<SmallRpgBullet>(Impacts.SmallBlast, Impacts.SmallBlast, lifetime: 4)
            .Set<SmallRpgBullet>(rocket => (rocket.angleSpeedStart, rocket.angleSpeedEnd) = (400, 700)));

        catalog.Add(Arc, ArcShot);
        catalog.Add(Orb, OrbShot);
    }

    /// <summary>A bullet without a kind. Its looks head along their x axis.</summary>
    static SceneObject Shot(float speed, float radius, params IEnumerable<SceneObject> looks) => Mover(speed, looks)
        .Tagged(Tags.PlayerShot, Layers.PlayerShot).Ordered(Orders.PlayerShot).Round(radius)
        .With<HitCtrl>()
        .Telling(nameof(PlayerBullet.EnemyBomb), Tags.Enemy)
        .Telling(nameof(PlayerBullet.WallBomb), Walls);

    /// <summary>
    /// Bullet is given the inner "core" node, which holds the pictures, while the components go on
    /// the root. The core can therefore be turned without turning the collider.
    /// </summary>
    static SceneObject Mover(float speed, params IEnumerable<SceneObject> looks) =>
        Node("bullet", Node("core", Node("look", looks).AlongForward()).Take(out SceneObject core))
            .With<Bullet>(bullet => (bullet.core, bullet.mSpeed) = (core, speed));

    /// <summary>
    /// The body is made before the kind, which needs it as its rig, and ArrowShaft comes last
    /// because it collects the Bullet and Collider added earlier. The wall effect is left empty. In
    /// the constraint, Arrow means the component type; the constant of that name is no type, so the
    /// compiler passes over it.
    /// </summary>
    static SceneObject Shaft<T>(string picture, Heat heat, float speed, float gravity, string hit) where T : Arrow, new() =>
        Shot(speed, 0.3f, heat.Drawn("tail").Take(out SceneObject tail), Picture(picture).Take(out SpriteRenderer wood))
            .With<Body>(out var body, body => body.GravityScale = gravity)
            .Bursting<T>(hit, "", lifetime: 1.6f)
            .Set<T>(arrow => arrow.rig = body)
            .With<ArrowShaft>(shaft =>
                (shaft.Mover, shaft.Tip, shaft.Body, shaft.Shaft, shaft.Tail) =
                (shaft.Get<Bullet>(), shaft.Get<Collider>(), body, wood, tail));

    /// <summary>
    /// The ball must be solid to bounce, so its collider stops being a trigger, and wall contacts
    /// arrive as collisions that CollisionMessage2D relays to WallBomb. Glow and trail follow the
    /// radius: 0.8 gives a glow of 1.6 and a trail of 1.12.
    /// </summary>
    static SceneObject Bouncer<T>(string picture, float speed, float radius) where T : BouncingBullet, new() =>
        Shot(speed, radius, Glow(Palette.Cyan, 2 * radius), Picture(picture).Playing(Whirl))
            .Add(Wake("fx/dot", Palette.Cyan.WithAlpha(0.5f), 1.4f * radius, 0.22f))
            .Set<Collider>(ball => ball.IsTrigger = false)
            .With<Body>(body => body.GravityScale = 0)
            .With<CollisionMessage2D>(relay => (relay.messageName, relay.tags) = (nameof(BouncingBullet.WallBomb), [.. Walls]))
            .Bursting<T>(Impacts.BallHit, Impacts.BallWall, lifetime: 12);

    /// <summary>
    /// Starts at speed 0, so the motion is left to the rocket's kind. Size scales picture offsets
    /// and hit circle together: 0.6 gives a radius of 0.192.
    /// </summary>
    static SceneObject Missile(string picture, float size) =>
        Shot(0, 0.32f * size, Picture("shot/flame").At(-0.42f * size, 0).Scaled(size).Playing(Flicker), Picture(picture))
            .Add(Exhaust(0.42f * size));

    /// <summary>
    /// Built on Mover, not Shot, so it has no collider or hit reports of its own. ChainBullet gets
    /// two starting points, 0.96 apart, and a mask of enemies and walls to work with.
    /// </summary>
    static SceneObject ArcShot() => Mover(0)
        .Add(Node("upper ray").At(0, ArcHalfWidth).Take(out SceneObject upper))
        .Add(Node("lower ray").At(0, -ArcHalfWidth).Take(out SceneObject lower))
        .Bursting<ChainBullet>("", "", lifetime: 0.1f)
        .Set<ChainBullet>(arc => (arc.start1, arc.start2, arc.layer) = (upper, lower, Physics.Mask(Layers.Enemy, Layers.Wall)));

    // No lifetime: only being caught gives the ball back to the gun.
    static SceneObject OrbShot() => Shot(0, 0.55f)
        .Add(Wake("fx/dot", Palette.Cyan.WithAlpha(0.35f), 0.6f, 0.25f), Glow(Palette.Cyan, 0.9f))
        .Add(Picture("shot/orb_blades").Playing(Whirl), Picture("shot/orb"))
        .With<Boomerang>(ball =>
        {
            (ball.BombEnemyEffect, ball.BombWallEffect) = (Impacts.OrbHit, Impacts.OrbWall);
            (ball.GoStart, ball.AddSpeedTime) = (17, 0.75f);
            (ball.BackStart, ball.BackEnd, ball.BackAddSpeedTime) = (2, 18, 0.55f);
        });
}

/// <summary>An extension, so that it chains; a template set cannot hold one.</summary>
file static class BulletKinds
{
    /// <summary>Gives a bullet its kind, its effects, and the seconds after which it is given up.</summary>
    public static SceneObject Bursting<T>(this SceneObject shot, string onEnemy, string onWall, float lifetime)
        where T : PlayerBullet, new() => shot
        .With<T>(kind => (kind.BombEnemyEffect, kind.BombWallEffect) = (onEnemy, onWall))
        .Lasting(lifetime);
}
