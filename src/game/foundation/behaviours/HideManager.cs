namespace Kelvane;

/// <summary>Shows only those <see cref="HideItem"/>s that are near the <see cref="HideActor"/> in depth.</summary>
public sealed class HideManager : Behaviour
{
    public static HideManager? me;

    public float distance = 40;
    public float CheckIntervalSeconds = 0.1f;

    readonly List<(int Depth, HideItem Item)> items = [];
    float lastCheck;

    public static HideManager Me => me.Exists() ? me : World.Add(new(nameof(HideManager))).AddComponent<HideManager>();

    public HideActor? Actor { get; set; }

    protected override void Awake() => me = this;

    /// <summary>Notes an item at the depth where it is now; later moves do not count.</summary>
    public void Add(HideItem item) => items.Add((DepthOf(item), item));

    public void Clear() => items.Clear();

    protected override void Update()
    {
        if (!Actor.Exists() || Clock.Time <= lastCheck + CheckIntervalSeconds)
            return;

        lastCheck = Clock.Time;
        var actorDepth = DepthOf(Actor);
        for (var i = 0; i < items.Count; i++)
            items[i].Item.Owner.Active = Math.Abs(items[i].Depth - actorDepth) < distance;
    }

    static int DepthOf(Component component) => (int)component.Position.Z;
}

/// <summary>The object around which items are shown.</summary>
public sealed class HideActor : Behaviour
{
    protected override void Awake() => HideManager.Me.Actor = this;
}

/// <summary>An object that is hidden while it is far from the actor.</summary>
public sealed class HideItem : Behaviour
{
    protected override void Start() => HideManager.Me.Add(this);
}
