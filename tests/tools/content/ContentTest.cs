using Kelvane.Content;

namespace Kelvane.Tests;

/// <summary>A test that writes the sources of a small project of its own and builds them.</summary>
public abstract class ContentTest : IDisposable
{
    protected TempFolder Project { get; } = new();

    public void Dispose()
    {
        Project.Dispose();
        GC.SuppressFinalize(this);
    }

    protected string Output(string path = "") => Project[$"{Workspace.OutputFolder}/{path}"];

    /// <summary>Writes an SVG file whose first line is its root, so the body starts on line 2.</summary>
    protected void WriteArt(string name, string body) =>
        Project.Write($"content/art/{name}.svg", $"<svg xmlns='http://www.w3.org/2000/svg'>\n{body}\n</svg>");

    /// <summary>Builds, and gives the names of the jobs that ran.</summary>
    protected string[] Build(params IContentStep[] steps)
    {
        var report = ContentBuild.Run(new Workspace(Project.Path), steps);
        Assert.Empty(report.Faults);
        return report.Redone;
    }

    protected string BuildToFault(params IContentStep[] steps) =>
        Assert.Single(ContentBuild.Run(new Workspace(Project.Path), steps).Faults);
}
