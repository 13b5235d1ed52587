namespace Kelvane;

/// <summary>Slows to a halt or meets a wall, then comes home to the muzzle, cutting through enemies both ways.</summary>
public sealed class Boomerang : PlayerBullet, IPauseListener
{
    const float CatchDistance = 0.2f;

    // Each leg runs from one speed to another, in units a second, over so many seconds.
    public float GoStart = 5, GoEnd, AddSpeedTime = 1.5f;
    public float BackStart, BackEnd = 5, BackAddSpeedTime = 1.5f;

    float startTime, BackStartTime;

    public bool IsGo { get; private set; } = true;

    protected override void OnEnable()
    {
        startTime = Clock.Time;
        IsGo = true;
    }

    // It follows the player through doors, or the gun would be left a ball short.
    protected override void Start() => this.JoinPauses();

    protected override void OnDestroy() => this.LeavePauses();

    protected override void Update()
    {
        if (LevelManager.me.IsPause)
            return;
        if (IsGo)
            GoOut();
        else
            ComeBack();
    }

    public void Resume() => BackStartTime += LevelManager.me.PausedFor;

    public override void WallBomb(Collider other)
    {
        if (!IsGo)
            return;
        Leave(BombWallEffect);
        TurnBack();
    }

    public override void EnemyBomb(Collider other)
    {
        if (BombEnemyEffect != "" && PlayImpact())
            Leave(BombEnemyEffect);
    }

    void GoOut()
    {
        var share = (Clock.Time - startTime) / AddSpeedTime;
        bullet.mSpeed = Ease.InOutCubic.Between(GoStart, GoEnd, share);
        if (share >= 1)
            TurnBack();
    }

    void TurnBack()
    {
        IsGo = false;
        BackStartTime = Clock.Time;
    }

    void ComeBack()
    {
        if (!Player.me.currentWeapon.Exists())
        {
            Finish();
            return;
        }

        var gun = Player.me.currentWeapon;
        var home = (gun.FireList[0].Position - Position).XY();
        bullet.mSpeed = Ease.InOutCubic.Between(BackStart, BackEnd, (Clock.Time - BackStartTime) / BackAddSpeedTime);
        bullet.ChangeDir(home.Normalised().WithZ());
        if (home.Length() >= CatchDistance)
            return;

        if (gun.TryGet<boomerangRold>(out var hand))
            hand.AddNumber();
        Finish();
    }
}
