namespace Kelvane;

/// <summary>A solid ball that leaves each wall at a random slant, until its wall contacts are used up.</summary>
public abstract class BouncingBullet(int bounceSound) : PlayerBullet
{
    const float LargestBonus = 2;

    /// <summary>A ball this close to a side of the room has met that side.</summary>
    const float NearWall = 0.3f;

    /// <summary>Wall contacts left; at the last it bursts.</summary>
    public float hp { get; protected set; }

    public void WallBomb(Collision2D collision)
    {
        var hit = Get<HitCtrl>();
        hit.BulletDamageFix = Math.Min(hit.BulletDamageFix + Datapool.me.SkillFix_BounceBulletDamage, LargestBonus);
        LeaveOnWall().LookAt(Position + AwayFromWall(collision.Normal).WithZ());
        PlayImpact(bounceSound);

        bullet.ChangeDir(new(Scatter(collision.Normal.X), Scatter(collision.Normal.Y), 0));
        if (--hp > 0)
            return;
        Leave(BombEnemyEffect);
        Finish();
    }

    static float Scatter(float part) => part == 0 ? GUtil.Range(-1f, 1f) : part;

    Vector2 AwayFromWall(Vector2 normal) =>
        Math.Abs(Position.X) > Arena.WallX - NearWall ? new(-Math.Sign(Position.X), 0)
        : Math.Abs(Position.Y) > Arena.CeilingY - NearWall ? new(0, -Math.Sign(Position.Y))
        : normal;
}

/// <summary>The Ricochet's ordinary shot, which bursts on the first enemy.</summary>
public sealed class BounceBullet() : BouncingBullet(Sfx.Bounce)
{
    protected override void OnEnable() =>
        hp = Datapool.me.selectGunLevelData.Desc4Number + Datapool.me.SkillFix_CommonBulletNumber;
}

/// <summary>The giant ball, which rolls on through enemies.</summary>
public sealed class BounceBulletBig() : BouncingBullet(Sfx.Impact)
{
    const int WallContacts = 6;

    protected override void OnEnable() => hp = WallContacts;

    public override void EnemyBomb(Collider other) => Strike(other);
}
