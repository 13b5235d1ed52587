namespace Kelvane.Playtest;

/// <summary>What it took to get past one level.</summary>
/// <param name="Tries">The fights in the level itself; <paramref name="Last"/> is the last of them.</param>
/// <param name="Replays">The fights in earlier levels that came before it.</param>
/// <param name="Deaths">In all its tries.</param>
public readonly record struct LevelReport(int Level, int Tries, int Replays, int Deaths, FightReport Last);

/// <summary>
/// Plays the whole game as a sensible person would, by pointer alone: it reads the save, but changes it only through the pages.
/// Between fights it runs every <see cref="Errand"/> that is due. It watches no ad and buys no set meal.
/// </summary>
/// <param name="upgrades">False runs no errand, which leaves only what the guides do for the player.</param>
public sealed class Campaign(GameDriver game, int seed = 1, bool upgrades = true)
{
    /// <summary>It gives up on a level after this many tries and replays.</summary>
    public const int MostFights = 6;

    /// <summary>More errands than this between two fights are one that never gets done.</summary>
    const int MostErrands = 200;

    // Rewards come first, so that nothing is sold that a mission is about to pay for.
    readonly Errand[] errands = upgrades
        ? [
            new TakeGift(game), new SignIn(game), new ClaimMission(game), new ClaimMedals(game),
            new ChangeClothes(game), new TendJewels(game), new ImproveGuns(game), new GoShopping(game), new BuyCoins(game),
        ]
        : [];

    int fights;

    /// <summary>Checks each won fight's loot against its victory page.</summary>
    public LootAudit? Audit { get; init; }

    static int Passed => PlayerData.me.PassLevelNumber;

    static bool IsFighting => Player.me is { IsLive: true } && !LevelManager.me.IsOver;

    /// <summary>From the launch, until a level has been passed or one has beaten it. It ends in the town.</summary>
    public IEnumerable<LevelReport> Play(int until = Contant.LevelCount)
    {
        game.IsUnhurried = true;
        Enter();
        while (Passed < until)
        {
            var report = Pass(Passed + 1);
            yield return report;
            if (!report.Last.Won)
                break;
        }
        RunErrands();
    }

    void Enter()
    {
        game.FinishLoading();
        game.LeaveStartScreen();
        if (Startup.me.PhonePage.Active)
            game.TapWhenSeen("Answer");
        game.Wait(1);
        game.FollowStory();
    }

    LevelReport Pass(int level)
    {
        var report = new LevelReport { Level = level };
        while (!report.Last.Won && report.Tries + report.Replays < MostFights)
        {
            // A story may have led into the level already.
            if (!IsFighting)
            {
                RunErrands();
                Start(Choose(report));
            }
            var isReplay = LevelManager.me.CurrentLevelId != level;
            var fight = Fight();
            report = isReplay
                ? report with { Replays = report.Replays + 1 }
                : report with { Tries = report.Tries + 1, Deaths = report.Deaths + fight.Deaths, Last = fight };
        }
        return report;
    }

    /// <summary>It goes back for a mission, and for more loot once a level has beaten it twice.</summary>
    int Choose(LevelReport soFar)
    {
        if (upgrades && Wishes.Mission(MissionKind.RepeatLevel) is { } mission && mission.LevelId <= Passed)
            return mission.LevelId;
        return upgrades && Passed > 0 && soFar.Tries >= soFar.Replays + 2 ? Passed : soFar.Level;
    }

    void RunErrands()
    {
        game.GoHome();
        for (var done = 0; Array.Find(errands, errand => errand.IsDue) is { } errand; done++)
        {
            if (done == MostErrands)
                throw new PlaytestException($"after level {Passed}, {errand.GetType().Name} never gets done");
            errand.Run();
            game.GoHome();
        }
    }

    void Start(int level)
    {
        game.Tap("FunctionBoard/Battle");
        game.AwaitPage();
        if (Startup.me.UI_LevelSelect.LevelDetail.LevelId != level)
        {
            game.Tap("LevelDetail/Back");
            game.OpenLevel(level);
        }
        game.Tap("StartLevel");
    }

    FightReport Fight()
    {
        Audit?.Begin();
        var report = new Autopilot(game, seed + fights++).PlayLevel();
        if (report.Won)
        {
            Audit?.End();
            game.TapWhenSeen("CollectBonus");
        }
        game.TapWhenSeen(report.Won ? "VictoryConfirm" : "FailBack");
        game.FinishLoading();
        game.FollowStory();
        return report;
    }
}
