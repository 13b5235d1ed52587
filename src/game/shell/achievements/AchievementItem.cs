/*
 * Shows one achievement's progress and lets the player claim the diamonds for its current level.
 * Prepare loads the static row for the type and level, decides between reward and claim button,
 * and fills in the texts; it runs whenever the object is enabled and again after a claim. Progress
 * is read live from Datapool and PlayerData, while the loaded row is kept in a field and must be
 * reloaded when the level changes. A successful click stores the next level, reports it to the
 * leaderboard and pays the reward.
 */
using KDStruct;

namespace Kelvane;

/// <summary>One row of the achievements page: a progress value on its way through eight levels, each paid in diamonds.</summary>
public sealed class AchievementItem : Behaviour
{
    /// <summary>
    /// The last level that can be claimed; claiming it raises the stored level to the maximum,
    /// where a click pays nothing.
    /// </summary>
    const int LastPaidLevel = Contant.MaxAchievementLevel - 1;

    /// <summary>From 1 to <see cref="Contant.AchievementKinds"/>.</summary>
    public int AchievementType;

    /// <summary>
    /// The null! initialisers only quiet the compiler: these references must be set before the
    /// first Prepare, which writes to them.
    /// </summary>
    public Image MedalIcon = null!, ProgressBar = null!;
    public Label AchievementLevelName = null!, AchievementDesc = null!;
    public Label CurrentNum = null!, NextLevelNum = null!;

    // The reward shows on one of these two: while waiting, and once it can be claimed.
    public SceneObject Award = null!, GetButton = null!;
    public Label DimondNum = null!, ButtonText = null!;

    /// <summary>
    /// Null until the first Prepare, then the row for the level held at that time.
    /// </summary>
    achievement? achievement;

    /// <summary>The progress value last shown.</summary>
    public float currentNum { get; private set; }

    public int achievementID => RowId.Achievement(AchievementType, Level);

    int Level => PlayerData.me.GetAchievementLevel(AchievementType);

    /// <summary>
    /// Reaching the goal exactly is enough. The row must already be loaded.
    /// </summary>
    bool IsReached => GetAchievementData() >= achievement!.NextLevelNum;

    public void Prepare()
    {
        // The row has to come first: while it is null, the check below calls Prepare again, so
        // swapping the two would recurse without end.
        ComposeAchievementId();
        CheckAchievementIsLevelUp();
        Init();
    }

    /// <summary>Shows the reward or the claim button, and tells whether the level can be claimed.</summary>
    public bool CheckAchievementIsLevelUp()
    {
        // Lets the check be called before the object was ever enabled.
        if (achievement is null)
            Prepare();
        var reached = IsReached;
        (GetButton.Active, Award.Active) = (reached, !reached);
        Startup.me.UI_Achievement.isShowIcon = reached;
        return reached;
    }

    public void GetButtonClick()
    {
        var level = Level;
        if (level > LastPaidLevel)
            Award.Active = GetButton.Active = false;
        // Progress is tested again here, so a click on an unreached level changes nothing.
        if (level > LastPaidLevel || !IsReached)
            return;

        // Read while the field still holds the claimed level's row. At level 2, that row's reward
        // is paid, 3 is stored, and the closing Prepare loads the row for level 3.
        var reward = achievement!.DimondNum;
        PlayerData.me.SetAchievementLevel(AchievementType, level + 1);
        GameCenterManager.me.SetAchievementLeaderboard(AchievementType, level + 1);
        var unit = GUtil.GetLanguageString(Txt.Pieces) + GUtil.GetLanguageString(Txt.Diamonds).Trim();
        Startup.ShowMessage(GUtil.GetLanguageString(Txt.Got) + reward + unit);
        Startup.me.CoinEffectController.ShowCoinEffect(CoinEffectController.Diamonds);
        Datapool.me.Coin2 += reward;
        Prepare();
    }

    /// <summary>
    /// Types 1 to 9 read counters and 10 to 15 read gun levels; other values give 0. A new kind
    /// needs an arm here, or its progress stays at zero.
    /// </summary>
    public int GetAchievementData() => AchievementType switch
    {
        1 => Datapool.me.PassRoomNum,
        2 => Datapool.me.KillEnemyCount,
        3 => Datapool.me.GetCoin,
        4 => Datapool.me.KillBossCount,
        5 => Datapool.me.CollectEquiment,
        6 => Datapool.me.DecomposeStoneCount,
        7 => Datapool.me.DeathCount,
        8 => PlayerData.me.PassLevelNumber,
        9 => Datapool.me.OpenBoxCount,
        10 => GunLevel(E_GunTypeId.sandan),
        11 => GunLevel(E_GunTypeId.gongjian),
        12 => GunLevel(E_GunTypeId.huojian),
        13 => GunLevel(E_GunTypeId.fantan),
        14 => GunLevel(E_GunTypeId.jiguangqiang),
        15 => GunLevel(E_GunTypeId.huixuanqiu),
        _ => 0,
    };

    protected override void OnEnable() => Prepare();

    void ComposeAchievementId() => achievement = StaticDataHelper.me.GetAchievementData(achievementID);

    void Init()
    {
        var row = achievement!;
        currentNum = GetAchievementData();
        MedalIcon.Sprite = Resources.Sprite(row.IconPath);
        AchievementLevelName.Text = GUtil.GetLanguageString(row.Name);
        AchievementDesc.Text = GUtil.GetLanguageString(row.Desc);
        DimondNum.Text = ButtonText.Text = $"{row.DimondNum}";
        CurrentNum.Text = $"{currentNum:G7}";
        NextLevelNum.Text = $"{row.NextLevelNum}";
        // The division is in floating point because currentNum is a float: 30 of 120 gives 0.25.
        // Progress beyond the goal gives more than 1.
        ProgressBar.Fill = currentNum / row.NextLevelNum;
    }

    static int GunLevel(E_GunTypeId gun) => Datapool.me.GetGunLevel((int)gun);
}
