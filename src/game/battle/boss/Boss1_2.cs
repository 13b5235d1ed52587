namespace Kelvane;

/// <summary>
/// The second phase: the boss takes the middle of the room, runs out its cannons and fires ever larger volleys.
/// </summary>
public sealed class Boss1_2 : VolleyPhase
{
    const float MoveDelay = 2, MoveTime = 3, DeployTime = 1.68f;

    static readonly Vector3 Centre = new(0, 1, 0);

    // Seconds between volleys and turrets in each, at up to 80, 70 and 60 per cent of the health.
    public float GongJiInterval80 = 2, GongJiInterval70 = 2, GongJiInterval60 = 2;
    public int FireNumber80 = 1, FireNumber70 = 2, FireNumber60 = 3;

    /// <summary>Seconds from one turret to the next, in a volley and as they deploy.</summary>
    public float fireInterval = 0.2f, chupaoIntercal = 0.1f;

    protected override void Update()
    {
        switch (HealthShare)
        {
            case <= LaserShare:
                End();
                break;
            case <= 0.6f:
                FireEvery(GongJiInterval60, FireNumber60);
                break;
            case <= 0.7f:
                FireEvery(GongJiInterval70, FireNumber70);
                break;
            case <= CannonShare:
                FireEvery(GongJiInterval80, FireNumber80);
                break;
        }
    }

    public void MoveToCenter() => Invoke(nameof(DoMoveToCenter), MoveDelay);

    public void DoMoveToCenter()
    {
        Owner.MoveTo(Centre, MoveTime);
        Invoke(nameof(Chupao), MoveTime);
    }

    public void Chupao()
    {
        BeginRound();
        ChuPao1();
        Invoke(nameof(StartFire), DeployTime);
    }

    public void ChuPao1() => NextOfRound(nameof(ChuPao1), chupaoIntercal).ChuPao();

    public void End()
    {
        var next = Get<Boss1_3>();
        next.Enabled = true;
        next.HuanPao();
        StandDown();
    }

    protected override void Order(Boss1_pao turret, int place) => turret.GongJi(place * fireInterval);
}
