namespace Kelvane;

/// <summary>Darts at the player every few seconds while the player is near.</summary>
public sealed class Bee : EnemyBehaviour, IPauseListener
{
    public float Interval = 3;
    public float MoveTime = 0.5f;
    public float Speed = 10;
    public float LookDistance = 10;

    /// <summary>
    /// Seconds before each dart but the first for which it shows that the dart is coming; with none it leaves the animator alone.
    /// The first comes on sight, so only the dart's own start can show it.
    /// </summary>
    public float WindUpTime;

    float lastMoveTime;
    bool woundUp;

    public bool IsMove { get; set; } = true;

    protected override void OnEnable()
    {
        lastMoveTime = LongAgo;
        woundUp = false;
        Begin();
        if (TryGet<MoveToTarget>(out var moveCtrl))
            moveCtrl.Stop();
    }

    protected override void Update()
    {
        var wait = lastMoveTime + Interval - Clock.Time;
        if (IsPaused || !IsMove || wait >= WindUpTime || !Sees(LookDistance))
            return;

        if (wait < 0)
        {
            Dart();
        }
        else if (!woundUp)
        {
            woundUp = true;
            anim.SetTrigger(Triggers.Prepare);
        }
    }

    public void Resume() => lastMoveTime += LevelManager.me.PausedFor;

    public void Begin() => IsMove = true;

    public void Stop() => IsMove = false;

    public void MoveTo(Vector3 target, float time)
    {
        if (TryGet<MoveToTarget>(out var moveCtrl))
            moveCtrl.DOMove(target, time);
    }

    void Dart()
    {
        lastMoveTime = Clock.Time;
        woundUp = false;
        MoveTo(TowardsPlayer(Speed * MoveTime), MoveTime);
        if (WindUpTime > 0)
            anim.SetTrigger(Triggers.Attack);
    }
}
