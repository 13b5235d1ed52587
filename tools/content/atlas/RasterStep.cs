namespace Kelvane.Content;

/// <summary>Rasterises each SVG file. A large picture becomes a page at once; the rest wait to be packed.</summary>
public sealed class RasterStep : IContentStep
{
    /// <summary>What every picture depends on beside its own file.</summary>
    public static readonly string[] CommonInputs =
        [ArtFile.SharedPath, "tools/content/art", "tools/content/atlas", "src/engine/resources/AtlasIndex.cs"];

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        yield return new Job("picture paths", [ArtFile.Folder], run => _ = new ArtLibrary(workspace));
        foreach (var file in workspace.Files(ArtFile.Folder, "*.svg"))
            yield return new Job(file, [file, .. CommonInputs], run => Rasterise(workspace, file, run));
    }

    /// <summary>The place in the content folder that matches a source file or folder.</summary>
    internal static string OutputName(string source) => AtlasIndex.Folder + source[ArtFile.Folder.Length..];

    internal static string CutoutsName(string file) => $"{OutputName(file)}.cutouts";

    static void Rasterise(Workspace workspace, string file, JobRun run)
    {
        var pictures = ArtFile.Load(workspace, file, ArtFile.LoadShared(workspace)).Pictures();
        var waiting = new Cutout[pictures.Count][];
        ContentBuild.RunAll(Enumerable.Range(0, pictures.Count), number =>
        {
            var cutouts = Cutout.Of(pictures[number]).ToLookup(PageLayout.NeedsOwnPage);
            waiting[number] = [.. cutouts[false]];
            foreach (var (index, page) in PageLayout.Pack(cutouts[true]).Index())
                page.Write(run, $"{OutputName(file)}.{number}.{index}");
        });

        var tallestFirst = waiting.SelectMany(cutouts => cutouts).OrderByDescending(cutout => cutout.Raster.Height);
        Cutout.Save([.. tallestFirst], run.Intermediate(CutoutsName(file)));
    }
}
