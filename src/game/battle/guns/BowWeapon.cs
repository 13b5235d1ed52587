namespace Kelvane;

/// <summary>Looses a string of arrows for each shot, and spends the round after the last of them.</summary>
public sealed class BowWeapon : Weapon
{
    /// <summary>Seconds between two arrows of a shot.</summary>
    public float Interval = 0.15f;

    protected override void OnDestroy() => CancelInvoke();

    public override void Fire()
    {
        if (!IsCanFire)
            return;

        var delay = 0f;
        for (var i = 0; i < Datapool.me.selectGunLevelData.Desc4Number; i++)
        {
            Invoke(nameof(DoFire), delay);
            delay += Interval;
        }
        Invoke(nameof(InvokeOnFire), delay);
    }

    /// <summary>One arrow from every muzzle, free of charge.</summary>
    public void DoFire()
    {
        BakBulletName = BulletName;
        foreach (var muzzle in FireList)
        {
            KelvaneEventMgr.me.DispatchEvent(E_Event.BeforeBowFire, this);
            Release(BakBulletName, muzzle, Datapool.me.SkillFix_DamageFix + Datapool.me.SkillFix_NextDamageFix);
            Datapool.me.SkillFix_NextDamageFix = 0;
            KelvaneEventMgr.me.DispatchEvent(E_Event.AfterBowFire, this);
        }
        LeaveFlash();
    }
}
