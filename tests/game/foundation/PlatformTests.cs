/*
 * Checks when ads are shown and paid and which scores reach a leaderboard, with the managers
 * spawned as components of a test game. The nested network is ready once initialised, records the
 * scenes it is told to show and pays when the test calls Reward. Leaderboard reports are read back
 * from the host's log.
 */
using static Kelvane.E_ADAdwardType;

namespace Kelvane.Tests;

public sealed class PlatformTests : EngineTest
{
    readonly Network network = new();

    AdManager Ads() => Spawn().AddComponent<AdManager>(ads => ads.Network = network);

    [Fact]
    public void Each_refusal_of_an_ad_starts_the_five_seconds_again()
    {
        var ads = Ads();
        // The second try comes 7 seconds after the start but 4 after the first refusal, so it is
        // refused too. The last comes straight after a shown ad and passes: showing starts no
        // wait.
        foreach (var (wait, shown) in new[] { (3f, 0), (4f, 0), (5.1f, 1), (0f, 2) })
        {
            Game.Wait(wait);
            ads.ShowAd(chapingVideo, null);
            Assert.Equal(shown, network.Shown.Count);
        }
        Assert.Equal(Settings.AdSceneId(6), network.Shown[0]);
    }

    [Fact]
    public void Only_the_last_ad_shown_pays_and_only_when_the_network_says_so()
    {
        var (ads, paid) = (Ads(), new List<string>());
        Game.Wait(6);
        ads.ShowAd(relive, () => paid.Add("first"));
        ads.ShowAd(relive, () => paid.Add("second"));
        network.Ready = false;
        // A refused ad must leave the callback of the ad before it in place, or the reward below
        // would pay nobody.
        ads.ShowAd(relive, () => paid.Add("not shown"));
        Assert.Empty(paid);

        network.Reward();
        Assert.Equal(["second"], paid);
    }

    [Fact]
    public void Without_a_network_no_ad_is_ready()
    {
        var ads = Spawn().AddComponent<AdManager>();
        Game.Wait(6);
        Assert.False(ads.CouldShowAd(freedimond));
        ads.ShowAd(freedimond, () => Assert.Fail("It paid."));
    }

    [Fact]
    public void Scores_reach_their_boards_on_iPhone_alone()
    {
        var centre = Spawn().AddComponent<GameCenterManager>();
        Assert.True(GooglePlayManager.Authenticated());
        // Sent before the platform is an iPhone, this score must be missing from the reports
        // below.
        centre.SetCountLeaderboard(0, 1);

        Game.Host.Platform = Platform.IPhone;
        centre.GunLevelLeaderboard(4, 30);
        centre.GunLevelLeaderboard(7, 31);
        centre.SetAchievementLeaderboard(7, 2);
        centre.SetAchievementLeaderboard(0, 3);

        var reports = Game.Host.Lines.Select(line => line.Message).Where(line => line.Contains(Settings.LeaderboardPrefix));
        Assert.Equal(
            ["30 on rpggunlevel", "2 on deathlevel", "3 on deathlevel"],
            reports.Select(line => line.Split(": ")[1].Replace(Settings.LeaderboardPrefix, "")));
    }

    sealed class Network : IAdNetwork
    {
        bool started;

        public event Action? Rewarded;

        public bool Ready { get; set; } = true;
        public List<string> Shown { get; } = [];

        public void Initialise(string applicationId) => started = true;
        public bool IsReady(string sceneId) => started && Ready;
        public void Show(string sceneId) => Shown.Add(sceneId);
        public void Reward() => Rewarded?.Invoke();
    }
}
