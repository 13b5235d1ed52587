namespace Kelvane;

/// <summary>
/// A bullet that bursts on what it meets, and the base of those that do something else. It deals no damage itself: the enemy
/// reads that from its <see cref="HitCtrl"/>.
/// </summary>
public class PlayerBullet : Behaviour
{
    /// <summary>Seconds between impact sounds, however many bullets land.</summary>
    const float soundMinInterval = 0.1f;
    const float LargestWallEffect = 1.3f;

    static float lastPlaySound;

    // What it leaves behind. Without an effect it flies on.
    public string BombEnemyEffect = "";
    public string BombWallEffect = "";

    Bullet? mover;

    public Bullet bullet => mover ??= Get<Bullet>();

    // The effect left last, and the scale that a wall gave it.
    public SceneObject? tempEffect { get; private set; }
    public float tempScale { get; private set; }

    protected override void Start() => LevelManager.me.OnEnterDoor += OnEnterDoor;

    protected override void OnDestroy()
    {
        LevelManager.me?.OnEnterDoor -= OnEnterDoor;
        CancelInvoke();
    }

    public void OnEnterDoor() => Owner.Destroy();

    public virtual void WallBomb(Collider other)
    {
        if (BombWallEffect == "")
            return;
        HitCtrl.Arm(LeaveOnWall());
        PlayImpact();
        Finish();
    }

    public virtual void EnemyBomb(Collider other)
    {
        if (Strike(other))
            Finish();
    }

    /// <summary>Plays a sound unless another impact has only just been heard.</summary>
    protected static bool PlayImpact(int sound = Sfx.Impact, bool regardless = false)
    {
        if (!regardless && Clock.Time <= lastPlaySound + soundMinInterval)
            return false;
        lastPlaySound = Clock.Time;
        Startup.playSound(sound);
        return true;
    }

    /// <summary>Marks a hit with the sound and the effect. False if it was no enemy, or there is no effect.</summary>
    protected bool Strike(Collider other)
    {
        if (BombEnemyEffect == "" || !other.Owner.Has<Enemy>())
            return false;
        PlayImpact();
        HitCtrl.Arm(Leave(BombEnemyEffect));
        return true;
    }

    protected SceneObject Leave(string effect) => tempEffect = ObjectPool.me.InstancePrefab(effect, Position);

    protected SceneObject LeaveOnWall()
    {
        tempScale = Rng.Range(1, LargestWallEffect);
        var effect = Leave(BombWallEffect);
        effect.LocalScale = new(tempScale);
        return effect;
    }

    protected void Finish() => ObjectPool.me.DestoryObject(Owner);
}
