using KDStruct;

namespace Kelvane;

/// <summary>
/// What every enemy and boss part has: its values, its health and its death. Moving and attacking are left to other components
/// of the same object, which open and close its two windows.
/// </summary>
public sealed partial class Enemy : Behaviour
{
    /// <summary>The kind's number in the table of enemy kinds.</summary>
    public int Id = 1;
    public int Score = 1;

    /// <summary>Its death counts towards the room's waves. One that does not count dies when the room is cleared.</summary>
    public bool IsCount = true;
    public bool IsBoss;

    /// <summary>Touching it, or anything that it has fired, hurts only while this is true.</summary>
    public bool IsAttacking = true;
    public bool IsCanHit = true;

    SpriteRenderer[] renderList = [];
    (bool IsCount, bool IsAttacking, bool IsCanHit) asBuilt;

    public enemy data { get; private set; } = new();
    public EnemyCreator? creator { get; set; }

    public bool IsAlive { get; private set; }
    public float Hp { get; set; }
    public float MaxHp { get; set; }

    /// <summary>A serial number, new at every start.</summary>
    public int EnemyIndex { get; private set; }

    /// <summary>The share of every hit that its defence absorbs.</summary>
    public float DamageReduction { get; private set; }

    protected override void Awake()
    {
        renderList = Owner.AllInChildren<SpriteRenderer>();
        asBuilt = (IsCount, IsAttacking, IsCanHit);
        if (LevelManager.me.Exists() && LevelManager.me.CurrentLevelId != 0)
            data = GUtil.GetStruct<enemy>(nameof(enemy), RowId.Enemy(Id, LevelManager.me.CurrentLevelId));
        DamageReduction = data.Defence > 0 ? data.Defence / (data.Defence + data.Level * data.DefenceRatio) : 0;
    }

    // Not left to Start: a shot can reach a reused enemy before the pool has started it.
    protected override void OnEnable()
    {
        IsAlive = true;
        (IsCount, IsAttacking, IsCanHit) = asBuilt;
        Hp = MaxHp = data.Hp;
        FireIndexNumber.Clear();
        normalSprite();
    }

    protected override void Start()
    {
        if (!IsCount)
            LevelManager.me.OnRoomClear += OnPassLevel;
        EnemyIndex = Datapool.me.EnemyIndex;
        if (!IsBoss)
            return;

        Startup.me.UI_Progress.Active = false;
        Startup.me.UI_BossProgress.Active = true;
        Datapool.me.BossMaxHp += MaxHp;
        Datapool.me.BossHp += Hp;
    }

    // A bomb that has gone off is hidden without having died, and must not die with the room afterwards.
    protected override void OnDisable() => LeaveRoom();

    protected override void OnDestroy()
    {
        CancelInvoke();
        creator = null;
    }

    public void OpenAttack() => IsAttacking = true;

    public void CloseAttack() => IsAttacking = false;

    public void OpenHit() => IsCanHit = true;

    public void CloseHit() => IsCanHit = false;

    public void OnPassLevel() => Die();

    void LeaveRoom()
    {
        if (LevelManager.me.Exists())
            LevelManager.me.OnRoomClear -= OnPassLevel;
    }
}
