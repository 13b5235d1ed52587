namespace Kelvane;

/// <summary>A damage number: it lands large, shrinks, rises and fades.</summary>
public sealed class HitFont : Behaviour
{
    const float RiseHeight = 0.5f;

    /// <summary>Seconds: the shrinking, the rise, and the last part of the rise, in which it fades.</summary>
    public float Time1 = 0.05f, Time2 = 1, Time3 = 0.5f;
    public float startSize = 1, endSize = 0.5f;

    ImageFont font = null!;

    protected override void Awake()
    {
        font = Get<ImageFont>();
        Owner.AddComponent<AutoDestory>(removal => removal.delayTime = Time2 + Time1);
    }

    protected override void Start()
    {
        foreach (var digit in font.CharList)
            (digit.Alpha, digit.Owner.LocalScale) = (1, Vector3.One);
        Owner.LocalScale = new(startSize);
        Owner.ScaleTo(endSize, Time1);
        Invoke(nameof(Pop), Time1);
        Invoke(nameof(fade), Time1 + Time2 - Time3);
    }

    protected override void OnDestroy() => CancelInvoke();

    public void Pop() => Owner.LocalMoveYTo(Position.Y + RiseHeight, Time2);

    public void fade()
    {
        foreach (var digit in font.CharList)
            digit.FadeTo(0, Time2);
    }
}
