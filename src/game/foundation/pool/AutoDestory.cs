namespace Kelvane;

/// <summary>Gives its object back to the pool a while after each start.</summary>
public sealed class AutoDestory : Behaviour
{
    public float delayTime = 2;

    protected override void Start() => Invoke(nameof(DestoryMe), delayTime);

    protected override void OnDestroy() => CancelInvoke();

    public void DestoryMe() => ObjectPool.me.DestoryObject(Owner);
}
