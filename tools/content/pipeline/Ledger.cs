using System.Collections.Concurrent;

namespace Kelvane.Content;

/// <summary>What a finished job was made from, and what it made.</summary>
sealed record Receipt(string Key, string[] LateInputs, string[] Outputs);

/// <summary>The receipts of the last build by job name, kept as a line of text each.</summary>
sealed class Ledger
{
    public const string FilePath = Workspace.CacheFolder + "/ledger.txt";

    public ConcurrentDictionary<string, Receipt> Receipts { get; } = [];

    /// <summary>Reads the ledger and removes it, so that a build that is cut short leaves nothing half-made on trust.</summary>
    public static Ledger Take(Workspace workspace)
    {
        var ledger = new Ledger();
        if (!File.Exists(workspace[FilePath]))
            return ledger;

        foreach (var line in File.ReadAllLines(workspace[FilePath]))
        {
            if (line.Split('\t') is [var name, var key, var lateInputs, var outputs, ""])
                ledger.Receipts[name] = new Receipt(key, Paths(lateInputs), Paths(outputs));
        }
        File.Delete(workspace[FilePath]);
        return ledger;
    }

    public void Save(Workspace workspace)
    {
        Directory.CreateDirectory(workspace[Workspace.CacheFolder]);
        File.WriteAllLines(workspace[FilePath], Receipts.Select(each => Line(each.Key, each.Value)));
    }

    // The closing tab tells a whole line from one that was cut off.
    static string Line(string name, Receipt receipt) =>
        $"{name}\t{receipt.Key}\t{string.Join('|', receipt.LateInputs)}\t{string.Join('|', receipt.Outputs)}\t";

    static string[] Paths(string list) => list.Split('|', StringSplitOptions.RemoveEmptyEntries);
}
