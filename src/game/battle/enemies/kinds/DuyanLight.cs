namespace Kelvane;

/// <summary>The watcher's cone of light.</summary>
public sealed class DuyanLight : Behaviour
{
    public void PlayerEnter() => Owner.Parent!.Send(nameof(Duyan.PlayerEnter), required: true);
}
