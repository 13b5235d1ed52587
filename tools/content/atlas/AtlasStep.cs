/*
 * Plans one job for each source folder, which loads the cutouts of its files from the cache, lays
 * them out and writes the numbered pages. The cutouts must have been saved under
 * RasterStep.CutoutsName before a job runs.
 */
namespace Kelvane.Content;

/// <summary>Packs the small pictures of each source folder into pages, since those are shown together.</summary>
public sealed class AtlasStep : IContentStep
{
    public IEnumerable<Job> Plan(Workspace workspace) =>
        from file in workspace.Files(ArtFile.Folder, "*.svg")
        group file by file[..file.LastIndexOf('/')] into folder
        select new Job(folder.Key, [.. folder, .. RasterStep.CommonInputs], run => Pack(workspace, folder, run));

    static void Pack(Workspace workspace, IGrouping<string, string> folder, JobRun run)
    {
        var files = folder.Select(file => workspace[$"{Workspace.CacheFolder}/{RasterStep.CutoutsName(file)}"]);
        var pages = PageLayout.Pack(files.SelectMany(Cutout.Load));
        ContentBuild.RunAll(pages.Index(), page => page.Item.Write(run, $"{RasterStep.OutputName(folder.Key)}/{page.Index}"));
    }
}
