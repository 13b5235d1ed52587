namespace Kelvane;

/// <summary>Lets an animation hide its own object when it ends.</summary>
public sealed class HideCoinEffect : Behaviour
{
    public void Hide() => Owner.Active = false;
}
