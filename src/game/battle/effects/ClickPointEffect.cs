namespace Kelvane;

/// <summary>The ripple that marks a tap.</summary>
public sealed class ClickPointEffect : Behaviour
{
    public const string Trigger = "begin";

    protected override void OnEnable() => Get<Animator>().SetTrigger(Trigger);
}
