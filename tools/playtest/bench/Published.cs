using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelvane.Playtest;

/// <summary>
/// The programs that <c>dotnet publish</c> makes, compiled ahead, beside the build output that this runs from: the game as a
/// player has it, and this tool built the same way, so that what the bench measures against the game runs as the game does.
/// </summary>
static class Published
{
    static readonly string Artifacts = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", ".."));

    /// <summary>The game's own program.</summary>
    public static string Game => Existing(
        Path.Combine(Artifacts, "publish", "Kelvane.Desktop", RuntimeInformation.RuntimeIdentifier, Program("Kelvane")),
        "src/desktop");

    /// <summary>This tool, compiled ahead, with these words.</summary>
    public static ProcessStartInfo Playtest(params string[] words) =>
        new(Existing(Path.Combine(Artifacts, "publish", "Kelvane.Playtest", "release", Program("Kelvane.Playtest")),
            "tools/playtest"), words)
        {
            RedirectStandardOutput = true,
        };

    static string Program(string name) => OperatingSystem.IsWindows() ? name + ".exe" : name;

    static string Existing(string program, string project) => File.Exists(program)
        ? program
        : throw new PlaytestException($"the published program is missing: 'dotnet publish -c Release {project}' makes {program}");
}
