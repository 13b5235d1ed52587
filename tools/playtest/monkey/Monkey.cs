namespace Kelvane.Playtest;

/// <summary>The save that a monkey is let loose on. <c>Full</c> has full bags and ten digits in every balance.</summary>
public enum MonkeyStart
{
    New,
    Middle,
    Finished,
    Full,
}

/// <summary>
/// Does anything that a player could, in no sensible order. It fails on a fault, a logged error, unsound state or a dead end.
/// The same seed and start give the same run.
/// </summary>
public sealed partial class Monkey(GameDriver game, MonkeyStart start, TextWriter output)
{
    const int ActionsKept = 40;

    /// <summary>The mean of the frames from one homing to the next.</summary>
    const int HomingInterval = 1500;

    static readonly string[] Places = ["Tavern", "Gunsmith", "Outfitter", "LaunchPad", "Shop", "Battle", "Battle"];

    readonly Random random = new(game.Host.Seed);
    readonly Queue<string> lastActions = [];
    readonly DrawList drawList = new();

    long nextHoming, lastFrame;

    public Coverage Coverage { get; } = new();

    /// <summary>Plays at least so many frames, and ends in the town.</summary>
    public void Play(int frames)
    {
        try
        {
            SetUp();
            for (lastFrame = game.Frames + frames; game.Frames < lastFrame;)
            {
                if (game.Frames >= nextHoming)
                    GoHomeAndOut();
                else
                    Act();
                Check();
            }
            GoHome();
        }
        catch (Exception error)
        {
            output.WriteLine(string.Join('\n', lastActions));
            var place = $"seed {game.Host.Seed}, start {start.ToString().ToLowerInvariant()}, frame {game.Frames}";
            throw new PlaytestException($"{place}: {error.Message}", error is PlaytestException ? null : error);
        }
    }

    void SetUp()
    {
        game.FinishLoading();
        if (start != MonkeyStart.New)
            Furnish(level: start == MonkeyStart.Finished ? Contant.LevelCount : Contant.LevelCount / 2);
        Relaunch(days: 0);
        nextHoming = game.Frames + HomingInterval;
    }

    void Furnish(int level)
    {
        SavedGames.Welcome();
        SavedGames.SkipStories();
        for (var gun = start == MonkeyStart.Finished ? Contant.gunNumber : 2; gun >= 1; gun--)
            SavedGames.Choose(gun, role: Math.Min(gun, Contant.RoleCount));
        SavedGames.GearFor(level);
        SavedGames.JewelsFor(level);
        SampleLoot.OfEveryKind(jewels: 12);
        PlayerData.me.PassLevelNumber = level;

        // Enough to buy a few things, and then to run short.
        (Datapool.me.Coin, Datapool.me.Coin2, Datapool.me.UpdatePart1) = (1000 * level, 20 * level, 5 * level);
        if (start == MonkeyStart.Full)
        {
            SavedGames.FillBags();
            SavedGames.Enrich();
        }
        Pref3.Flush();
    }

    void Relaunch(int days)
    {
        Note($"relaunch {days} days later");
        game.Relaunch(TimeSpan.FromDays(days));
        Coverage.Survey();
    }

    void GoHome()
    {
        Note("go home");
        LiftFingers();
        game.GoHome();
        Demand(Soundness.OfTown(Coverage.OpenPages()));
    }

    /// <summary>Only a page that opens proves the town usable.</summary>
    void GoHomeAndOut()
    {
        GoHome();
        nextHoming = game.Frames + random.Next(2 * HomingInterval);

        var place = Any(Places);
        Note($"visit {place}");
        game.Tap(place is "Shop" or "Battle" ? Sight.Find($"FunctionBoard/{place}").Object : game.ScrollTo(place));
        game.AwaitPage();
        if (Startup.me.UI_Prepare.Active)
            throw new PlaytestException($"{place} does not open");
        if (game.Sees("StartLevel"))
            game.Tap("StartLevel");
    }

    void Check()
    {
        Coverage.Look();

        // An overdrawn balance stops at 0 and logs an error.
        Demand(game.Host.Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message));
        game.Host.Lines.Clear();

        if (game.Host.HasQuit)
        {
            // It has found the button that erases the save.
            Relaunch(days: 0);
            SetUp();
        }
        else if (OneIn(5) && !Startup.me.LoadingUI.Active)
        {
            App.Draw(drawList);
            game.ThrowOnFault();
            Demand(Soundness.OfBags().Concat(Soundness.OfScreen(drawList)));
        }
    }

    static void Demand(IEnumerable<string> wrongs)
    {
        if (wrongs.FirstOrDefault() is { } wrong)
            throw new PlaytestException(wrong);
    }

    void Note(string action)
    {
        lastActions.Enqueue($"{game.Frames,8} {action}");
        if (lastActions.Count > ActionsKept)
            lastActions.Dequeue();
    }

    bool OneIn(int chances) => random.Next(chances) == 0;

    T Any<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
