namespace Kelvane;

/// <summary>For trying the pool in a scene of its own: it steps the pool, and each click sets off a blast.</summary>
public sealed class Test : Behaviour
{
    protected override void Update()
    {
        ObjectPool.me.Update();
        if (Input.PointerPressed)
            ObjectPool.me.InstancePrefab(Enemy.PlainBurst, Vector3.Zero);
    }
}
