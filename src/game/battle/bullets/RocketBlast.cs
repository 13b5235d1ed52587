namespace Kelvane;

/// <summary>A rocket's explosion. If it has a collider, that hurts only while the fireball swells, not in the smoke.</summary>
public abstract class RocketBlast : Behaviour
{
    const float HarmSeconds = 0.15f;

    public Animator anim = null!;

    /// <summary>Whether its critical hits may set off a skill.</summary>
    public bool IsDispatchEvent = true;

    protected override void OnEnable()
    {
        anim.SetTrigger(Weapon.FlashTrigger);
        if (!TryGet<Collider>(out var reach))
            return;
        reach.Enabled = true;
        Invoke(nameof(Disarm), HarmSeconds);
    }

    protected override void OnDestroy() => CancelInvoke();

    void Disarm() => Get<Collider>().Enabled = false;
}

/// <summary>The blast of the launcher's rocket.</summary>
public sealed class RpgEffect : RocketBlast;

/// <summary>The blast of a guard's rocket, which never sets off a skill.</summary>
public sealed class SmallRpgEffect : RocketBlast;

/// <summary>The share of the attack that the gun's level gives to a blast.</summary>
public sealed class BulletHurtPercent : Behaviour
{
    public float percent = 1;
}

/// <summary>Fills in the <see cref="BulletHurtPercent"/> beside it.</summary>
public sealed class RPG_BaoZhaPercentInit : Behaviour
{
    protected override void Awake()
    {
        if (TryGet<BulletHurtPercent>(out var share))
            share.percent = Datapool.me.selectGunLevelData.Desc4Number;
    }
}
