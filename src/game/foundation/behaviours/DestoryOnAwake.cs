namespace Kelvane;

/// <summary>Destroys its object at the end of the frame in which it wakes.</summary>
public sealed class DestoryOnAwake : Behaviour
{
    protected override void Awake()
    {
        // Destruction waits for the end of the frame, and nothing on the object is to start before then.
        Owner.Active = false;
        Owner.Destroy();
    }
}
