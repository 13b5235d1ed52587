namespace Kelvane;

/// <summary>Gives a character to the player without waiting for a room to do it.</summary>
public sealed class StartPlayer : Behaviour
{
    protected override void Start() => Owner.Send(nameof(Player.Begin));
}
