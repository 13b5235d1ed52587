namespace Kelvane;

/// <summary>The icon of a counter in the battle display, which jumps when an item of its kind is picked up.</summary>
public sealed class CollectionTargetPoint : Behaviour
{
    const float SettleTime = 2;

    public E_CollectionItemType type;

    // Every restart clears the listeners and the display outlives it, so it listens each time that it is shown.
    protected override void OnEnable() => KelvaneEventMgr.me.addEventCallBack(E_Event.ItemCollection, OnCollection);

    protected override void OnDisable() => KelvaneEventMgr.me.removeEventListener(E_Event.ItemCollection, OnCollection);

    protected override void Start() => Invoke(nameof(AddCollectionTarget), SettleTime);

    public void AddCollectionTarget() => CollectionPositionManager.me.AddTarget(type, Position);

    public void OnCollection(E_Event id, object? value)
    {
        if (value is E_CollectionItemType kind && kind == type && TryGet<Animator>(out var anim))
            anim.SetTrigger(Triggers.Pick);
    }
}
