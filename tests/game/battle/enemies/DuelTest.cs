namespace Kelvane.Tests;

/// <summary>A test of enemies in the empty first room of a level, against a player who stands on the platform.</summary>
public abstract class DuelTest : GameTest
{
    protected const string BeePath = "enemy/1_1/1_1";

    protected DuelTest() => Game.StartDuel();

    protected static float Life => Player.me.Hp + Player.me.Shield;

    /// <summary>Asked in every frame, so it keeps out of the closed pages, which hold nearly all objects.</summary>
    protected static List<T> Live<T>() where T : class =>
        [.. Active(World.Roots).Where(obj => obj.Has<T>()).Select(obj => obj.Get<T>())];

    /// <summary>Keeps the player from being hurt, and so from being knocked about.</summary>
    protected static void ShieldPlayer() => Player.me.NextHurtTime = float.MaxValue;

    /// <summary>Touches an enemy with some shots at once, for one physics step.</summary>
    protected void Shoot(Enemy enemy, float factor = 1, bool critical = false, int shots = 1)
    {
        var fired = Enumerable.Range(0, shots).Select(_ => World.Add(
            new SceneObject("shot") { Tag = Tags.PlayerShot, Layer = Layers.PlayerShot, Position = enemy.Position }
                .With<CircleCollider>(circle => (circle.IsTrigger, circle.Radius) = (true, 0.1f))
                .With<HitCtrl>(hit => (hit.BulletDamageFix, hit.IsDouble) = (factor - 1, critical)))).ToList();
        Game.Step();
        fired.ForEach(shot => shot.Active = false);
    }

    /// <summary>An enemy that a real spawner has made, with that spawner.</summary>
    protected (Enemy Enemy, EnemyCreator Spawner) Spawn(string template, bool boss = false)
    {
        var spawner = World.Add(new("spawner")).AddComponent<EnemyCreator>(creator =>
            (creator.EnemyName, creator.IsBoss, creator.liveMax, creator.delayTime) = (template, boss, 1, 0));
        spawner.Begin();
        Game.Until(() => Live<Enemy>().Any(enemy => enemy.creator == spawner));
        spawner.Enabled = false;
        Game.Step();
        return (Live<Enemy>().Single(enemy => enemy.creator == spawner), spawner);
    }

    static IEnumerable<SceneObject> Active(IEnumerable<SceneObject> objects) =>
        objects.Where(obj => obj.Active).SelectMany(obj => Active(obj.Children).Prepend(obj));
}
