/*
 * Turns contacts into damage, and carries the character through death and back. The Hit methods
 * look up the attacker, test CanBeHurt and scale the attack; Hurt then spends it on the shield or
 * on health, without testing CanBeHurt itself. A survivor is pushed away and gets two deadlines,
 * one for the next possible hit and one for the shield's recovery. At zero health Die hides the
 * character and schedules a dialog, while Relive restores health and leaves it hanging until Begin
 * is called.
 */
using System.Collections;
using Thrumwell;

namespace Kelvane;

// Being hit, the shield, death and coming back.
public sealed partial class Player
{
    const string ShieldNumber = "hitfont/Font3", HealthNumber = "hitfont/Font4";
    public const string ShieldHitEffect = "effect/shield_hit", ShieldBreakEffect = "effect/jiguangyan_baohuzhao_hit";
    public const string WoundEffect = "effect/player_hurt", DeathEffect = "effect/DieScreenEffect";
    public const string ReliveEffect = "effect/relive";

    const float LowHealthShare = 0.1f;
    const float KnockBackFromBelow = 2000, KnockBackFromAbove = 500;

    static readonly Vector3 RelivePosition = new(0, -9.7f, 0);

    public HurtEffect hurteffect = null!;

    public int Hp, MaxHp;
    public float Shield, MaxShield;

    /// <summary>Shield points a second.</summary>
    public float ShieldRecover;

    /// <summary>Seconds between two steps of the shield's recovery, and from a hit to the first.</summary>
    public float HpRecoverInterval = 0.1f, DontRecoverTime = 4;

    /// <summary>Seconds of invincibility after a hit that the shield took, that broke it, and that wounded.</summary>
    public float HurtGodTime_shiled = 1, HurtGodTime_shiledbreak = 1, HurtGodTime = 1;

    /// <summary>
    /// Times the steps of the shield, not of health. Resume moves it on by the length of a pause.
    /// </summary>
    float lastRecoverHp;

    public float NextHurtTime { get; set; } = -1;
    public float NextRecoverShieldTime { get; private set; }

    bool CanBeHurt => IsCantouch && Clock.HasCome(NextHurtTime);

    /// <summary>
    /// The 0 for a collider without an enemy never becomes a hit, because the callee repeats the
    /// lookup and returns.
    /// </summary>
    public void HitEnemy(Collider other) => HitEnemyOrBullet(other, EnemyBehind(other)?.data.Attack ?? 0);

    public void HitEnemyBullet(Collider other) => HitEnemyOrBullet(other, EnemyBehind(other)?.data.BulletAttack ?? 0);

    public void HitEnemyOrBullet(Collider other, float EnemyAttack)
    {
        if (!CanBeHurt || EnemyBehind(other) is not { IsAttacking: true, data: var row })
            return;
        // With an attack of 20, a double number of 2 and a reduction of 0.25, a double hit passes
        // on 40 * 0.75 = 30.
        var attack = GUtil.RandomBool(row.DoubleAttackRate) ? row.DoubleAttackNumber * EnemyAttack : EnemyAttack;
        Hurt(attack * (1 - AttrData.DamageReduction), other);
    }

    public void HitJianci(Collider other)
    {
        if (CanBeHurt && other.TryGet(out JianCi? spikes))
            Hurt(spikes.Attack * (1 - AttrData.DefenseRate), other);
    }

    /// <summary>Applies one hit. A shield takes all of it, however little of the shield is left.</summary>
    public void Hurt(float floatHurt, Collider? other)
    {
        // Without a collider there is no direction to push in, and the whole hit is dropped.
        if (other is null)
            return;

        // The cast cuts off the fraction, so 12.9 costs 12, and a hit reduced to 0.4 still costs
        // 1.
        var damage = Math.Max(1, (int)floatHurt);
        // Damage equal to the shield breaks it. With a shield of 30, a hit of 50 leaves 0 and
        // health untouched.
        var invincibility = Shield > damage ? DentShield(damage) : Shield > 0 ? BreakShield(damage) : Wound(damage);
        Startup.playSound(Sfx.PlayerHurt);
        if (Hp <= 0)
        {
            Die();
            return;
        }

        var away = (Position - other.Position).Normalised();
        // Straight above the attacker away.Y is 1 and the push 2000; level with it 1250; straight
        // below it 500.
        rig.AddForce(away.XY() * float.Lerp(KnockBackFromBelow, KnockBackFromAbove, (1 - away.Y) / 2));
        NextHurtTime = Clock.Time + invincibility;
        NextRecoverShieldTime = Clock.Time + DontRecoverTime;
        hurteffect.Begin(invincibility);
    }

    public void Die()
    {
        Startup.me.BloodWarning.Active = false;
        Startup.playSound(Sfx.PlayerDie);
        SoundManager.Me.PauseBgm();
        Owner.Active = false;
        ObjectPool.me.InstancePrefab(DeathEffect, Position);

        Datapool.me.DeathCount++;
        // The life is tested before it is spent: dying with 1 left still offers a return and
        // leaves 0, and the next death fails the level.
        if (Datapool.me.live <= 0)
        {
            Invoke(nameof(ShowDieDialog), Contant.DelayShowDieDialogTime);
        }
        else
        {
            Datapool.me.live--;
            Invoke(nameof(ShowReliveDialog), Contant.DelayShowReliveDialogTime);
        }
        Pref3.Flush();
    }

    public void ShowReliveDialog() => Startup.me.OfferRelive();

    public void ShowDieDialog() => Startup.me.FailLevel();

    public void Relive()
    {
        Startup.me.BattleParticle.Active = true;
        SoundManager.Me.ContinueBgm();
        Position = RelivePosition;
        Owner.Active = true;
        Hp = MaxHp;
        // Clears IsCantouch and gravity, so neither input nor damage counts until Begin.
        Reset();
        Attach(ReliveEffect, Centre);
    }

    public IEnumerator ShowPlayerDieFlashEffect() => Flashes.Triple(Owner, firstOutOfSight: true);

    /// <summary>
    /// A collider may carry the enemy itself or only a link to it.
    /// </summary>
    static Enemy? EnemyBehind(Collider other) =>
        other.TryGet(out Enemy? enemy) ? enemy : other.TryGet(out EnemyGet? link) ? link.enemy : null;

    // Each kind of hit gives the seconds of invincibility that follow it.
    float DentShield(int damage)
    {
        Shield -= damage;
        TapticManager.Impact(ImpactFeedback.Midium);
        Attach(ShieldHitEffect, Centre);
        ShowDamage(ShieldNumber, damage);
        ShakeScreen.me.Shake(ShakeScreen.Middle, ShakeScreen.Small);
        return HurtGodTime_shiled;
    }

    float BreakShield(int damage)
    {
        Shield = 0;
        TapticManager.Notification(NotificationFeedback.Warning);
        Startup.playSound(Sfx.ShieldBreak);
        Attach(ShieldBreakEffect, Centre).Get<Animator>().SetTrigger(Triggers.Start);
        ShowDamage(ShieldNumber, damage);
        ShakeScreen.me.Shake(ShakeScreen.Big, ShakeScreen.Middle);
        return HurtGodTime_shiledbreak;
    }

    float Wound(int damage)
    {
        Hp = Math.Max(0, Hp - damage);
        TapticManager.Impact(ImpactFeedback.Heavy);
        ObjectPool.me.InstancePrefab(WoundEffect, Centre);
        ShowDamage(HealthNumber, damage);
        ShakeScreen.me.Shake(ShakeScreen.Middle, ShakeScreen.Big);
        return HurtGodTime;
    }

    void ShowDamage(string font, int damage) => ObjectPool.me.InstancePrefab(font, Centre).Get<ImageFont>().SetText($"-{damage}");

    void RecoverShield()
    {
        // Health above MaxHp, which a heart can give, also holds recovery back.
        var mayRecover = IsCantouch && Hp > 0 && Hp <= MaxHp && Shield < MaxShield && Clock.Time > NextRecoverShieldTime;
        if (!mayRecover || !Clock.HasCome(lastRecoverHp + HpRecoverInterval))
            return;
        // At 10 points a second and a 0.1 second interval, each step adds 1, capped at MaxShield.
        Shield = Math.Min(MaxShield, Shield + ShieldRecover * HpRecoverInterval);
        lastRecoverHp = Clock.Time;
    }
}
