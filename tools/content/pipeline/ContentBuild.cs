using System.Collections.Concurrent;

namespace Kelvane.Content;

/// <summary>The names of the jobs that had to run, and a line for each fault.</summary>
public sealed record BuildReport(string[] Redone, string[] Faults);

/// <summary>Brings the content folder up to date with its sources, redoing only what has changed.</summary>
public static class ContentBuild
{
    /// <summary>An input of every job: another version of a library may draw or encode otherwise.</summary>
    const string PackageVersions = "Directory.Packages.props";

    public static IContentStep[] Steps =>
    [
        new FontStep(),
        new TableStep(Implementations.Of<ITableFormula>()),
        new ManifestStep(),
        new RasterStep(),
        new AtlasStep(),
        new SoundStep(),
        new MovieStep(Implementations.Of<IMovie>()),
    ];

    public static BuildReport Run(Workspace workspace, params IContentStep[] steps)
    {
        var ledger = Ledger.Take(workspace);
        var wanted = new HashSet<string>();
        var redone = new ConcurrentQueue<string>();
        try
        {
            foreach (var step in steps)
            {
                var jobs = step.Plan(workspace).ToList();
                wanted.UnionWith(jobs.Select(job => job.Name));
                RunAll(jobs, job =>
                {
                    if (Update(job, workspace, ledger))
                        redone.Enqueue(job.Name);
                });
            }
            RemoveLeftovers(workspace, ledger, wanted);
            return new BuildReport([.. redone.Order()], []);
        }
        catch (Exception exception)
        {
            return new BuildReport([.. redone.Order()], [.. ContentException.Describe(exception).Distinct().Order()]);
        }
        finally
        {
            ledger.Save(workspace);
        }
    }

    /// <summary>Works through all the items side by side, also when some fail, so that one build shows every fault.</summary>
    public static void RunAll<T>(IEnumerable<T> items, Action<T> work)
    {
        var faults = new ConcurrentQueue<Exception>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering), options, item =>
        {
            try
            {
                work(item);
            }
            catch (Exception fault)
            {
                faults.Enqueue(fault);
            }
        });
        if (!faults.IsEmpty)
            throw new AggregateException(faults);
    }

    /// <summary>False when the job's outputs were up to date already.</summary>
    static bool Update(Job job, Workspace workspace, Ledger ledger)
    {
        if (ledger.Receipts.TryGetValue(job.Name, out var last)
            && last.Key == Key(last.LateInputs)
            && last.Outputs.All(output => File.Exists(workspace[output])))
            return false;

        // Hashed before the work, so that a source saved meanwhile is seen as changed by the next build.
        workspace.Hash(job.Inputs);
        ledger.Receipts.TryRemove(job.Name, out _);
        var run = new JobRun(workspace);
        job.Run(run);
        ledger.Receipts[job.Name] = new Receipt(Key(run.LateInputs), run.LateInputs, run.Outputs);
        return true;

        string Key(string[] lateInputs) => workspace.Hash([PackageVersions, .. job.Inputs, .. lateInputs]) + job.Stamp;
    }

    static void RemoveLeftovers(Workspace workspace, Ledger ledger, HashSet<string> wanted)
    {
        foreach (var name in ledger.Receipts.Keys.Except(wanted))
            ledger.Receipts.TryRemove(name, out _);

        var files = workspace.Files(Workspace.OutputFolder).Concat(workspace.Files(Workspace.CacheFolder));
        foreach (var file in files.Except(ledger.Receipts.Values.SelectMany(receipt => receipt.Outputs)))
            File.Delete(workspace[file]);
    }
}
