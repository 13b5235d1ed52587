namespace Kelvane;

/// <summary>Climbs up and down a wall, and fires straight across the room when it is level with the player.</summary>
public sealed class Spider : EnemyBehaviour, IPauseListener
{
    // Counted from the start of the firing animation.
    public const float SecondsToShot = 0.4f, SecondsOfFiring = 0.75f;

    /// <summary>How far above the player's feet it aims.</summary>
    const float AimHeight = 1;

    public float UpY = 7.7f, DownY = -7.7f;
    public float MoveSpeed = 3;

    /// <summary>How near to level with the player it has to be.</summary>
    public float Distance = 0.07f;

    // Seconds from stopping to the firing animation, and from its end to climbing on.
    public float LateTime = 0.2f, LateMoveTime = 0.2f;

    public int MaxBulletNumber = 1;
    public float FireInterval = 2, ReloadTime = 5;
    public string BulletName = null!;
    public SceneObject FirePos = null!;

    MoveToTarget moveCtrl = null!;
    int currentBulletNumber;
    float lastFireTime;
    bool climbsUp;

    float HeightOverAim => Position.Y - (Player.me.Position.Y + AimHeight);

    protected override void Awake()
    {
        moveCtrl = Get<MoveToTarget>();
        moveCtrl.onComplete += OnMoveComplete;
    }

    protected override void OnEnable()
    {
        moveCtrl.Stop();
        (currentBulletNumber, lastFireTime) = (MaxBulletNumber, LongAgo);
    }

    protected override void Start()
    {
        base.Start();
        InitSpiderScale();
        anim.Speed = MoveSpeed;
        climbsUp = HeightOverAim <= 0;
        MoveToTarget();
    }

    protected override void Update()
    {
        if (IsPaused)
            return;

        if (Math.Abs(HeightOverAim) < Distance && currentBulletNumber > 0 && Clock.Time >= lastFireTime + FireInterval)
        {
            lastFireTime = Clock.Time;
            ReadyToFire();
        }
        if (Clock.Time >= lastFireTime + ReloadTime)
            currentBulletNumber = MaxBulletNumber;
    }

    public void Resume() => lastFireTime += LevelManager.me.PausedFor;

    public void InitSpiderScale() => FaceRoom();

    public void OnMoveComplete() => MoveToAnowerTarget();

    public void MoveToTarget()
    {
        var target = new Vector3(Position.X, climbsUp ? UpY : DownY, 0);
        moveCtrl.DOMove(target, Vector3.Distance(Position, target) / MoveSpeed);
    }

    public void MoveToAnowerTarget()
    {
        climbsUp = !climbsUp;
        MoveToTarget();
    }

    public void ReadyToFire()
    {
        moveCtrl.Stop();
        Invoke(nameof(Fire), LateTime);
    }

    public void Fire()
    {
        anim.Speed = 1;
        anim.SetTrigger(Triggers.Fire);
        Invoke(nameof(DoFire), SecondsToShot);
        Invoke(nameof(FireOff), LateMoveTime + SecondsOfFiring);
    }

    public void DoFire()
    {
        Startup.playSound(Sfx.EnemyShot);
        EnemyBullet.Fire(BulletName, enemy, FirePos.Position, FirePos.Forward);
        currentBulletNumber--;
    }

    public void FireOff()
    {
        anim.Speed = MoveSpeed;
        anim.SetTrigger(Triggers.Idle);
        MoveToTarget();
    }
}
