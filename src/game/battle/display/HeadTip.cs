namespace Kelvane;

/// <summary>A sign that pops up above the player's head, stays a moment and floats away.</summary>
public sealed class HeadTip : Behaviour
{
    const float RiseHeight = 0.66f;
    const float RemovalMargin = 0.02f;

    // Seconds.
    public float AnimTime;
    public float ExistTime = 0.5f;
    public float FadeTime = 0.5f;

    public bool AutoDestory = true;

    Animator? anim;
    SpriteRenderer reander = null!;

    public float LifeTime => AnimTime + ExistTime + FadeTime + RemovalMargin;

    protected override void Awake()
    {
        TryGet(out anim);
        reander = Owner.FindInChildren<SpriteRenderer>()!;
    }

    protected override void OnDestroy() => CancelInvoke();

    public void Begin()
    {
        reander.Alpha = 1;
        Owner.LocalPosition = Vector3.Zero;
        anim?.SetTrigger(Triggers.Fire);
        Invoke(nameof(Fade), AnimTime + ExistTime);
    }

    public void Fade()
    {
        reander.FadeTo(0, FadeTime);
        Owner.LocalMoveYTo(RiseHeight, FadeTime);
    }

    // Not the pool's own delay: a restart forgets those, and the head display outlives it.
    public void RemoveAfter(float seconds) => Invoke(nameof(DestoryMe), seconds);

    void DestoryMe() => ObjectPool.me.DestoryObject(Owner);
}
