/*
 * Plans a copy job per font; the plain File.Copy works because run.Output has deleted the old copy
 * first.
 */
namespace Kelvane.Content;

/// <summary>Copies the fonts and their licence.</summary>
public sealed class FontStep : IContentStep
{
    public IEnumerable<Job> Plan(Workspace workspace) =>
        workspace.Files("content/fonts").Select(file =>
            new Job(file, [file], run => File.Copy(workspace[file], run.Output($"fonts/{Path.GetFileName(file)}"))));
}
