/*
 * Plays each level in a game of its own, with no save folder and a seed derived from the level,
 * and prints a row per fight. A loss is left out of the final tally but does not stop the run.
 * Levels parses the range and also serves the loot verb.
 */
namespace Kelvane.Playtest;

sealed record FightVerb() : Verb(
    "fight", "[--levels A-B] [--gun N] [--gear LEVEL]", "The autopilot plays levels with the gear that fits each.")
{
    public override void Run(Arguments arguments, TextWriter output)
    {
        var levels = Levels(arguments.Text("--levels") ?? $"1-{Content.Curves.Levels}");
        var (launch, gun) = (arguments.Launch with { SaveFolder = null }, arguments.Number("--gun") ?? 1);
        var cleared = 0;
        output.WriteLine("level result seconds damage deaths");
        foreach (var level in levels)
        {
            // Each level has a seed of its own, or all would be laid out alike.
            var seed = launch.Seed * Content.Curves.Levels + level;
            using var game = new GameDriver(launch with { Seed = seed });
            // Gear follows the level being played unless --gear fixes it for the whole range.
            game.StartFight(level, gun, arguments.Number("--gear") ?? level);
            var (won, seconds, damage, deaths) = new Autopilot(game, seed).PlayLevel();
            output.WriteLine($"{level,5} {(won ? "won" : "lost"),6} {seconds,7:0} {100 * damage,5:0}% {deaths,6}");
            cleared += won ? 1 : 0;
        }
        output.WriteLine($"cleared {cleared} of {levels.Length}");
    }

    internal static int[] Levels(string range)
    {
        // A single number is its own start and end: 7 splits into one part and gives only level 7,
        // while 3-5 gives 5 - 3 + 1 = 3 levels. A leading minus leaves an empty first part, which
        // fails to parse.
        var ends = range.Split('-');
        if (ends.Length > 2 || !int.TryParse(ends[0], out var first) || !int.TryParse(ends[^1], out var last)
            || first < 1 || last < first || last > Content.Curves.Levels)
            throw new PlaytestException($"'{range}' is not a level or a range of levels such as 1-15");
        return [.. Enumerable.Range(first, last - first + 1)];
    }
}
