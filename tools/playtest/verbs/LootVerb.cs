namespace Kelvane.Playtest;

/// <summary>Wins levels with the autopilot and checks each victory page's list against the fight, in each language.</summary>
sealed record LootVerb() : Verb(
    "loot", "[--levels A-B] [--language N] [--bags new|nearly-full|full|campaign] [--shots DIR]",
    "The autopilot wins levels; the counters, the victory page's list and the bags' gains must agree.")
{
    static readonly int[] Languages = [Datapool.English, Datapool.SimplifiedChinese, Datapool.TraditionalChinese];

    public override void Run(Arguments arguments, TextWriter output)
    {
        var levels = FightVerb.Levels(arguments.Text("--levels") ?? "1-10");
        var languages = arguments.Number("--language") is { } one ? [one] : Languages;
        var bags = arguments.Text("--bags") ?? "new";
        var shots = arguments.Text("--shots");
        var launch = arguments.Launch with { SaveFolder = null };

        output.WriteLine(LootAudit.Heading);
        var (won, differing, items) = (0, 0, 0);
        foreach (var language in languages)
        {
            var audits = bags == "campaign" ? [Campaign(launch, language, levels[^1], output)] : Fights();
            foreach (var audit in audits)
                (won, differing, items) = (won + audit.Won, differing + audit.Differing, items + audit.Items);

            IEnumerable<LootAudit> Fights()
            {
                foreach (var level in levels)
                {
                    using var game = new GameDriver(launch with { Seed = launch.Seed * Content.Curves.Levels + level });
                    var audit = new LootAudit(game, output);
                    if (Fight(game, audit, level, language, bags) && shots is not null)
                        Shoot(game, Path.Combine(Directory.CreateDirectory(shots).FullName, $"victory-{level}-{language}-{bags}"));
                    yield return audit;
                }
            }
        }

        output.WriteLine($"{won} levels won, {items} items counted, {differing} where the accounts differ");
        if (differing > 0)
            throw new PlaytestException($"the victory page's list differs from the fight in {differing} of {won} levels");
    }

    /// <summary>A new player's game, by pointer alone, with the stories, the guides and the errands between fights.</summary>
    static LootAudit Campaign(LaunchOptions launch, int language, int until, TextWriter output)
    {
        using var game = new GameDriver(launch);
        Datapool.me.Language = language;
        var audit = new LootAudit(game, output);
        foreach (var level in new Campaign(game, launch.Seed) { Audit = audit }.Play(until))
        {
            if (!level.Last.Won)
                output.WriteLine($"{level.Level,5} {language,8}  lost {level.Tries} times");
        }
        return audit;
    }

    /// <summary>Plays a level with the gear that fits it, from bags in the state named; false when the autopilot lost.</summary>
    static bool Fight(GameDriver game, LootAudit audit, int level, int language, string bags)
    {
        game.FinishLoading();
        SavedGames.Welcome();
        Datapool.me.Language = language;
        SavedGames.Choose(gun: 1, role: 1);
        SavedGames.GearFor(level);
        SavedGames.JewelsFor(level);
        Stock(bags);
        audit.Begin();
        game.StartLevel(level);

        if (!new Autopilot(game, game.Host.Seed).PlayLevel().Won)
            return false;
        audit.End();
        return true;
    }

    /// <summary>The page as the reveal leaves it, and as the player reads it once the bonus is collected.</summary>
    static void Shoot(GameDriver game, string name)
    {
        game.Wait(0.5f);
        game.Shot($"{name}-bonus.png");
        game.Tap("CollectBonus");
        game.Wait(1.5f);
        game.Shot($"{name}.png");
    }

    static void Stock(string bags)
    {
        switch (bags)
        {
            case "new":
                return;
            case "full":
                SavedGames.FillBags();
                return;
            case "nearly-full":
                // One free slot in each bag: the level's budgets are then one of each kind, and one stack of parts.
                SavedGames.FillBags();
                foreach (var bag in Enum.GetValues<E_PackageType>())
                    Datapool.me.DeletePackageItem(bag, Datapool.me.GetPackageUsableNumber(bag));
                return;
            default:
                throw new PlaytestException($"--bags is new, nearly-full, full or campaign, not '{bags}'");
        }
    }
}
