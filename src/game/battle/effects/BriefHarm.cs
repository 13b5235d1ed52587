namespace Kelvane;

/// <summary>Switches its collider off soon after it appears, so that the smoke of a blast does not hurt.</summary>
public sealed class BriefHarm : Behaviour
{
    public float Seconds;

    protected override void OnEnable()
    {
        Get<Collider>().Enabled = true;
        Invoke(nameof(End), Seconds);
    }

    protected override void OnDestroy() => CancelInvoke();

    void End() => Get<Collider>().Enabled = false;
}
