namespace Kelvane;

/// <summary>A turning iris that closes on a place and opens again.</summary>
public sealed class UIChangAnimRot : Behaviour
{
    /// <summary>Its turns keep this angle about y, so it must start with it, or it would flip over as it closes.</summary>
    public const float Flipped = 180;

    public float TargetRot = 180;
    public float RotTime = 0.5f;
    public Animator anim = null!;

    public void DisPlayMask(Vector3 position)
    {
        Position = position;
        Owner.Active = true;
        anim.SetTrigger(Triggers.Close);
    }

    public void AnimStarCloseEvent()
    {
        Startup.me.UIChangeMaskCallBack?.Invoke();
        Owner.SpinTo(new(0, Flipped, 0), RotTime);
    }

    public void AnimEndEvent() => Owner.Active = false;

    protected override void OnEnable() => Owner.SpinTo(new(0, Flipped, TargetRot), RotTime);
}
