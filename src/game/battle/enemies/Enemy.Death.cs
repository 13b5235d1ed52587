namespace Kelvane;

// Dying: the show, the loot and the counting.
public sealed partial class Enemy
{
    public const string DieFlash = "effect/enemy_die_effect";
    public const string PlainBurst = "effect/bomb";

    /// <summary>Bursts are made tipped back by this many degrees, so their templates lean forward as far.</summary>
    public const float BurstTilt = -90;

    const string BlastClip = "bomb";
    const float soundMinInterval = 0.1f;

    /// <summary>The dead stay out of the pool this long, because what they fired or left behind still refers to them.</summary>
    const float SecondsToReuse = 7;

    static float lastPlaySound;

    public int DieSoundId = Sfx.EnemyDie;
    public string BombEffectpath = PlainBurst;
    public bool IsShowEffectOnDie = true;

    /// <summary>The template of what it leaves behind, if anything.</summary>
    public string DieCreateEvent = "";

    /// <summary>False if what it leaves behind calls <see cref="Award"/> later.</summary>
    public bool IsAwardOnDie = true;

    public void Die()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Startup.playSound(DieSoundId);
        LeaveRoom();
        if (DieCreateEvent != "")
            LeaveRemains();
        if (Clock.Time > lastPlaySound + soundMinInterval)
        {
            GUtil.playSound(BlastClip);
            lastPlaySound = Clock.Time;
        }

        ShakeScreen.me.Shake(ShakeScreen.Small, ShakeScreen.Small);
        Owner.Send(nameof(EnemyBehaviour.OnDie));
        if (IsShowEffectOnDie)
            ShowBomb();
        DropLoot();
        if (IsAwardOnDie)
            Award();
        CountKill();
        KelvaneEventMgr.me.DispatchEvent(E_Event.EnemyDie);
        ObjectPool.me.DestoryObject(Owner, SecondsToReuse);
        Owner.Active = false;
    }

    /// <summary>Reports the death to the spawner and adds to the score.</summary>
    public void Award()
    {
        if (creator.Exists())
            creator.OnRemove();
        creator = null;
        Datapool.me.Score += Score;
    }

    public void ShowBomb()
    {
        ObjectPool.me.InstancePrefab(DieFlash, Position, Rotations.AboutZ(Rng.Range(0, 360)));
        ObjectPool.me.InstancePrefab(BombEffectpath, Position, Rotations.Euler(BurstTilt, 0, 0));
    }

    void LeaveRemains()
    {
        var remains = GUtil.InstancePrefab(DieCreateEvent, Position)!;
        remains.Get<EnemyDieEvent>().enemy = this;
        if (remains.TryGet<EnemyGet>(out var link))
            link.enemy = this;
    }

    void DropLoot()
    {
        var levelId = Datapool.me.CurrentOpenLevel;
        var level = StaticDataHelper.me.GetLevelData(levelId);
        for (var left = IsBoss ? GUtil.Range(level.BossItemNumberMin, level.BossItemNumberMax) : 1; left > 0; left--)
        {
            var info = Datapool.me.Drop(levelId, IsBoss, data.ItemRate);
            if (Contant.GetDropItemPrefabPath(info.type) is not { } path)
                continue;
            var scatter = IsBoss ? new Vector3(GUtil.Range(1f, 3f), GUtil.Range(1f, 3f), 0) : Vector3.Zero;
            GUtil.InstancePrefab(path, Position + scatter)!.Get<Item>().info = info;
        }
    }

    void CountKill()
    {
        if (IsBoss && Datapool.me.BossHp <= 0)
        {
            Startup.me.UI_BossProgress.Active = false;
            Datapool.me.TempKillBoss++;
        }
        else
        {
            Datapool.me.TempKillEnemy++;
        }
    }
}
