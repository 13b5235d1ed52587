namespace Kelvane;

/// <summary>Narrows or widens an element laid out for simplified Chinese, when it shows in another language.</summary>
public sealed class SetUIScale : Behaviour
{
    public float TargetScalX = 1;

    protected override void OnEnable() =>
        Owner.LocalScale = new(Datapool.me.Language == Datapool.SimplifiedChinese ? 1 : TargetScalX, 1, 1);
}
