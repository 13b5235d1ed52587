namespace Kelvane;

/// <summary>Bobs slowly about the height at which it woke.</summary>
public sealed class ToolPorter : Behaviour
{
    /// <summary>Seconds from one end of the swing to the other.</summary>
    public float moveTime = 2;
    public float offset = 0.5f;

    Tween? tweenner;
    Vector3 o_pos;

    protected override void Awake() => o_pos = Position;

    protected override void Start() => Up();

    protected override void OnDestroy() => CancelInvoke();

    public void Up() => Swing(offset, then: nameof(Down));

    public void Down() => Swing(-offset, then: nameof(Up));

    /// <summary>Ends the present swing; the next one still comes.</summary>
    public void StopTween() => tweenner?.Kill();

    void Swing(float height, string then)
    {
        tweenner = Owner.MoveYTo(o_pos.Y + height, moveTime);
        CancelInvoke();
        Invoke(then, moveTime);
    }
}
