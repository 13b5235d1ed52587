/*
 * Runs the walker's open phase as a chain of timers, in turn with Enemy5_1, whose Break calls
 * Bianshen. Each sweep names the next, and Recover hands back to Enemy5_1, which refills the
 * armour. With the default times this lasts 1.2 + 4 * 5 = 21.2 seconds.
 */
namespace Kelvane;

/// <summary>The laser walker with its armour broken: it can be hurt, and sweeps two beams a quarter turn each way.</summary>
public sealed class Enemy5_2 : EnemyBehaviour
{
    public const float OpeningSeconds = 1.2f;
    const float SweepDegrees = 90;

    public SceneObject Pao1 = null!, Pao2 = null!;
    public float rot1Time = 5, rot2Time = 5, rot3Time = 5, rot4Time = 5;

    public void Bianshen()
    {
        Enabled = true;
        anim.SetTrigger(Triggers.Unfold);
        Invoke(nameof(ShowJiGuang), OpeningSeconds);
        Invoke(nameof(Rot1), OpeningSeconds);
    }

    public void ShowJiGuang()
    {
        // Until now neither armour nor body could be hurt, as Break had already closed the armour.
        enemy.OpenHit();
        Pao1.Active = Pao2.Active = true;
    }

    public void Rot1() => Sweep(SweepDegrees, rot1Time, then: nameof(Rot2));

    public void Rot2() => Sweep(0, rot2Time, then: nameof(Rot3));

    public void Rot3() => Sweep(-SweepDegrees, rot3Time, then: nameof(Rot4));

    public void Rot4() => Sweep(0, rot4Time, then: nameof(Recover));

    public void Recover()
    {
        Stow();
        Get<Enemy5_1>().Recover();
    }

    public void Stow() => Pao1.Active = Pao2.Active = Enabled = false;

    public override void OnDie()
    {
        // Cancels the pending steps first; otherwise a late ShowJiGuang could light the beams
        // again.
        base.OnDie();
        Stow();
    }

    void Sweep(float degrees, float seconds, string then)
    {
        Owner.RotateTo(new(0, 0, degrees), seconds);
        Invoke(then, seconds);
    }
}
