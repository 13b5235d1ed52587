namespace Kelvane;

/// <summary>Makes its object jitter about its place for a while.</summary>
public sealed class ShakeAction : Behaviour
{
    /// <summary>Seconds between two jumps.</summary>
    public float interval = 0.1f;

    /// <summary>How far it jumps on each axis, in world units.</summary>
    public float Value = 0.08f;

    Vector3 rest;
    bool shaking;
    float lastJitter;

    public void Shake(float time)
    {
        rest = Position;
        shaking = true;
        Invoke(nameof(StopShake), time);
    }

    public void StopShake()
    {
        shaking = false;
        Position = rest;
    }

    protected override void Update()
    {
        if (!shaking || Clock.Time <= lastJitter + interval)
            return;
        Position = rest + new Vector3(Jump(), Jump(), 0);
        lastJitter = Clock.Time;
    }

    protected override void OnDestroy() => CancelInvoke();

    float Jump() => Rng.Range(0, 2) == 0 ? -Value : Value;
}
