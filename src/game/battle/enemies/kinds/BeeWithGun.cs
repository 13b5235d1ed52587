namespace Kelvane;

/// <summary>A gunship: it drifts towards the player, stops and fires a volley from a turret that follows them.</summary>
public sealed class BeeWithGun : EnemyBehaviour
{
    public const float SecondsToVolley = 0.3f;

    /// <summary>The animator's boolean, set while the gunship holds still to fire.</summary>
    public const string HoldingFlag = "isIdle";

    public float MoveTime = 2, LateFireTime = 1, MoveAfterFireTime = 1;
    public float MoveSpeed = 0.6f;

    /// <summary>The share of the way to the player that the turret turns in a second.</summary>
    public float TurnSpeed = 0.5f;

    public string BulletName = null!;
    public List<SceneObject> FireList = [];
    public SceneObject Pao = null!;

    float timer;

    /// <summary>The stop at the end of the drift is still to come.</summary>
    bool isStop;

    // Always a turn about the view axis, so that the turret never swings out of the picture on its way round.
    Quaternion Aim => Rotations.AboutZ((Player.me.Position - Pao.Position).XY().Angle()) * Rotations.Looking(Vector3.UnitX);

    protected override void Start()
    {
        Pao.Rotation = Aim;
        ResumeMove();
    }

    protected override void Update()
    {
        Pao.Rotation = Quaternion.Lerp(Pao.Rotation, Aim, Clock.Delta * TurnSpeed);
        timer += Clock.Delta;
        if (!IsPlayerAbout || !isStop)
            return;

        if (timer < MoveTime)
        {
            // Twice the speed is the pace at which the closing glide begins.
            Position = TowardsPlayer(2 * MoveSpeed * Clock.Delta);
            return;
        }

        isStop = false;
        MoveTo(TowardsPlayer(MoveSpeed * MoveTime), MoveTime);
        anim.SetBool(HoldingFlag, true);
        Invoke(nameof(Fire), LateFireTime);
    }

    public void MoveTo(Vector3 target, float time) => Owner.MoveTo(target, time);

    public void Fire()
    {
        Pao.Child("gun").Get<Animator>().SetTrigger(Triggers.Fire);
        Invoke(nameof(DoFire), SecondsToVolley);
    }

    public void DoFire()
    {
        Startup.playSound(Sfx.EnemyVolley);
        foreach (var muzzle in FireList)
            EnemyBullet.Fire(BulletName, enemy, muzzle.Position, muzzle.Forward);
        Invoke(nameof(ResumeMove), MoveAfterFireTime);
    }

    public void ResumeMove()
    {
        (timer, isStop) = (0, true);
        anim.SetBool(HoldingFlag, false);
    }
}
