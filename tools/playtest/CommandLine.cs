using Kelvane.Desktop;

namespace Kelvane.Playtest;

/// <summary>Finds the verb that the arguments name and runs it.</summary>
public static class CommandLine
{
    static readonly Verb[] Verbs =
    [
        new RunVerb(),
        new TourVerb(),
        new WindowVerb(),
        new FightVerb(),
        new MonkeyVerb(),
        new BenchVerb(),
        new CampaignVerb(),
        new LootVerb(),
    ];

    /// <returns>0, or 1 after writing the reason as the last line.</returns>
    public static int Run(string[] words, TextWriter output)
    {
        try
        {
            var verb = Verbs.FirstOrDefault(verb => verb.Name == words.FirstOrDefault());
            if (verb == null)
            {
                WriteUsage(output);
                throw new PlaytestException(words.Length == 0 ? "name a verb" : $"there is no verb '{words[0]}'");
            }
            var arguments = new Arguments(words[1..], verb.Usage);
            verb.Run(arguments, output);
            return 0;
        }
        catch (Exception error)
        {
            // A fault's message carries its stack; the last line is kept to the reason.
            var reason = error.Message.Split('\n')[0].Trim();
            if ((error is PlaytestException or DesktopException ? error.InnerException : error) is { } cause)
                output.WriteLine(cause);
            else if (error.Message.Contains('\n'))
                output.WriteLine(error.Message);
            output.WriteLine($"FAILED: {reason}");
            return 1;
        }
    }

    static void WriteUsage(TextWriter output)
    {
        foreach (var verb in Verbs)
            output.WriteLine($"playtest {verb.Name} {verb.Usage}\n    {verb.Summary}");
        output.WriteLine($"Every verb takes {Arguments.CommonUsage}.");
    }
}
