namespace Kelvane;

/// <summary>Destroys its object at the end of the frame in which it wakes.</summary>
public sealed class DestoryOnAwake : Behaviour
{
    protected override void Awake() => Owner.Destroy();
}
