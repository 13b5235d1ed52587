namespace Kelvane.Content;

/// <summary>One kind of content. The jobs of a step run side by side, after those of the steps before it.</summary>
public interface IContentStep
{
    /// <summary>Called by every build, so it only lists the work.</summary>
    IEnumerable<Job> Plan(Workspace workspace);
}

/// <summary>A piece of work that is redone only when its inputs have changed or an output is gone.</summary>
/// <param name="Name">Unique in the build.</param>
/// <param name="Inputs">Files and folders, from the project's root. The code that shapes the result is an input too.</param>
public sealed record Job(string Name, string[] Inputs, Action<JobRun> Run)
{
    /// <summary>Whatever else than files the result depends on.</summary>
    public string Stamp { get; init; } = "";
}
