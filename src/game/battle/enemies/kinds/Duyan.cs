namespace Kelvane;

/// <summary>The watcher. When its light finds the player it stops, takes aim and fires a burst at that spot.</summary>
public sealed class Duyan : EnemyBehaviour
{
    public int Number = 3;

    // Seconds between two shots, from sighting to aiming, and from aiming to walking on.
    public float Interval = 0.25f, DelayFire = 0.5f, WaitAfterFire = 2;

    public string BulletName = "", FireEffect = "";
    public SceneObject FirePos = null!;

    Vector3 lastPlayerPos;

    public bool IsSearch { get; private set; }

    protected override void OnEnable() => IsSearch = true;

    public void PlayerEnter()
    {
        if (!IsSearch)
            return;

        IsSearch = false;
        Get<WalkGuard>().PauseMove();
        anim.SetTrigger(Triggers.Unfold);
        Invoke(nameof(Fire), DelayFire);
    }

    public void Fire()
    {
        lastPlayerPos = Player.me.Position;
        anim.SetTrigger(Triggers.Shoot);
        for (var shot = 0; shot < Number; shot++)
            Invoke(nameof(DoFire), shot * Interval);
        Invoke(nameof(Move), WaitAfterFire);
    }

    /// <summary>However far the spot is, the shot takes the same time to reach it.</summary>
    public void DoFire()
    {
        Startup.playSound(Sfx.EnemyShot);
        EnemyBullet.Fire(BulletName, enemy, FirePos.Position, lastPlayerPos - FirePos.Position);
        if (FireEffect != "")
            ObjectPool.me.InstancePrefab(FireEffect, FirePos.Position).Get<Animator>().SetTrigger(Triggers.Fire);
    }

    public void Move()
    {
        IsSearch = true;
        anim.SetTrigger(Triggers.Idle);
        Get<WalkGuard>().ResumeMove();
    }
}
