namespace Kelvane;

/// <summary>A bullet that drops as it flies and sticks in walls.</summary>
public abstract class Arrow : PlayerBullet
{
    const float QuiverSeconds = 0.2f, QuiverDegrees = 10;
    const int QuiversASecond = 40;

    public Body rig = null!;

    float? old_gscale;

    protected override void Start()
    {
        base.Start();
        rig.IsKinematic = false;
        rig.GravityScale = old_gscale ??= rig.GravityScale;
        bullet.Enabled = true;
    }

    protected override void Update() => bullet.direction.Z = 0;

    public override void WallBomb(Collider other)
    {
        PlayImpact();
        Stick();
    }

    protected void Stick()
    {
        bullet.Enabled = false;
        Owner.ShakeRotation(QuiverSeconds, new(0, 0, QuiverDegrees), QuiversASecond);
    }
}

/// <summary>The ordinary arrow, which sticks in an enemy and is carried along by it.</summary>
public sealed class BowBullet : Arrow
{
    public override void EnemyBomb(Collider other)
    {
        if (!other.Owner.Has<Enemy>())
            return;

        Leave(BombEnemyEffect);
        PlayImpact();
        Owner.Parent = other.Owner;
        rig.IsKinematic = true;
        rig.GravityScale = 0;
        Stick();
    }
}

/// <summary>An arrow that flies on through enemies.</summary>
public sealed class BowBulletThrough : Arrow
{
    public override void EnemyBomb(Collider other)
    {
        PlayImpact(regardless: !other.Owner.Has<Enemy>());
        Leave(BombEnemyEffect);
    }
}
