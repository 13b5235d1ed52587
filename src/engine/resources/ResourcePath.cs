namespace Kelvane.Engine;

/// <summary>Resource paths are the same whatever their letter case, and whichever way their slashes lean.</summary>
public sealed class ResourcePath : IEqualityComparer<string>
{
    public static ResourcePath Comparer { get; } = new();

    /// <summary>The one spelling of a path: lower case, with forward slashes.</summary>
    public static string Normalise(string path) => Slashed(path).ToLowerInvariant();

    public bool Equals(string? a, string? b) => a is not null && b is not null
        && Slashed(a).Equals(Slashed(b), StringComparison.OrdinalIgnoreCase);

    public int GetHashCode(string path) => Slashed(path).GetHashCode(StringComparison.OrdinalIgnoreCase);

    static string Slashed(string path) => path.Replace('\\', '/');
}
