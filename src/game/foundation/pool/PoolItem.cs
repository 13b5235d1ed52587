namespace Kelvane;

/// <summary>Marks an object that the pool made, and so takes back instead of destroying.</summary>
public sealed class PoolItem : Component
{
    /// <summary>The template that the object was made from.</summary>
    public string path { get; internal set; } = "";

    public bool IsIdle { get; internal set; }

    /// <summary>Counts the times that the object was handed out, to tell one user's requests from the next one's.</summary>
    internal int Lease { get; set; }
}
