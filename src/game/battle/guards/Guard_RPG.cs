namespace Kelvane;

/// <summary>The drone that fires a salvo of small rockets whenever a skill asks, each at another enemy.</summary>
public sealed class Guard_RPG : Escort
{
    public const string TemplatePath = "Guard/Guard_RPG", RocketPath = "bullet/smallRpg";

    /// <summary>It faces the middle of the room, but does not flicker this close to it.</summary>
    const float ChangeFaceDistance = 0.2f;

    public string BulletName = RocketPath;

    /// <summary>Rockets in a salvo, and the seconds between them.</summary>
    public int FireNumber = 1;
    public float FireInterval = 0.1f;

    // A rocket leaves in a direction between those of firePos and firePos2; firePos3 is turned to it.
    public SceneObject firePos2 = null!;
    public SceneObject firePos3 = null!;

    readonly List<SceneObject> TargetList = [];
    int FireIndex;

    // The last rocket, its heading, and its flash.
    public Bullet? tempBullet { get; private set; }
    public Vector3 fireDirection { get; private set; }
    public Animator? fireAnim { get; private set; }

    protected override void Start() => KelvaneEventMgr.me.addEventCallBack(E_Event.SmallRpgFire, EventCallBack);

    protected override void OnDestroy() => KelvaneEventMgr.me.removeEventListener(E_Event.SmallRpgFire, EventCallBack);

    protected override void Update()
    {
        if (DeveloperKeys.Pressed(Key.O))
            Fire();
        if (Math.Abs(Position.X) > ChangeFaceDistance)
            SetFace(left: Position.X > 0);
        base.Update();
    }

    public void EventCallBack(E_Event id, object? value)
    {
        Log.Info("Small Rpg Fire");
        Fire();
    }

    public void Fire()
    {
        TargetList.Clear();
        for (var i = 0; i < FireNumber; i++)
            Invoke(nameof(DoFire), i * FireInterval);
    }

    public void DoFire()
    {
        var rocket = ObjectPool.me.InstancePrefab(BulletName, firePos.Position).Get<SmallRpgBullet>();
        rocket.target = FindTarget();
        HitCtrl.Arm(rocket.Owner, Datapool.me.SkillFix_DamageFix + Datapool.me.SkillFix_SecondDamageFix);
        firePos3.Rotation = Quaternion.Slerp(firePos.Rotation, firePos2.Rotation, Rng.Value);
        fireDirection = firePos3.Forward.Normalised();
        rocket.SetDirection(fireDirection);
        tempBullet = rocket.bullet;
        tempBullet.FireIndex = FireIndex++;
        fireAnim = Flash()?.Get<Animator>();
    }

    /// <summary>The next enemy that has no rocket of this salvo yet; when all have one, the first again.</summary>
    public SceneObject? FindTarget()
    {
        LookAround();
        if (Enemies.TrueForAll(IsInTarget))
            TargetList.Clear();
        var next = Enemies.Find(enemy => !IsInTarget(enemy));
        if (next is not null)
            TargetList.Add(next);
        return next;
    }

    public bool IsInTarget(SceneObject enemy) => TargetList.Contains(enemy);

    public void SetFace(bool left) => Owner.LocalScale = new(left ? -1 : 1, 1, 1);
}
