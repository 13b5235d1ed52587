namespace Kelvane;

/// <summary>A gun, which fires a bullet from each muzzle. Its <see cref="Ammunition"/> opens and closes it.</summary>
public class Weapon : Behaviour
{
    /// <summary>The state of a muzzle flash's animator that a shot starts.</summary>
    public const string FlashTrigger = "fire";

    // Resource paths.
    public string BulletName = "";
    public string SecondBulletName = "";
    public string FireEffect = "";

    /// <summary>Least seconds between two shots.</summary>
    public float FireInterval = 0.33f;

    /// <summary>The muzzles. A bullet flies along its muzzle's forward axis.</summary>
    public List<SceneObject> FireList = [];

    public event Action? OnFire;

    public bool IsCanFire { get; set; } = true;

    /// <summary>Counts the shots.</summary>
    public int FireIndex { get; private set; }

    /// <summary>Chooses a variant of the bullets for good.</summary>
    public string BulletNameSuffix { get; set; } = "";

    /// <summary>The bullet of the shot under way, which a skill may replace just before it leaves.</summary>
    public string BakBulletName { get; set; } = "";

    /// <summary>The bullet made last.</summary>
    public Bullet? tempBullet { get; private set; }

    public Vector3 fireDirection { get; private set; }

    /// <summary>The animator of the last muzzle flash.</summary>
    public Animator? fireAnim { get; private set; }

    public virtual void Fire()
    {
        if (!IsCanFire)
            return;

        BakBulletName = BulletName;
        KelvaneEventMgr.me.DispatchEvent(E_Event.BeforeFire, this);
        foreach (var muzzle in FireList)
            Release(BakBulletName + BulletNameSuffix, muzzle, Datapool.me.SkillFix_DamageFix).FireIndex = FireIndex;
        fireAnim = ShowFlash(FireEffect, FireList[0].Position, Owner)?.Get<Animator>();

        Discharge();
        Datapool.me.SkillFix_NextDamageFix = 0;
        KelvaneEventMgr.me.DispatchEvent(E_Event.AfterFire, this);
        CountShot();
    }

    /// <summary>A shot of the second kind of bullet, whether the gun is open or not.</summary>
    public virtual void SecondBulletFire()
    {
        var bonus = Datapool.me.SkillFix_DamageFix + Datapool.me.SkillFix_SecondDamageFix;
        foreach (var muzzle in FireList)
            Slant(Release(SecondBulletName + BulletNameSuffix, muzzle, bonus)).FireIndex = FireIndex;
        LeaveFlash();
        InvokeOnFire();
        CountShot();
    }

    public void InvokeOnFire() => OnFire?.Invoke();

    /// <summary>Plays a flash, if there is a path to one. With a holder it moves and turns with that.</summary>
    public static SceneObject? ShowFlash(string path, Vector3 position, SceneObject? holder = null)
    {
        if (path == "")
            return null;

        var flash = ObjectPool.me.InstancePrefab(path, position);
        flash.Get<Animator>().SetTrigger(FlashTrigger);
        flash.Parent = holder;
        flash.LocalScale = Vector3.One;
        return flash;
    }

    /// <summary>Sends a bullet on its way. Bullets are drawn heading left, so any other is mirrored.</summary>
    protected Bullet Release(string path, SceneObject muzzle, float bonus)
    {
        var shot = ObjectPool.me.InstancePrefab(path, muzzle.Position);
        HitCtrl.Arm(shot, bonus);
        fireDirection = muzzle.Forward.Normalised();
        shot.LocalScale = new(fireDirection.X < 0 ? 1 : -1, 1, 1);
        tempBullet = shot.Get<Bullet>();
        tempBullet.ChangeDir(fireDirection);
        return tempBullet;
    }

    /// <summary>Mirrors a bullet by the level part of its heading, rather than only by its side.</summary>
    protected Bullet Slant(Bullet shot)
    {
        shot.Owner.LocalScale = new(-fireDirection.X, 1, 1);
        return shot;
    }

    /// <summary>A flash that stays where the shot was fired. Such a flash is drawn pointing right.</summary>
    protected void LeaveFlash()
    {
        var flash = ShowFlash(FireEffect, FireList[0].Position);
        flash?.LocalScale = new(fireDirection.X, 1, 1);
        fireAnim = flash?.Get<Animator>();
    }

    /// <summary>Spends the round, and sets off a bullet that does its work at once.</summary>
    protected void Discharge()
    {
        InvokeOnFire();
        tempBullet?.Owner.Send(nameof(OnFire));
    }

    protected void CountShot() => FireIndex++;
}
