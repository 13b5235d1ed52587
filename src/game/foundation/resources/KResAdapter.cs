namespace Kelvane.Resource;

/// <summary>Knows the kinds of resource that the queue can be asked for.</summary>
public interface IResourceBuilder
{
    /// <summary>Makes a resource of the kind named, or null for an unknown kind.</summary>
    void CreateResource(string? resourceType, out Resource? result);
}

/// <summary>Knows the address of the update server.</summary>
public interface INetPathHolder
{
    string GetNetPath();
}

/// <summary>Tells the queue which kinds of resource the game has and where its update server is.</summary>
public sealed class KResAdapter : IResourceBuilder, INetPathHolder
{
    public const string Bundle = "ab";
    public const string Binary = "bin";
    public const string Text = "txt";

    public void CreateResource(string? resourceType, out Resource? result) => result = resourceType switch
    {
        Bundle => new ABResource(),
        Binary => new BinaryResource(),
        Text => new TextResource(),
        _ => null,
    };

    public string GetNetPath() => Settings.UpdateUrl;
}
