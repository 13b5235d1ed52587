/*
 * Chains one ambush through timers: Lunger's Update calls Prepare, then follow Change, Attack,
 * Return and GO. The enemy's two windows open and close along the way, so a step left out would
 * leave one in the wrong state.
 */
namespace Kelvane;

/// <summary>The ambusher: a harmless shade that can be shot only from when it shows itself until it dashes.</summary>
public sealed class BlackBat() : Lunger(prepareTime: 0.72f)
{
    public const float ChangeTime = 0.72f;

    const float GoDelay = 0.01f;

    /// <summary>
    /// Adds the extra stage, so by default ambushes start at least 3 + 0.72 + 0.5 + 0.72 = 4.94
    /// seconds apart.
    /// </summary>
    protected override float AttackSeconds => base.AttackSeconds + ChangeTime;

    /// <summary>
    /// Counting from now makes the first ambush wait a full interval too.
    /// </summary>
    protected override void OnEnable() => lastPrepareMoveTime = Clock.Time;

    protected override void Start()
    {
        base.Start();
        enemy.CloseAttack();
        enemy.CloseHit();
    }

    public override void Prepare()
    {
        base.Prepare();
        enemy.OpenHit();
        enemy.OpenAttack();
        Invoke(nameof(Change), PrepareTime);
    }

    public void Change()
    {
        anim.SetTrigger(Triggers.Change);
        Invoke(nameof(Attack), ChangeTime);
    }

    public override void Attack()
    {
        enemy.CloseHit();
        base.Attack();
    }

    public override void Return()
    {
        base.Return();
        enemy.CloseAttack();
        anim.SetTrigger(Triggers.Return);
        Invoke(nameof(GO), GoDelay);
    }

    public void GO() => bee.Begin();

    public override void MoveTo(Vector3 target, float time) => Owner.MoveTo(target, time);
}
