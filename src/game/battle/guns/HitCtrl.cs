namespace Kelvane;

/// <summary>What an enemy reads from anything that hits it: the damage bonus and whether the hit is critical.</summary>
public sealed class HitCtrl : Behaviour
{
    /// <summary>Extra damage, as a share of the attack.</summary>
    public float BulletDamageFix { get; set; }

    public bool IsDouble { get; set; }
    public bool IsHited { get; private set; }

    /// <summary>What the attack is multiplied by. However weak a bullet has become, it heals nobody.</summary>
    public float Factor => Math.Max(0, 1 + BulletDamageFix);

    /// <summary>Readies an object for one release with a bonus, if it carries damage at all.</summary>
    public static void Arm(SceneObject carrier, float bonus = 0)
    {
        if (!carrier.TryGet<HitCtrl>(out var hit))
            return;
        hit.Init();
        hit.BulletDamageFix += bonus;
    }

    public void Init()
    {
        BulletDamageFix = 0;
        IsDouble = GUtil.RandomBool(Player.me.AttrData.DoubleHitRate);
        IsHited = false;
    }

    public void Hit()
    {
        if (!IsHited && IsDouble)
            KelvaneEventMgr.me.DispatchEvent(E_Event.DoubleHurt, Owner);
        IsHited = true;
    }
}
