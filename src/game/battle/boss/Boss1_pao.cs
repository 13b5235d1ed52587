namespace Kelvane;

/// <summary>One of the boss's turrets: a cannon at first, later a laser, and a light that warns before either fires.</summary>
public sealed class Boss1_pao : Behaviour
{
    // The parts that carry its animators.
    public const string CannonName = "BOSS1_pao", LightName = "light", BeamName = "gun";

    // Seconds from the cannon's trigger to the shell, and to the laser's housing.
    public const float WindUpTime = 0.61f;
    public const float ChangeTime = 1.444f;

    /// <summary>The muzzle, which shoots along its forward axis.</summary>
    public SceneObject FirePos = null!;

    /// <summary>
    /// The laser's housing, its beam (one unit long along its y axis), its muzzle flash and the sparks at its end.
    /// </summary>
    public SceneObject ke = null!, gun = null!, kaihuo = null!, cihua = null!;

    /// <summary>The template of its shells.</summary>
    public string BulletName = null!;

    // The laser's seconds: warning, coming out, burning, cooling.
    public float GongJi2FlashTime = 0.8f, GongJi2OutTime = 0.2f, GongJi2Wait = 4, GongJi2BackTime = 0.4f;

    readonly List<RayHit> hits = [];

    Enemy enemy = null!;
    Animator anim = null!, light1 = null!, animJiGuang = null!;

    public bool isGongJi2 { get; private set; }

    protected override void Awake()
    {
        enemy = Owner.FindInParents<Enemy>()!;
        (anim, light1, animJiGuang) = (AnimatorOf(CannonName), AnimatorOf(LightName), AnimatorOf(BeamName));
    }

    protected override void OnEnable()
    {
        GongJi2Back();
        GongJi2End();
        (ke.Active, anim.Owner.Active) = (false, true);
    }

    protected override void Update()
    {
        if (isGongJi2)
            UpdateJiGuang();
    }

    // Delayed calls outlast the boss's death, and a dead boss must not fire.
    protected override void OnDisable() => CancelInvoke();

    public void Idle() => anim.SetTrigger(Triggers.Idle);

    public void Stop() => anim.SetTrigger(Triggers.Stop);

    public void ChuPao() => anim.SetTrigger(Triggers.Deploy);

    /// <summary>Warns now, and winds the cannon up after the delay.</summary>
    public void GongJi(float delay)
    {
        CancelInvoke();
        light1.SetTrigger(Triggers.Warn);
        Invoke(nameof(DoGongJi), delay);
    }

    public void DoGongJi()
    {
        anim.SetTrigger(Triggers.Shoot);

        // Not all its calls: when the last phase begins in the middle of a volley, the change to the laser is among them.
        CancelInvoke(nameof(Fire));
        Invoke(nameof(Fire), WindUpTime);
    }

    public void Fire()
    {
        var shell = EnemyBullet.Fire(BulletName, enemy, FirePos.Position, FirePos.Forward.Normalised());
        shell.Send(nameof(Weapon.OnFire));
    }

    public void Huanpao()
    {
        anim.SetTrigger(Triggers.Rearm);
        Invoke(nameof(DoHuanPao), ChangeTime);
    }

    public void DoHuanPao()
    {
        ke.Active = true;
        GUtil.GetSingletonComponent<EnemyGet>(gun).enemy = enemy;
        anim.Owner.Active = false;
    }

    /// <summary>Warns, then burns; a laser that is still running ignores the order.</summary>
    public void GongJi2()
    {
        if (isGongJi2)
            return;
        light1.SetTrigger(Triggers.Warn);
        Invoke(nameof(DoGongJi2), GongJi2FlashTime);
    }

    public void DoGongJi2()
    {
        CancelInvoke();
        isGongJi2 = true;
        GongJi2Out();
        Invoke(nameof(GongJi2Back), GongJi2OutTime + GongJi2Wait);
        Invoke(nameof(GongJi2End), GongJi2OutTime + GongJi2Wait + GongJi2BackTime);
    }

    public void GongJi2Out()
    {
        gun.Active = kaihuo.Active = cihua.Active = true;
        UpdateJiGuang();
        animJiGuang.SetTrigger(Triggers.Start);
    }

    public void UpdateJiGuang()
    {
        var length = Jiguang.Reach(FirePos, hits, Tags.Wall);
        gun.LocalScale = new(1, length, 1);
        cihua.Position = gun.Position + FirePos.Forward.Normalised() * length;
    }

    public void GongJi2Back() => gun.Active = kaihuo.Active = cihua.Active = false;

    public void GongJi2End() => isGongJi2 = false;

    Animator AnimatorOf(string name) => GUtil.FindGameObjectInChildren(name, Owner)!.Get<Animator>();
}
