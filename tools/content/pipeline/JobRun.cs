using System.Collections.Concurrent;

namespace Kelvane.Content;

/// <summary>What a running job writes through, so that the build knows its files. Safe to use from several threads.</summary>
public sealed class JobRun(Workspace workspace)
{
    readonly ConcurrentBag<string> outputs = [];
    readonly ConcurrentBag<string> lateInputs = [];

    public string[] Outputs => [.. outputs];
    public string[] LateInputs => [.. lateInputs.Distinct().Order(StringComparer.Ordinal)];

    /// <summary>Claims a file of the game's content folder, such as "sound/3.wav", and gives the path to write it to.</summary>
    public string Output(string path) => Claim($"{Workspace.OutputFolder}/{path}");

    /// <summary>Like <see cref="Output"/>, for a file that only a later step reads.</summary>
    public string Intermediate(string path) => Claim($"{Workspace.CacheFolder}/{path}");

    /// <summary>Adds an input that was not known when the job was planned.</summary>
    public void DependOn(string source) => lateInputs.Add(source);

    string Claim(string path)
    {
        outputs.Add(path);
        var file = workspace[path];
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);

        // The copies beside the programs may be links to the old file, and a running game may have it open.
        File.Delete(file);
        return file;
    }
}
