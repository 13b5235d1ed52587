/*
 * Reads a whole script from a file or standard input and builds it before the launch, so an
 * unreadable file starts no game.
 */
namespace Kelvane.Playtest;

sealed record RunVerb() : Verb("run", "FILE", "Launches the game and follows a script; '-' reads it from standard input.")
{
    public override void Run(Arguments arguments, TextWriter output)
    {
        var file = arguments.Operand("FILE");
        // "-" is exempt because it names no file here.
        if (file != "-" && !File.Exists(file))
            throw new PlaytestException($"there is no script {file}");
        var script = new Script(file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file));

        using var game = new GameDriver(arguments.Launch);
        script.Run(game, output);
    }
}
