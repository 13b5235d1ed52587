namespace Kelvane;

/// <summary>Signs the player in and reports statistics and achievement levels to the leaderboards.</summary>
public sealed class GameCenterManager : Behaviour
{
    /// <summary>By kind, from 0. The spellings are the boards' ids.</summary>
    static readonly string[] CountBoards =
    [
        "maxscore", "passroomcount", "killemenycount", "getcoincount", "killbosscount", "collectequipmentcount",
        "decomposestonecount", "deathcount", "unlocklevel", "openadboxcount",
        "sandangunlevel", "nujiangunlevel", "rpggunlevel", "fantangunlevel", "jiguanggunlevel", "diancigunlevel",
    ];

    /// <summary>By kind, from 1.</summary>
    static readonly string[] AchievementBoards =
    [
        "passroomlevel", "killemenylevel", "getcoinlevel", "killbosslevel", "collectequimentlevel",
        "decomposestonelevel", "deathlevel", "unlocklevelachlevel", "openadboxlevel",
        "sandangunachilevel", "nujianachilevel", "rpggunahilevel", "fantanachilevel", "jiguanggunachilevel", "diancigunachilevel",
    ];

    /// <summary>The kind of counting board of guns 1 to 6.</summary>
    static readonly int[] GunBoardKinds = [10, 11, 13, 12, 14, 15];

    public static GameCenterManager me = null!;

    /// <summary>The board used last, which also takes a report of an unknown kind.</summary>
    public string LeaderboardID { get; private set; } = "";

    protected override void Awake()
    {
        me = this;
        GooglePlayManager.Init();
        GooglePlayManager.Authenticating(AuthenticatingCallBack);
    }

    public void SetCountLeaderboard(int leaderboardType, long score) => Report(CountBoards, leaderboardType, score);

    public void SetAchievementLeaderboard(int leaderboardType, long score) =>
        Report(AchievementBoards, leaderboardType - 1, score);

    public void GunLevelLeaderboard(int gunId, int level)
    {
        if (gunId >= 1 && gunId <= GunBoardKinds.Length)
            SetCountLeaderboard(GunBoardKinds[gunId - 1], level);
    }

    /// <summary>The boards exist on iPhone alone; elsewhere nothing is sent.</summary>
    public void ReportScore(long score, string leaderboardID)
    {
        if (App.Host.Platform != Platform.IPhone)
            return;
        Services.Games.ReportScore(
            score, leaderboardID, sent => Log.Info(sent ? "Reported score to leaderboard successfully" : "Fail to report score"));
    }

    // The answers to the sign-in, which has logged them already. Reports go out either way.
    public void AuthenticatingCallBack(bool success, string uname)
    {
    }

    public void ProcessAuthentication(bool success)
    {
    }

    public void ViewLeaderboard() => Services.Games.ShowLeaderboard();

    public void ViewAchievement() => Services.Games.ShowAchievements();

    void Report(string[] boards, int index, long score)
    {
        if (index >= 0 && index < boards.Length)
            LeaderboardID = Settings.LeaderboardPrefix + boards[index];
        ReportScore(score, LeaderboardID);
    }
}
