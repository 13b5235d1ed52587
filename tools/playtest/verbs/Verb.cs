namespace Kelvane.Playtest;

/// <summary>One thing that the playtest tool can do. <see cref="CommandLine"/> lists them.</summary>
/// <param name="Usage">The verb's own arguments; an option is accepted only if it is named here.</param>
abstract record Verb(string Name, string Usage, string Summary)
{
    /// <summary>Fails by throwing, preferably a <see cref="PlaytestException"/>.</summary>
    public abstract void Run(Arguments arguments, TextWriter output);
}
