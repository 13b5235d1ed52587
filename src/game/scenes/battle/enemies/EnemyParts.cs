using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>What all enemies and their shots are built from.</summary>
public static class EnemyParts
{
    public const string ShotImpact = "effect/enemy_shot_impact";

    /// <summary>The name of the ring that shows how far a coming blast will reach.</summary>
    public const string DangerZone = "danger";

    /// <summary>Long enough for the slowest shot to cross the room.</summary>
    const float ShotSeconds = 8;

    /// <summary>
    /// An enemy without looks or moves. Shots hit a box of <paramref name="size"/>, which should be a little larger than the
    /// picture; the player is hurt within <paramref name="touchRadius"/>, which should be well inside it.
    /// </summary>
    public static SceneObject EnemyBody(string name, int id, Vector2 size, float touchRadius) => Node(name)
        .Tagged(Tags.Enemy, Layers.Enemy).Ordered(Orders.Enemy)
        .With<Enemy>(out var enemy, enemy => enemy.Id = id)
        .Boxed(size)
        .Telling(nameof(Enemy.Hit), Tags.PlayerShot)
        .With<PlaySoundBySoundID>()
        .Add(Node("touch").Tagged(Tags.EnemyTouch, Layers.EnemyTouch).Round(touchRadius).LinkedTo(enemy));

    /// <summary>A bullet for <see cref="EnemyBullet.Fire"/>, whose picture flies along its x axis.</summary>
    public static SceneObject EnemyShot(SceneObject look, float speed, float radius) =>
        EnemyShot<EnemyBullet>(look, speed, radius);

    public static SceneObject EnemyShot<T>(SceneObject look, float speed, float radius)
        where T : EnemyBullet, new() => Node("enemy shot")
        .Tagged(Tags.EnemyShot, Layers.EnemyShot).Ordered(Orders.EnemyShot).Round(radius)
        .Add(Node("core", Node("look", look).AlongForward()).Take(out SceneObject core))
        .With<Bullet>(bullet => (bullet.core, bullet.mSpeed) = (core, speed))
        .With<EnemyGet>()
        .With<T>(bullet => bullet.PlayerBombEffect = bullet.WallBombEffect = ShotImpact)
        .Telling(nameof(EnemyBullet.PlayerBomb), Tags.Player)
        .Telling(nameof(EnemyBullet.WallBomb), Tags.Wall, Tags.Top, Tags.Land)
        .Lasting(ShotSeconds);

    /// <summary>Plays a sound at a moment of a clip, on an object that has a <see cref="PlaySoundBySoundID"/>.</summary>
    public static Clip Sound(this Clip clip, int soundId, float time = 0) =>
        clip.Send(time, nameof(PlaySoundBySoundID.PlaySound), soundId);

    public static SceneObject LinkedTo(this SceneObject obj, Enemy enemy) => obj.With<EnemyGet>(link => link.enemy = enemy);
}
