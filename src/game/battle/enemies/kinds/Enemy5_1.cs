namespace Kelvane;

/// <summary>The laser walker while its armour holds. Every hit takes the player's plain attack off the armour.</summary>
public sealed class Enemy5_1 : EnemyBehaviour, IPauseListener
{
    const float EffectInterval = 0.35f;

    public int Armor = 500;

    /// <summary>If set, the armour is this share of the enemy's health, and so keeps pace with the levels.</summary>
    public float ArmorShare;

    float lastHitEffectTime;

    /// <summary>The armour is there to be hit.</summary>
    public bool IsCanHit { get; private set; }
    public float CurrentArmor { get; private set; }

    protected override void Awake()
    {
        if (ArmorShare > 0)
            Armor = (int)(enemy.data.Hp * ArmorShare);
    }

    // The pool starts disabled components too, so this also closes a walker that died with its lasers out.
    protected override void Start()
    {
        base.Start();
        Get<Enemy5_2>().Stow();
        Close();
    }

    public void Resume() => lastHitEffectTime += LevelManager.me.PausedFor;

    public void Hit(Collider other)
    {
        if (!IsCanHit)
            return;

        var damage = Player.me.AttrData.Attack * (1 - enemy.DamageReduction);
        if (CurrentArmor <= damage)
            Break();
        else
            CurrentArmor -= damage;
        if (Clock.Time > lastHitEffectTime + EffectInterval)
            Clank();
    }

    public void Break()
    {
        (IsCanHit, CurrentArmor, Enabled) = (false, 0, false);
        Get<Enemy5_2>().Bianshen();
        Get<WalkGuard>().PauseMove();
    }

    public void Recover()
    {
        Close();
        anim.SetTrigger(Triggers.Refold);
        Get<WalkGuard>().ResumeMove();
    }

    void Close()
    {
        enemy.CloseHit();
        (IsCanHit, CurrentArmor, Enabled) = (true, Armor, true);
    }

    void Clank()
    {
        lastHitEffectTime = Clock.Time;
        Startup.playSound(Sfx.ArmourClank);
        var effect = ObjectPool.me.InstancePrefab(Player.ShieldBreakEffect, Position);
        effect.Get<Animator>().SetTrigger(Triggers.Start);
        effect.Parent = Owner;
    }
}
