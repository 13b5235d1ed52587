/*
 * Launches a game, plays it at random for the given number of frames and reports the pages seen
 * and missed. The closing "no fault" line is reached only if Play returns, so a fault must surface
 * as an exception.
 */
namespace Kelvane.Playtest;

sealed record MonkeyVerb() : Verb(
    "monkey", "--frames N [--start new|middle|finished|full]", "Plays at random; fails on a fault or a dead end.")
{
    public override void Run(Arguments arguments, TextWriter output)
    {
        var frames = arguments.Number("--frames") ?? throw new PlaytestException("--frames is missing");
        var word = arguments.Text("--start") ?? nameof(MonkeyStart.New);
        // TryParse accepts any number that fits, such as "99", so IsDefined must turn away values
        // without a name.
        if (!Enum.TryParse<MonkeyStart>(word, ignoreCase: true, out var start) || !Enum.IsDefined(start))
            throw new PlaytestException($"'{word}' does not fit {Usage}");

        using var game = new GameDriver(arguments.Launch);
        var monkey = new Monkey(game, start, output);
        monkey.Play(frames);
        output.WriteLine($"saw {string.Join(", ", monkey.Coverage.PagesSeen)}");
        output.WriteLine($"did not see {string.Join(", ", monkey.Coverage.PagesMissed)}");
        output.WriteLine($"{game.Frames} frames, {monkey.Coverage.ButtonsPressed} different buttons, no fault");
    }
}
