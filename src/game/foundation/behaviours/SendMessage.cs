namespace Kelvane;

/// <summary>Sends a message to its own object when it starts.</summary>
public sealed class SendMessage : Behaviour
{
    public string message = null!;

    protected override void Start() => Owner.Send(message, required: true);
}
