namespace Kelvane;

/// <summary>Where on the screen each kind of item is counted.</summary>
public sealed class CollectionPositionManager : Singleton<CollectionPositionManager>
{
    static readonly Vector3 TopLeft = new(-Arena.Width / 2, Arena.Height / 2, 0);

    readonly Dictionary<E_CollectionItemType, Vector3> map = [];

    /// <summary>The first point of a kind stays for the whole run.</summary>
    public void AddTarget(E_CollectionItemType type, Vector3 position) => map.TryAdd(type, position);

    public Vector3 GetTarget(E_CollectionItemType type) => map.GetValueOrDefault(type, TopLeft);
}
