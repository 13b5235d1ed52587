namespace Kelvane;

/// <summary>An enemy that drifts like a bee, and every few seconds winds up and dashes at the player.</summary>
public abstract class Lunger(float prepareTime) : EnemyBehaviour, IPauseListener
{
    // Anything quicker could not be dodged.
    const float ShortestWindUp = 0.5f, ShortestDash = 0.45f;

    public float AttackInterval = 3;
    public float PrepareTime = prepareTime;
    public float AttackMoveTime = 0.5f;
    public float Speed = 10;
    public float LookDistance = 99;

    protected float lastPrepareMoveTime = LongAgo;

    protected Bee bee => field ??= Get<Bee>();

    /// <summary>From the start of the wind-up to the end of the dash.</summary>
    protected virtual float AttackSeconds => PrepareTime + AttackMoveTime;

    protected override void Start()
    {
        base.Start();
        PrepareTime = Math.Max(PrepareTime, ShortestWindUp);
        AttackMoveTime = Math.Max(AttackMoveTime, ShortestDash);
    }

    protected override void Update()
    {
        if (!IsPaused && Clock.Time > lastPrepareMoveTime + AttackInterval + AttackSeconds && Sees(LookDistance))
            Prepare();
    }

    public void Resume() => lastPrepareMoveTime += LevelManager.me.PausedFor;

    public virtual void Prepare()
    {
        bee.Stop();
        lastPrepareMoveTime = Clock.Time;
        anim.SetTrigger(Triggers.Prepare);
    }

    public virtual void Attack()
    {
        anim.SetTrigger(Triggers.Attack);
        MoveTo(TowardsPlayer(Speed * AttackMoveTime), AttackMoveTime);
        Invoke(nameof(Return), AttackMoveTime);
    }

    public virtual void Return() => bee.Begin();

    public abstract void MoveTo(Vector3 target, float time);
}
