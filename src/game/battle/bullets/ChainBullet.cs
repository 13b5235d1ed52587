using System.Diagnostics.CodeAnalysis;

namespace Kelvane;

/// <summary>
/// The laser's shot. Nothing flies: at the moment of firing it strikes the first enemy ahead, or else the wall, and leaps on
/// from there.
/// </summary>
public sealed class ChainBullet : PlayerBullet
{
    public const string HitEffect = "effect/chainbullet_hit";

    const string TipName = "powerup";
    const float Reach = 10;

    /// <summary>How much faster each line shrinks than the one before.</summary>
    const float timeFixStep = 0.4f;

    // Two rays side by side make the beam thick.
    public SceneObject start1 = null!;
    public SceneObject start2 = null!;
    public int layer;

    readonly List<SceneObject> targetList = [];
    readonly List<SceneObject> enemies = [];
    readonly List<RayHit> hits = [];

    SceneObject? target;
    Vector3 from, targetPos, WallPoint;
    float minDistance, disappearTime;

    /// <summary>The bonus that the shot set out with. One that a kill earns on the way is not for its later lines.</summary>
    float nextAimFix;

    int hp, ChainTime, EnemyDieNumber;

    protected override void Start()
    {
        // Its work is over by now, so it has no need to hear of doors.
    }

    // What it touches is no concern of a shot whose work is done.
    public override void WallBomb(Collider other)
    {
    }

    public override void EnemyBomb(Collider other)
    {
    }

    public void OnFire()
    {
        target = null;
        targetList.Clear();
        (EnemyDieNumber, ChainTime, disappearTime) = (0, 0, 0);
        hp = Datapool.me.SkillFix_ChainTimeNumber + (int)Datapool.me.selectGunLevelData.Desc4Number;
        from = Position;
        minDistance = float.MaxValue;
        TestRay(start1.Position);
        TestRay(start2.Position);
        nextAimFix = Datapool.me.SkillFix_NextDamageFix;

        var metEnemy = target is not null;
        KelvaneEventMgr.me.addEventCallBack(E_Event.EnemyDie, EventCallBack);
        if (metEnemy)
            LeapFromEnemy();
        else
            LeapFromWall();
        KelvaneEventMgr.me.removeEventListener(E_Event.EnemyDie, EventCallBack);

        if (metEnemy || Datapool.me.SkillFix_WallChainNumber > 0)
            ShowTip();
    }

    public void EventCallBack(E_Event id, object? value) => EnemyDieNumber++;

    void LeapFromEnemy()
    {
        CreateLine(targetPos);
        // Every line spends the budget too, so a budget of five makes three lines.
        for (var i = 0; i < hp; i++)
        {
            FindTarget();
            if (!target.Exists())
                continue;
            Log.Info("Before Create Line");
            CreateLine(target.Position);
        }
        Log.Info($"{EnemyDieNumber}");
    }

    void LeapFromWall()
    {
        targetPos = WallPoint;
        CreateLine(WallPoint);
        hp = Datapool.me.SkillFix_WallChainNumber;
        for (var i = 0; i < hp; i++)
        {
            FindTarget();
            if (IsLiveEnemy(target))
                CreateLine(target.Position);
        }
    }

    void TestRay(Vector3 startPos)
    {
        foreach (var hit in Physics.RaycastAll(startPos.XY(), bullet.direction.XY(), Reach, layer, hits))
        {
            var met = hit.Collider.Owner;
            if (met.Tag == Tags.Wall)
                WallPoint = new(hit.Point.X, Position.Y, 0);
            else if (met.Tag == Tags.Enemy && hit.Distance < minDistance && IsLiveEnemy(met))
                Link(met, hit.Distance);
        }
    }

    /// <summary>With nobody new in reach, the target stays one that is in the chain already, and is struck again.</summary>
    void FindTarget()
    {
        minDistance = float.MaxValue;
        World.FindTagged(Tags.Enemy, enemies);
        foreach (var candidate in enemies)
        {
            var distance = (candidate.Position - targetPos).XY().Length();
            if (distance >= minDistance || !IsLiveEnemy(candidate))
                continue;
            target = candidate;
            if (!targetList.Contains(candidate))
                Link(candidate, distance);
        }
    }

    void Link(SceneObject enemy, float distance)
    {
        (target, targetPos, minDistance) = (enemy, enemy.Position, distance);
        targetList.Add(enemy);
    }

    void CreateLine(Vector3 point)
    {
        ObjectPool.me.InstancePrefab(HitEffect, point);
        var bonus = nextAimFix + ChainTime * Datapool.me.SkillFix_ChainTimeDamageFix;
        var line = ChainEffect.Draw(from, point, bonus, timeFix: 1 + ChainTime * timeFixStep, delay: disappearTime);
        disappearTime += line.GetSmallTime();
        hp--;
        ChainTime++;
        from = targetPos;
        line.Strike(target);
    }

    void ShowTip()
    {
        if (EnemyDieNumber == 0)
            Startup.me.HeadPop.Hide(TipName);
        else if (Datapool.me.SkillFix_NextDamageFix != 0)
            Startup.me.HeadPop.Tip(HeadPop.PowerUpTip, TipName);
    }

    static bool IsLiveEnemy([NotNullWhen(true)] SceneObject? obj) =>
        obj.Exists() && obj.TryGet<Enemy>(out var enemy) && enemy.IsAlive;
}
