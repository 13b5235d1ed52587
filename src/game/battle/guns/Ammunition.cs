namespace Kelvane;

/// <summary>Counts a gun's rounds, shows them above the player's head, and opens and closes the gun.</summary>
public abstract class Ammunition : Behaviour
{
    bool loaded;

    public Weapon weapon => Get<Weapon>();

    public int MaxNumber => (int)Datapool.me.selectGunLevelData.Desc3Number;

    public abstract int CurrentNumber { get; set; }

    protected override void Awake() => Load();

    protected override void Start()
    {
        // A gun that comes out of the pool again does not wake again.
        if (!loaded)
            Load();
        ReFrush();
        ShowCount();
    }

    protected override void OnDestroy()
    {
        weapon.OnFire -= OnFire;
        loaded = false;
    }

    /// <summary>Spends a round.</summary>
    public void OnFire()
    {
        if (!GUtil.RandomBool(Player.me.Skill_DontSubtractBulletRate))
            CurrentNumber--;
        ShowCount();
        if (CurrentNumber <= 0)
            RunOut();
    }

    public void ReFrush() => SetOpen(MaxNumber > 0);

    public void Open() => SetOpen(true);

    public void Close() => SetOpen(false);

    protected virtual void RunOut() => Close();

    protected void ShowCount() => Startup.me.HeadPop.SetBulletNumber(CurrentNumber, MaxNumber);

    void Load()
    {
        CurrentNumber = MaxNumber;
        weapon.OnFire += OnFire;
        loaded = true;
    }

    void SetOpen(bool open)
    {
        Player.me.SetIsHaveBullet(open);
        weapon.IsCanFire = open;
    }
}
