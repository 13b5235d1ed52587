/*
 * Checks which jobs a content build repeats after a change. The constructor writes a small project
 * and builds it once, so each test starts from a finished output. Build then returns the names of
 * the jobs that ran: one for each source file, one for each folder's atlas, and one for the
 * picture paths.
 */
using Kelvane.Content;

namespace Kelvane.Tests;

public sealed class ContentBuildTests : ContentTest
{
    static readonly IContentStep[] Steps = [new FontStep(), new RasterStep(), new AtlasStep()];

    public ContentBuildTests()
    {
        Project.Write("content/fonts/a.ttf", "glyphs");
        WriteArt("shared", "");
        WriteArt("foes/bee", "<symbol id='bee' viewBox='0 0 8 8'/>");
        WriteArt("foes/spider", "<symbol id='spider' viewBox='0 0 8 8'/>");
        WriteArt("ui/icons", "<symbol id='coin' viewBox='0 0 8 8'/>");
        Build(Steps);
    }

    /// <summary>
    /// Each build is the starting point for the next change, so the order counts. Writing the same
    /// glyphs again redoes nothing, so content decides, not the time of writing.
    /// </summary>
    [Fact]
    public void OnlyWhatAChangeReachesIsRedone()
    {
        Project.Write("content/fonts/a.ttf", "glyphs");
        Project.Write("src/game/Player.cs", "// changed");
        Assert.Empty(Build(Steps));

        WriteArt("foes/bee", "<symbol id='bee' viewBox='0 0 9 9'/>");
        Assert.Equal(["content/art/foes", "content/art/foes/bee.svg", "picture paths"], Build(Steps));

        File.Delete(Output("fonts/a.ttf"));
        Assert.Equal(["content/fonts/a.ttf"], Build(Steps));

        WriteArt("shared", "<defs/>");
        Assert.Contains("content/art/ui/icons.svg", Build(Steps));

        Project.Write("tools/content/atlas/Raster.cs", "// changed");
        Assert.Contains("content/art/ui", Build(Steps));

        Project.Write("Directory.Packages.props", "<!-- changed -->");
        Assert.Contains("content/art/ui/icons.svg", Build(Steps));
    }

    [Fact]
    public void TheOutputsOfDeletedSourcesGoAway()
    {
        File.Delete(Project["content/art/ui/icons.svg"]);
        File.Delete(Project["content/art/foes/bee.svg"]);
        Build(Steps);

        var index = Assert.Single(Directory.GetFiles(Output(), "*.atlas", SearchOption.AllDirectories));
        // The atlas of foes is made again with the spider alone, while that of ui vanishes with
        // its last picture.
        Assert.Equal("spider", Assert.Single(AtlasIndex.Read(index).Entries).Path);
        Assert.Empty(Directory.GetFiles(Output("art/ui")));
    }

    [Fact]
    public void AFaultStopsEveryBuildUntilItIsMendedAndFinishedWorkIsKept()
    {
        WriteArt("ui/icons", "<symbol id='gem' viewBox='0 0 8 8'/>");
        WriteArt("foes/bee", "<symbol id='bee' viewBox='0 0 8 8'><use href='#wing'/></symbol>");
        // The second build must report the same fault, not take the failed job for done.
        Assert.Equal(BuildToFault(Steps), BuildToFault(Steps));

        WriteArt("foes/bee", "<symbol id='bee' viewBox='0 0 8 8'/>");
        // The icons were finished during the failed build, so only their atlas is left to do. The
        // bee is back to its first form, so the atlas of foes still holds.
        Assert.Equal(["content/art/foes/bee.svg", "content/art/ui", "picture paths"], Build(Steps));
    }
}
