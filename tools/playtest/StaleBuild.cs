using System.Text.RegularExpressions;

namespace Kelvane.Playtest;

/// <summary>
/// Refuses a build of the game or of this tool that is older than its code. Such a build runs as well as a fresh one, and a
/// tour of it makes the pictures of the tour as it was and says that it succeeded: a run with the build skipped, or one whose
/// build another overtook, would pass for a tour of the code as it stands.
/// </summary>
public static partial class StaleBuild
{
    static readonly string[] CodeFiles = ["*.cs", "*.csproj", "*.props", "*.targets"];

    /// <summary>
    /// Throws when a file of a project, among those under <c>src</c> and <c>tools</c> of the sources, changed after the library
    /// that it builds was written in <paramref name="built"/>. A build far from any sources is left alone.
    /// </summary>
    public static void Check(string built, string? sources = null)
    {
        sources ??= SourcesAbove(built);
        if (sources is null)
            return;

        var stale = new List<string>();
        foreach (var project in (string[])["src", "tools"])
        {
            var folder = Path.Combine(sources, project);
            if (!Directory.Exists(folder))
                continue;
            foreach (var file in Directory.EnumerateFiles(folder, "*.csproj", SearchOption.AllDirectories))
            {
                var library = Path.Combine(built, AssemblyName(file) + ".dll");
                if (!File.Exists(library))
                    continue;
                var writtenAt = File.GetLastWriteTimeUtc(library);
                if (NewestCode(Path.GetDirectoryName(file)!) is { } newest && File.GetLastWriteTimeUtc(newest) > writtenAt)
                    stale.Add($"{Path.GetFileName(library)} is older than {Path.GetRelativePath(sources, newest)}");
            }
        }
        if (stale.Count > 0)
            throw new PlaytestException($"the build is older than its code, so build it again: {string.Join("; ", stale)}");
    }

    /// <summary>The folder of the solution that the build lies in, if it does.</summary>
    static string? SourcesAbove(string built)
    {
        for (var folder = new DirectoryInfo(built); folder is not null; folder = folder.Parent)
        {
            if (folder.EnumerateFiles("*.slnx").Any())
                return folder.FullName;
        }
        return null;
    }

    static string AssemblyName(string project) =>
        NamedAssembly().Match(File.ReadAllText(project)) is { Success: true } named
            ? named.Groups[1].Value.Trim()
            : Path.GetFileNameWithoutExtension(project);

    static string? NewestCode(string folder) => CodeFiles
        .SelectMany(pattern => Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories))
        .MaxBy(File.GetLastWriteTimeUtc);

    [GeneratedRegex("<AssemblyName>([^<]+)</AssemblyName>")]
    private static partial Regex NamedAssembly();
}
