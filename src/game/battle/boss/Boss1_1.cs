namespace Kelvane;

/// <summary>The first phase: the boss hunts the player like a huge bee, with its cannons stowed.</summary>
public sealed class Boss1_1 : BossPhase
{
    Bee bee => field ??= Get<Bee>();

    protected override void Start() => Begin2();

    protected override void Update()
    {
        if (HealthShare <= CannonShare)
            End();
    }

    /// <summary>Ready for whoever takes the boss from the pool next.</summary>
    public override void OnDie() => Enabled = bee.Enabled = true;

    public void Begin2() => Array.ForEach(paolist, turret => turret.Idle());

    public void Stop() => Array.ForEach(paolist, turret => turret.Stop());

    public void End()
    {
        bee.Enabled = false;
        var next = Get<Boss1_2>();
        next.Enabled = true;
        next.MoveToCenter();
        StandDown();
    }
}
