namespace Kelvane;

/// <summary>
/// One of the boss's three ways to fight. One is enabled at a time, and hands over to the next as the health falls.
/// </summary>
public abstract class BossPhase : EnemyBehaviour
{
    /// <summary>
    /// The shares of health at and below which the cannons come out, the lasers replace them, and those fire in threes.
    /// </summary>
    public const float CannonShare = 0.8f, LaserShare = 0.5f, FuryShare = 0.2f;

    public const string RoarTrigger = "roar";

    public Boss1_pao[] paolist => field ??= Owner.AllInChildren<Boss1_pao>();

    protected float HealthShare => enemy.Hp / enemy.MaxHp;

    /// <summary>Leaves the boss out of reach until the next phase opens fire.</summary>
    protected void StandDown()
    {
        Enabled = false;
        enemy.CloseHit();
        anim.SetTrigger(RoarTrigger);
    }
}
