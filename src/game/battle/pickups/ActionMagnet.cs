namespace Kelvane;

/// <summary>Draws its object to the player once the player's magnet has touched it.</summary>
public sealed class ActionMagnet : Behaviour
{
    /// <summary>Units a second.</summary>
    public float Speed = 10;

    public bool IsMagnetOn { get; private set; }

    protected override void Update()
    {
        if (!IsMagnetOn || !Player.me.Owner.ActiveInTree)
            return;

        // A bobbing object starts a new swing every few seconds, which would hold it at its own height.
        Owner.Send(nameof(ToolPorter.StopTween));
        Owner.Translate((Player.me.Position - Position).Normalised() * Speed * Clock.Delta);
    }

    protected override void OnDisable() => IsMagnetOn = false;

    public void HitMagnet() => IsMagnetOn = true;
}
