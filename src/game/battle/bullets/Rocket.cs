namespace Kelvane;

/// <summary>A bullet that gathers speed and turns ever harder towards the nearest enemy, for a while.</summary>
public abstract class Rocket : PlayerBullet
{
    const float OnCourseDegrees = 0.02f;

    // Units a second, and the seconds from the one to the other.
    public float SpeedStart = 8, SpeedEnd = 15, AddSpeedTime = 1.5f;

    // The same in degrees a second.
    public float angleSpeedStart = 250, angleSpeedEnd = 500, AddAngleSpeedTime = 1;

    /// <summary>Seconds after which it flies straight.</summary>
    public float StopFllowTime = 1;

    readonly List<SceneObject> enemies = [];
    float startTime;

    public SceneObject? target { get; set; }

    /// <summary>How rockets home at the aim level of this launch.</summary>
    public RPGInfo? AimInfo { get; private set; }

    // A reused rocket moves once before it starts.
    protected override void OnEnable() => (startTime, bullet.mSpeed) = (Clock.Time, SpeedStart);

    protected override void Start() => Init();

    protected override void OnDestroy() => target = null;

    protected override void Update()
    {
        var age = Clock.Time - startTime;
        bullet.mSpeed = easeInQuint(SpeedStart, SpeedEnd, age / AddSpeedTime);
        if (target is null)
            return;

        if (!target.ActiveInTree)
            FindTarget();
        else if (age <= StopFllowTime)
            TurnTo(target.Position, easeInQuint(angleSpeedStart, angleSpeedEnd, age / AddAngleSpeedTime) * Clock.Delta);
    }

    public static float easeInQuint(float start, float end, float value) => Ease.InQuint.Between(start, end, value);

    public virtual void Init()
    {
        if (target is null)
            FindTarget();
        SetDirection(bullet.direction);
        startTime = Clock.Time;
        AimInfo = Contant.GetRPG_Info(Datapool.me.RPG_AimLevel);
    }

    public void SetDirection(Vector3 dir) => bullet.ChangeDir(dir);

    public void FindTarget()
    {
        var minDistance = float.MaxValue;
        World.FindTagged(Tags.Enemy, enemies);
        foreach (var enemy in enemies)
        {
            var distance = (enemy.Position - Position).XY().Length();
            if (distance < minDistance)
                (target, minDistance) = (enemy, distance);
        }
    }

    void TurnTo(Vector3 point, float mostDegrees)
    {
        var heading = bullet.direction.XY().Angle();
        var offCourse = MathF.IEEERemainder((point - Position).XY().Angle() - heading, 360);
        if (Math.Abs(offCourse) >= OnCourseDegrees)
            SetDirection(Vectors.FromAngle(heading + Math.Clamp(offCourse, -mostDegrees, mostDegrees)).WithZ());
    }
}

/// <summary>The launcher's rocket, which steers as the aim level says.</summary>
public sealed class RpgBullet : Rocket
{
    public override void Init()
    {
        base.Init();
        var aim = AimInfo!;
        (angleSpeedStart, angleSpeedEnd) = (aim.RPG_StartSpeed, aim.RPG_EndSpeed);
        (AddSpeedTime, StopFllowTime) = (aim.RPG_AddSpeedTime, aim.RPG_FloowTime);
    }
}

/// <summary>A guard's rocket, which keeps the values of its template.</summary>
public sealed class SmallRpgBullet : Rocket;
