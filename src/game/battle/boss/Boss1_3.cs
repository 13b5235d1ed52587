namespace Kelvane;

/// <summary>
/// The last phase: the cannons give way to lasers, which sweep the room as the boss turns one way and the other.
/// </summary>
public sealed class Boss1_3 : VolleyPhase
{
    const float ChangeTime = 3.44f;

    /// <summary>So many that a spin never ends in play.</summary>
    const int Turns = 9999;

    // Seconds.
    public float turnBackTimeMin = 8, turnBackTimeMax = 10;
    public float Rot360Time = 70;
    public float GongJiInterval = 4.6f;
    public float HuanPaoIntercal = 0.1f;

    public int FireNumber50 = 2, FireNumber20 = 3;

    int direction = 1;
    Tween? turnTweener;

    protected override void Update()
    {
        if (HealthShare <= LaserShare)
            FireEvery(GongJiInterval, HealthShare <= FuryShare ? FireNumber20 : FireNumber50);
    }

    public void HuanPao()
    {
        enemy.OpenHit();
        BeginRound();
        HuanPao1();
        Invoke(nameof(StartFire), ChangeTime);
    }

    public void HuanPao1() => NextOfRound(nameof(HuanPao1), HuanPaoIntercal).Huanpao();

    public override void StartFire()
    {
        base.StartFire();
        Turn();
    }

    public void Turn()
    {
        turnTweener?.Kill();
        turnTweener = Owner.SpinBy(direction * 360 * Turns, Rot360Time * Turns * GUtil.Range(0.9f, 1.1f));
        direction = -direction;
        Invoke(nameof(Turn), GUtil.Range(turnBackTimeMin, turnBackTimeMax));
    }

    protected override void Order(Boss1_pao turret, int place) => turret.GongJi2();
}
