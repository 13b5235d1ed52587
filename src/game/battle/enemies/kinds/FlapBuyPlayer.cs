namespace Kelvane;

/// <summary>Turns an object that is drawn facing left towards the player.</summary>
public sealed class FlapBuyPlayer : Behaviour
{
    protected override void Update() => Owner.LocalScale = new(Player.me.Position.X > Position.X ? -1 : 1, 1, 1);
}
