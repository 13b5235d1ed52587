namespace Kelvane;

/// <summary>The drone that marks an enemy for a moment and then strikes it with a line of lightning.</summary>
public sealed class Guard : Escort
{
    public const string TemplatePath = "Guard/Guard1";

    const float AimSeconds = 0.4666f;

    /// <summary>The mark on the enemy, which carries a <see cref="Fllow"/>.</summary>
    public SceneObject aimObject = null!;

    /// <summary>Seconds from a strike to the next aim.</summary>
    public float FireInterval = 0.5f;
    public float DamageFix;

    float LastFire;
    Vector3 targetPos;

    public Enemy? enemy { get; private set; }

    protected override void Update()
    {
        if (Clock.Time > LastFire + FireInterval)
            Fire();
        base.Update();
    }

    public void Fire()
    {
        if (enemy is not { Owner.ActiveInTree: true, IsCanHit: true })
        {
            FindEnemy();
            return;
        }
        DoFire();
        LastFire = Clock.Time;
    }

    /// <summary>Searches outwards from where the last target was found.</summary>
    public void FindEnemy()
    {
        enemy = null;
        var minDistance = float.MaxValue;
        LookAround();
        foreach (var obj in Enemies)
        {
            var distance = (obj.Position - targetPos).XY().Length();
            if (distance < minDistance && obj.TryGet<Enemy>(out var candidate) && candidate.IsCanHit)
                (enemy, targetPos, minDistance) = (candidate, obj.Position, distance);
        }
    }

    public void DoFire()
    {
        Flash();
        Mark(enemy?.Owner);
        Invoke(nameof(DoCreateLine), AimSeconds);
    }

    public void DoCreateLine()
    {
        Mark(null);
        if (enemy is not null)
            CreateLine(enemy.Position);
        LastFire = Clock.Time;
    }

    public void CreateLine(Vector3 point)
    {
        Startup.playSound(Sfx.GuardSpin);
        ObjectPool.me.InstancePrefab(ChainBullet.HitEffect, point);
        ChainEffect.Draw(firePos.Position, point, DamageFix).Strike(enemy?.Owner);
    }

    void Mark(SceneObject? target)
    {
        aimObject.Get<Fllow>().target = target;
        aimObject.Position = target?.Position ?? Position;
        aimObject.Active = target is not null;
    }
}
