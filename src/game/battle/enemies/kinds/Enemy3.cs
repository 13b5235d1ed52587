/*
 * Runs its dash as a timed chain, Prepare, Attack, Return, begun by Lunger's Update. FlapBuyPlayer
 * is switched off for the dash and on again afterwards.
 */
namespace Kelvane;

/// <summary>The dasher. It keeps its facing through a dash.</summary>
public sealed class Enemy3() : Lunger(prepareTime: 0.7f)
{
    public int AttackSoundId = Sfx.EnemyDash;

    protected override void OnEnable()
    {
        lastPrepareMoveTime = LongAgo;
        // Death in mid-dash cancels the timer that would restore the turning, so a reused dasher
        // has to restore it here.
        ReturnFlap();
    }

    public override void Prepare()
    {
        base.Prepare();
        Invoke(nameof(Attack), PrepareTime);
    }

    public override void Attack()
    {
        Startup.playSound(AttackSoundId);
        base.Attack();
        FacePlayer(false);
    }

    public override void Return()
    {
        base.Return();
        anim.SetTrigger(Triggers.Idle);
        Invoke(nameof(ReturnFlap), 0);
    }

    public void ReturnFlap() => FacePlayer(true);

    public override void MoveTo(Vector3 target, float time) => bee.MoveTo(target, time);

    void FacePlayer(bool follow)
    {
        if (TryGet<FlapBuyPlayer>(out var flap))
            flap.Enabled = follow;
    }
}
