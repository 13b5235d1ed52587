namespace Kelvane;

/// <summary>Makes a number of enemies of one kind, a few at a time, and tells its room of their deaths.</summary>
public sealed class EnemyCreator : Spawner
{
    public const string Intro = "function/enemy_intro";
    public const string BossIntro = "function/BOSS_intro";

    public string EnemyName = "";
    public bool IsBoss;

    /// <summary>The room is not cleared until these enemies are dead.</summary>
    public bool IsCount = true;

    public bool right = true, left;

    /// <summary>Always use the lower left corner.</summary>
    public bool DoNotRandom;
    public int liveMax = 2;

    /// <summary>Seconds for which the marker shows before the enemy does.</summary>
    public float CreatePrepareTime = 1;

    public EnemyCreator() =>
        (border, padding_top, padding_right, padding_bottom, padding_left) = (1, 0.73f, 0.73f, 4.82f, 0.55f);

    public Room? level { get; set; }

    /// <summary>Enemies announced and not yet awarded.</summary>
    public int liveCount { get; private set; }
    public int dieCount { get; private set; }

    protected override bool HasRoom => liveCount < liveMax;

    public override void Begin()
    {
        dieCount = liveCount = 0;
        base.Begin();
    }

    public void DoCreateEnemy()
    {
        var made = ObjectPool.me.InstancePrefab(EnemyName, readyPositionList.Dequeue());
        if (made.TryGet<Enemy>(out var enemy))
            (enemy.IsBoss, enemy.IsCount, enemy.creator) = (IsBoss, IsCount, this);
        Startup.playSound(Sfx.EnemySpawn);
    }

    /// <summary>One of this spawner's enemies has been awarded.</summary>
    public void OnRemove()
    {
        if (liveCount <= 0)
            return;

        liveCount--;
        dieCount++;
        if (IsCount)
            level?.OnEnemyDie();
        if (dieCount >= maxCount)
            Owner.Destroy();
    }

    public override Vector3 GetRandomPos() => DoNotRandom ? new(LeftX, BottomY, 0) : PickEdge(top, right, bottom, left) switch
    {
        0 => GetRandomTop(),
        1 => GetRandomRight(),
        2 => GetRandomBottom(),
        3 => GetRandomLeft(),
        _ => Vector3.Zero,
    };

    public Vector3 GetRandomRight() => new(RightX, Rng.Range(TopY, BottomY), 0);

    public Vector3 GetRandomLeft() => new(LeftX, Rng.Range(TopY, BottomY), 0);

    protected override void Announce(Vector3 spot)
    {
        liveCount++;
        ObjectPool.me.DestoryObject(ObjectPool.me.InstancePrefab(IsBoss ? BossIntro : Intro, spot), CreatePrepareTime);
        Invoke(nameof(DoCreateEnemy), CreatePrepareTime);
    }
}
