namespace Kelvane;

/// <summary>A line of lightning. It stands where it struck, reaches back along its z axis, and shrinks away.</summary>
public sealed class ChainEffect : Behaviour
{
    public const string LinePath = "effect/chain_line", PointPath = "effect/chain_point";

    /// <summary>Seconds that the end marker outlives the line.</summary>
    const float Afterglow = 0.07f;

    /// <summary>Units of length lost a second, times <see cref="timeFix"/>.</summary>
    public float speed = 30;
    public float timeFix = 1;

    /// <summary>Seconds before it begins to shrink.</summary>
    public float delay;

    SceneObject? Point;

    public static ChainEffect Draw(Vector3 from, Vector3 to, float bonus, float timeFix = 1, float delay = 0)
    {
        var obj = ObjectPool.me.InstancePrefab(LinePath, to);
        HitCtrl.Arm(obj, bonus);
        obj.LookAt(from.XY().WithZ(to.Z));
        obj.LocalScale = new(1, 1, (from - to).XY().Length());

        var line = obj.Get<ChainEffect>();
        (line.timeFix, line.delay) = (timeFix, delay);
        line.Small();
        return line;
    }

    protected override void OnDestroy() => CancelInvoke();

    /// <summary>Hits an enemy, if it is still there. The line's collider touches nothing by itself.</summary>
    public void Strike(SceneObject? enemy)
    {
        if (enemy.Exists())
            enemy.Send(nameof(Enemy.Hit), Get<BoxCollider>());
    }

    public float GetSmallTime() => Owner.LocalScale.Z / speed / timeFix;

    public void Small() => Invoke(nameof(DoSmall), delay);

    public void DoSmall()
    {
        Point = ObjectPool.me.InstancePrefab(PointPath, Position);
        var seconds = GetSmallTime();
        Owner.ScaleZTo(0, seconds).Ease(Ease.Linear);
        CancelInvoke();
        Invoke(nameof(DestoryMe), seconds + Afterglow);
    }

    public void DestoryMe()
    {
        ObjectPool.me.DestoryObject(Point);
        ObjectPool.me.DestoryObject(Owner);
    }
}
