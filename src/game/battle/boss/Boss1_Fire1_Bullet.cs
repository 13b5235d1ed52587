namespace Kelvane;

/// <summary>A shell of the boss's that bursts into eight bullets when it hits a wall.</summary>
public sealed class Boss1_Fire1_Bullet : EnemyBullet
{
    /// <summary>The diagonal ones are longer, and so faster.</summary>
    static readonly Vector2[] Directions =
        [new(0, 1), new(0, -1), new(1, 0), new(-1, 0), new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    public string WallBombBullet = null!;

    public override void WallBomb(Collider other)
    {
        Log.Info("1111");
        foreach (var direction in Directions)
            Fire(WallBombBullet, Get<EnemyGet>().enemy!, Position, direction.WithZ());
        base.WallBomb(other);
    }
}
