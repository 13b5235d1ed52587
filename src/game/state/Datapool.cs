namespace Kelvane;

/// <summary>
/// The one holder of the player's state and the rules that change it. Saved values live in <see cref="Pref3"/> alone;
/// the fields here belong to the running battle.
/// </summary>
/// <remarks>
/// The setters of coins, diamonds, rough stones and the statistics write the file; after any other change the caller flushes.
/// An operation uses such a setter last, so that the file never holds half of a trade.
/// </remarks>
public sealed partial class Datapool : Behaviour
{
    public static Datapool me = null!;

    /// <summary>The id of the level being played.</summary>
    public int CurrentOpenLevel = 1;

    /// <summary>The room level, which rises as rooms are cleared.</summary>
    public int level = 1;

    // Summed over the bosses of the current room.
    public float BossMaxHp;
    public float BossHp;

    public int CurrentBulletNumber;
    public int live;
    public int MaxLive = 1;
    public int baseReliveGold = 50;
    public int baseExtraPowerGold = 50;

    /// <summary>1 once a relive has been paid for with an ad.</summary>
    public int StopShowAd;

    // This battle's tallies, which the end screens add to the lifetime statistics.
    public int TempPassRoom;
    public int TempKillEnemy;
    public int TempGetCoin;
    public int TempKillBoss;
    public int TempGetEquiment;

    /// <summary>Whether the town's avatar is heard walking.</summary>
    public bool isPlayFootsteps = true;

    public RandomAward? BoxAward;

    int fireIndex;
    int bulletIndex;
    int enemyIndex;

    public int AwardCoinCount { get; set; }

    public int ReliveGold => baseReliveGold * (MaxLive - live);

    // Each read gives the next serial number.
    public int FireIndex => ++fireIndex;
    public int BulletIndex => ++bulletIndex;
    public int EnemyIndex => ++enemyIndex;

    protected override void Awake() => me = this;

    /// <summary>Makes ready for a new battle.</summary>
    public void Reset()
    {
        BossMaxHp = BossHp = 0;
        level = 1;
        live = MaxLive;
        StopShowAd = 0;
        RecordOutside = RecordScreen = 0;
        TempPassRoom = TempKillEnemy = TempGetCoin = TempKillBoss = TempGetEquiment = 0;
    }

    static void Save(SavedInt saved, int value)
    {
        saved.Set(value);
        Pref3.Flush();
    }

    static void Save(SavedCount saved, int value)
    {
        saved.Set(value);
        Pref3.Flush();
    }
}
