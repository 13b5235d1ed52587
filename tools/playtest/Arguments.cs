/*
 * Sorts the words after the verb into one operand and a map of options, and refuses any option
 * that the usage text does not name. Values stay text until a verb or Launch asks for them, so a
 * malformed number fails only then.
 */
using System.Globalization;
using Kelvane.Desktop;

namespace Kelvane.Playtest;

/// <summary>What follows the verb on the command line: at most one operand, and options that each have a value.</summary>
sealed class Arguments
{
    public const string CommonUsage = "[--save DIR] [--seed N] [--size WxH] [--scale PIXELS_PER_UNIT]";

    readonly Dictionary<string, string> options = [];
    readonly string? operand;

    public Arguments(string[] words, string usage)
    {
        // The usage text is the list of options: splitting at the bracket too turns "[--seed N]"
        // into "--seed" and "N]".
        var known = $"{usage} {CommonUsage}".Split(' ', '[');
        for (var i = 0; i < words.Length; i++)
        {
            var word = words[i];
            // A second operand falls through to the error. The word after an option is its value,
            // whatever it looks like, and a repeated option keeps the last.
            if (!word.StartsWith("--", StringComparison.Ordinal) && operand is null)
                operand = word;
            else if (!word.StartsWith("--", StringComparison.Ordinal) || !known.Contains(word))
                throw new PlaytestException($"'{word}' does not fit {usage} {CommonUsage}");
            else
                options[word] = ++i < words.Length ? words[i] : throw new PlaytestException($"{word} needs a value");
        }
    }

    /// <summary>The launch that the options common to all verbs describe.</summary>
    public LaunchOptions Launch
    {
        get
        {
            var (width, height) = ScreenShape.Parse(Text("--size") ?? Settings.Screen);
            var launch = new LaunchOptions(Text("--save"), Width: width, Height: height);
            var scale = Parse<float>("--scale") ?? launch.PictureScale;
            return launch with { Seed = Number("--seed") ?? launch.Seed, PictureScale = scale };
        }
    }

    public string Operand(string name) => operand ?? throw new PlaytestException($"{name} is missing");

    public string? Text(string option) => options.GetValueOrDefault(option);

    public int? Number(string option) => Parse<int>(option);

    /// <summary>
    /// Null means that the option was not given, which lets callers fall back with ??.
    /// </summary>
    T? Parse<T>(string option) where T : struct, IParsable<T> => Text(option) switch
    {
        null => null,
        var text when T.TryParse(text, CultureInfo.InvariantCulture, out var value) => value,
        var text => throw new PlaytestException($"{option} needs a number, not '{text}'"),
    };
}
