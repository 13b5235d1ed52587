/*
 * Turns a collider's touch into a flash, a damage number and lost health or death. Hit drives it:
 * DamageOf works out the amount, Pop shows it, and the collider's owner is told last. The health,
 * the renderers and the per-bullet counts belong to the whole class, and OnEnable resets the
 * health and counts for a reused enemy.
 */
namespace Kelvane;

// Taking the player's hits.
public sealed partial class Enemy
{
    const string PlainNumber = "hitfont/Font1", CriticalNumber = "hitfont/Font2";
    const float FlashSeconds = 0.03f;
    const float CriticalJolt = 0.03f, CriticalJoltSeconds = 0.1f;

    /// <summary>How often each bullet has hit, by its firing number.</summary>
    readonly Dictionary<int, int> FireIndexNumber = [];

    public void Hit(Collider other)
    {
        if (!IsCanHit || !IsAlive)
            return;

        if (other.TryGet<Bullet>(out var bullet))
        {
            // A firing number not yet seen counts as 0, so its first hit reports 1 and its second
            // 2.
            var hits = FireIndexNumber[bullet.FireIndex] = FireIndexNumber.GetValueOrDefault(bullet.FireIndex) + 1;
            KelvaneEventMgr.me.DispatchEvent(E_Event.EnemyHited, new EnemyHited(hits));
        }

        whiteSprite();
        Invoke(nameof(normalSprite), FlashSeconds);

        var (damage, critical) = DamageOf(other);
        if (critical)
        {
            (ShakeScreen.me.Value, ShakeScreen.me.time) = (CriticalJolt, CriticalJoltSeconds);
            ShakeScreen.me.Shake();
        }

        // Capped at the health left, and so taken before that changes: a hit of 50 on a part with
        // 30 lowers the shared boss bar by 30.
        if (IsBoss)
            Datapool.me.BossHp -= Math.Min(damage, Hp);
        Pop(damage, critical);
        if (damage >= Hp)
            Die();
        else
            Hp -= damage;
        other.Owner.Send(nameof(Hit), Owner);
    }

    /// <summary>Shows the damage of a hit above the enemy.</summary>
    public void Pop(float number, bool critical = false)
    {
        var place = Position + Vector3.UnitY * Get<BoxCollider>().Bounds.Height / 2;
        // The cast drops the fraction for show only: 12.9 reads -12, yet the health loses 12.9.
        ObjectPool.me.InstancePrefab(critical ? CriticalNumber : PlainNumber, place).Get<ImageFont>().SetText($"-{(int)number}");
        if (critical)
            ShakeScreen.me.Shake(ShakeScreen.Middle, ShakeScreen.Small);
    }

    public void whiteSprite() => Flash(true);

    public void normalSprite() => Flash(false);

    (float Damage, bool Critical) DamageOf(Collider other)
    {
        var attack = Player.me.AttrData.Attack;
        if (!other.TryGet<HitCtrl>(out var carrier))
            return (attack * (1 - DamageReduction), false);

        carrier.Hit();
        if (carrier.IsDouble)
            attack *= Player.me.AttrData.DoubleHitNumber;
        // With attack 100, a double factor of 2, a carrier factor of 1.5 and a reduction of 0.2, a
        // critical hit does 1.5 * 200 * 0.8 = 240.
        return (carrier.Factor * attack * (1 - DamageReduction), carrier.IsDouble);
    }

    void Flash(bool white)
    {
        foreach (var renderer in renderList)
            renderer.Flash = white;
    }
}

/// <summary>What comes with the event of a hit: how often this bullet has now hit this enemy.</summary>
public sealed record EnemyHited(int FireIndexNumber);
