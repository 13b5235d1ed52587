/*
 * Turns script text into a list of delegates, then runs them in order against a GameDriver. The
 * constructor has Read parse each line, so operands and expressions are built before any command
 * runs. Run carries out the stored commands and asks the game for faults after each. Both phases
 * pass through AtLine, which puts the line's number and text in front of an error.
 */
namespace Kelvane.Playtest;

/// <summary>A playtest script: one command to a line. All of it is read first, so that a slip of the pen fails at once.</summary>
public sealed class Script
{
    delegate void Command(GameDriver game, TextWriter output);

    readonly List<(int Number, string Text, Command Run)> commands = [];

    public Script(string source)
    {
        foreach (var (index, text) in source.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            var line = new LineReader(text);
            if (line.AtEnd)
                continue;
            AtLine(index + 1, text, () =>
            {
                commands.Add((index + 1, text, Read(line)));
                line.ExpectEnd();
            });
        }
    }

    public void Run(GameDriver game, TextWriter output)
    {
        foreach (var (number, text, run) in commands)
        {
            AtLine(number, text, () =>
            {
                run(game, output);
                // Asked after each command, so that a fault is reported under the line that raised
                // it and not under a later one.
                game.ThrowOnFault();
            });
        }
    }

    /// <summary>
    /// Operands are taken from the line while the switch runs, and the returned delegate only uses
    /// them. Arguments are evaluated from left to right, so the first number becomes X and the
    /// second Y. The two "tap" arms must keep their order, as the second takes whatever is not a
    /// point for a name.
    /// </summary>
    static Command Read(LineReader line) => line.Name() switch
    {
        "wait" => Play(line.Number(), (game, seconds) => game.Wait(seconds)),
        "tap" when line.TryPoint(out var point) => (game, _) => game.Tap(point.X, point.Y),
        "tap" => Play(line.Rest("a name, or X and Y"), (game, name) => game.Tap(name)),
        "press" => Play(new Vector2(line.Number(), line.Number()), (game, point) => game.Press(point.X, point.Y)),
        "move" => Play(new Vector2(line.Number(), line.Number()), (game, point) => game.Move(point.X, point.Y)),
        "release" => (game, _) => game.Release(),
        "key" => Play(KeyNamed(line.Rest("a key")), (game, key) => game.PressKey(key)),
        "type" => Play(line.Rest("a text"), (game, text) => game.Type(text)),
        "screen" => (game, output) => output.WriteLine(game.Screen()),
        "shot" => Play(line.Rest("a file"), (game, file) => game.Shot(file)),
        "print" => Print(new Expression(line)),
        "call" => Play(new Expression(line), (_, expression) => expression.Read()),
        "set" => Set(new Expression(line), line.Literal()),
        "expect" => Play(new Comparison(line), (_, comparison) => Expect(comparison)),
        "until" => Play(new Comparison(line), Until),
        var unknown => throw new PlaytestException($"there is no command '{unknown}'"),
    };

    static Command Play<T>(T operand, Action<GameDriver, T> play) => (game, _) => play(game, operand);

    static Command Print(Expression expression) =>
        (_, output) => output.WriteLine($"{expression.Text} = {Literals.Format(expression.Read())}");

    static Command Set(Expression expression, object? value) => (_, _) => expression.Write(value);

    static void Expect(Comparison comparison)
    {
        if (!comparison.Holds())
            throw new PlaytestException(comparison.Finding);
    }

    static void Until(GameDriver game, Comparison comparison)
    {
        // Holds is passed as a method, not as a result, so that the driver can ask again while the
        // game moves on.
        if (!game.TryUntil(comparison.Holds))
            throw new PlaytestException($"after {GameDriver.PatienceSeconds} s, {comparison.Finding}");
    }

    /// <summary>
    /// Enum.TryParse also takes numbers and comma-separated lists, which the test for letters keeps
    /// out: "7" and "A,B" are refused.
    /// </summary>
    static Key KeyNamed(string name) => name.All(char.IsLetter) && Enum.TryParse<Key>(name, ignoreCase: true, out var key)
        ? key
        : throw new PlaytestException($"there is no key '{name}'; the keys are {string.Join(' ', Enum.GetNames<Key>()[1..])}");

    static void AtLine(int number, string text, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            // These two kinds are replaced by the new exception, which repeats their message, so
            // only their own cause is kept. Any other exception becomes the cause itself and keeps
            // its stack trace.
            var cause = error is PlaytestException or NullInPath ? error.InnerException : error;
            throw new PlaytestException($"line {number} ({text}): {error.Message}", cause);
        }
    }
}
