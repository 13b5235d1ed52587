namespace Kelvane;

/// <summary>Looses a string of arrows for each shot, and spends the round after the last of them.</summary>
public sealed class BowWeapon : Weapon
{
    /// <summary>Seconds between two arrows of a shot.</summary>
    public float Interval = 0.15f;

    /// <summary>Not read: the gun's level says how many arrows a shot looses.</summary>
    public float Number = 3;

    /// <summary>Seconds from the order to the next arrow, while a shot is being scheduled.</summary>
    public float FireDelay { get; private set; }

    protected override void OnDestroy() => CancelInvoke();

    public override void Fire()
    {
        if (!IsCanFire)
            return;

        FireDelay = 0;
        for (var i = 0; i < Datapool.me.selectGunLevelData.Desc4Number; i++)
        {
            Invoke(nameof(DoFire), FireDelay);
            FireDelay += Interval;
        }
        Invoke(nameof(InvokeOnFire), FireDelay);
    }

    /// <summary>One arrow from every muzzle, free of charge.</summary>
    public void DoFire()
    {
        BakBulletName = BulletName;
        foreach (var muzzle in FireList)
        {
            KelvaneEventMgr.me.DispatchEvent(E_Event.BeforeBowFire, this);
            Slant(Release(BakBulletName, muzzle, Datapool.me.SkillFix_DamageFix + Datapool.me.SkillFix_NextDamageFix));
            Datapool.me.SkillFix_NextDamageFix = 0;
            KelvaneEventMgr.me.DispatchEvent(E_Event.AfterBowFire, this);
        }
        LeaveFlash();
    }
}
