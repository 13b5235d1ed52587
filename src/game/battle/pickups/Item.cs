namespace Kelvane;

/// <summary>
/// A drop, which waits a moment and then flies to the player ever faster; or a power-up, which waits to be touched.
/// </summary>
public sealed class Item : Behaviour
{
    // The power-ups' names.
    public const string Star = "item1", Magnet = "item3", Bomb = "item4", Heart = "item5";

    const float ArrivalScale = 0.6f;

    public E_CollectionItemType CollectionType;

    /// <summary>Tells the player which power-up this is; empty on a drop.</summary>
    public string ItemName = "";

    // Seconds.
    public float CollectionTime = 1;
    public float CollectWaitingTime = 0.2f;
    public float MoveTime = 1.8f;

    // Units a second, at the start of the flight and from MoveTime on.
    public float LowSpeed, TopSpeed = 80;

    public SpriteRenderer render = null!;

    bool moveToplayer, picked;
    float StartMoveTime;

    /// <summary>What it gives, set by whoever drops it; null on a power-up.</summary>
    public DropInfo? info { get; set; }

    public float Speed { get; private set; }

    protected override void Start()
    {
        (moveToplayer, picked) = (false, false);
        Owner.LocalScale = Vector3.One;
        if (info is null)
            return;
        if ((info.equipment?.IconPath ?? info.part?.IconPath) is { } icon)
            render.Sprite = Resources.Sprite(icon);
        Invoke(nameof(CollectToPlayer), CollectWaitingTime);
    }

    protected override void Update()
    {
        var player = Player.me;
        if (!player.Owner.ActiveInTree)
        {
            DestoryMe();
        }
        else if (moveToplayer)
        {
            Speed = easeInOutQuad(LowSpeed, TopSpeed, Math.Min(1, (Clock.Time - StartMoveTime) / MoveTime));
            Move(Vector3.Lerp(player.Position, player.Centre, 0.5f), Clock.Delta, Speed);
        }
    }

    protected override void OnDestroy() => CancelInvoke();

    public static float easeInOutQuad(float start, float end, float value) => Ease.InOutQuad.Between(start, end, value);

    public void CollectToPlayer() => (moveToplayer, StartMoveTime) = (true, Clock.Time);

    public void Move(Vector3 target, float deltaTime, float speed) => Position = Position.MovedTowards(target, speed * deltaTime);

    public void HitPlayer() => Pick();

    /// <summary>Both sides of a touch may ask for this; the drop is given once.</summary>
    public void Pick()
    {
        if (picked)
            return;
        picked = true;
        if (info is not null)
        {
            Datapool.me.pick(this, saveToDropList: true);
            Pref3.Flush();
            KelvaneEventMgr.me.DispatchEvent(E_Event.ItemCollection, CollectionType);
        }
        DestoryMe();
    }

    /// <summary>
    /// Gives the player every drop that is still lying or flying in the room. A drop from far off takes longer to arrive than
    /// the last room takes to end the level, and the victory page would miss it.
    /// </summary>
    public static void PickAllDrops()
    {
        var drops = World.Roots.Where(root => root.ActiveInTree).Select(root => root.TryGet<Item>(out var item) ? item : null);
        foreach (var drop in drops.OfType<Item>().Where(item => item.info is not null).ToList())
            drop.Pick();
    }

    /// <summary>Flies to the counter of its kind on the screen, and is picked there.</summary>
    public void Collect()
    {
        var target = CollectionPositionManager.me.GetTarget(CollectionType);
        Owner.MoveTo(target with { Z = Position.Z }, CollectionTime).Ease(Ease.InCubic);
        Invoke(nameof(AnimScale), CollectionTime / 2);
        Invoke(nameof(Pick), CollectionTime);
    }

    public void AnimScale() => Owner.ScaleTo(ArrivalScale, CollectionTime / 2).Ease(Ease.InOutCubic);

    public void DestoryMe() => ObjectPool.me.DestoryObject(Owner);
}
