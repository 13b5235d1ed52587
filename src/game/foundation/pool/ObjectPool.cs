namespace Kelvane;

/// <summary>
/// Keeps instances of templates for reuse. An object that comes back is sent "OnDestroy" at once, and one that goes out again
/// is sent "Start" at the pool's next step.
/// </summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    const string StartMessage = "Start";
    const string ReturnMessage = "OnDestroy";

    static readonly Vector3 farPos = new(9000);

    /// <summary>An object as one user has it. It lapses when the object is destroyed or returned.</summary>
    readonly struct Loan(SceneObject obj)
    {
        readonly int lease = obj.TryGet<PoolItem>(out var item) ? item.Lease : 0;

        public SceneObject Object => obj;

        public bool Holds => !obj.IsGone && (!obj.TryGet<PoolItem>(out var item) || (!item.IsIdle && item.Lease == lease));
    }

    readonly record struct PoolDelayDestoryInfo(Loan Loan, float time);

    readonly Dictionary<string, Queue<SceneObject>> cache = new(ResourcePath.Comparer);
    readonly Dictionary<string, Sprite?> cacheSprite = new(ResourcePath.Comparer);
    readonly List<PoolDelayDestoryInfo> delayList = [];
    readonly Queue<Loan> NotifyStartList = [];
    SceneObject? _cotainer;

    /// <summary>The parent of the idle objects. It belongs to the scene, and they go with it.</summary>
    public SceneObject Cotainer => _cotainer.Exists() ? _cotainer : _cotainer = World.Add(new(nameof(Cotainer)));

    /// <summary>Takes an instance, placed far out of sight.</summary>
    public SceneObject InstancePrefab(string path) => InstancePrefab(path, farPos);

    public SceneObject InstancePrefab(string path, Vector3 position) => InstancePrefab(path, position, Quaternion.Identity);

    /// <summary>Takes the instance that has been idle longest, or makes one.</summary>
    public SceneObject InstancePrefab(string path, Vector3 position, Quaternion rotation)
    {
        // The engine starts a new instance by itself.
        if (!cache.TryGetValue(path, out var idle) || !idle.TryDequeue(out var obj) || obj.IsGone)
            return Create(path, position, rotation);

        var item = obj.Get<PoolItem>();
        item.IsIdle = false;
        item.Lease++;
        NotifyStartList.Enqueue(new(obj));

        obj.Parent = null;
        obj.Position = position;
        obj.Rotation = rotation;
        obj.Active = true;
        return obj;
    }

    /// <summary>Takes an object back, or destroys it if the pool did not make it. One that is idle already stays so.</summary>
    public void DestoryObject(SceneObject? obj)
    {
        if (!obj.Exists())
            return;

        if (!obj.TryGet<PoolItem>(out var item))
            obj.Destroy();
        else if (!item.IsIdle)
            PutAway(obj, item);
    }

    /// <summary>Takes an object back after some game seconds, unless it has come back before then.</summary>
    public void DestoryObject(SceneObject? obj, float delay)
    {
        if (obj is not null)
            delayList.Add(new(new(obj), Clock.Time + delay));
    }

    public Sprite? GetSprite(string path)
    {
        if (!cacheSprite.TryGetValue(path, out var sprite))
            cacheSprite[path] = sprite = Resources.Sprite(path);
        return sprite;
    }

    public void Update()
    {
        for (var i = 0; i < delayList.Count; i++)
        {
            var (loan, time) = delayList[i];
            if (time >= Clock.Time)
                continue;
            delayList.RemoveAt(i--);
            if (loan.Holds)
                DestoryObject(loan.Object);
        }

        while (NotifyStartList.TryDequeue(out var loan))
        {
            if (loan.Holds)
                loan.Object.Broadcast(StartMessage);
        }
    }

    /// <summary>Forgets the idle objects and the delayed returns, before the scene that holds them is loaded afresh.</summary>
    public void Clear()
    {
        cache.Clear();
        delayList.Clear();
        _cotainer = null;
    }

    static SceneObject Create(string path, Vector3 position, Quaternion rotation)
    {
        var template = Resources.TryTemplate(path) ?? throw new ArgumentException($"There is no template \"{path}\".");
        var obj = template.Build();
        obj.AddComponent<PoolItem>().path = path;
        obj.Position = position;
        obj.Rotation = rotation;
        return World.Add(obj);
    }

    void PutAway(SceneObject obj, PoolItem item)
    {
        item.IsIdle = true;
        obj.Send(ReturnMessage);
        obj.Active = false;
        obj.KillTweens();
        obj.Position = farPos;
        obj.Parent = Cotainer;

        if (!cache.TryGetValue(item.path, out var idle))
            cache[item.path] = idle = [];
        idle.Enqueue(obj);
    }
}
