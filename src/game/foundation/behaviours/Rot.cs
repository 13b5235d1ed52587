namespace Kelvane;

/// <summary>Spins its object through a thousand turns.</summary>
public sealed class Rot : Behaviour
{
    public const int Turns = 1000;

    public bool Clockwise = true;

    /// <summary>Seconds a turn, on average.</summary>
    public float speed = 1;

    protected override void Start() => Owner.SpinTo(new(0, 0, (Clockwise ? -360 : 360) * Turns), speed * Turns);
}

/// <summary>The slow clockwise turn of a halo behind a prize.</summary>
public sealed class LightRot : Behaviour
{
    /// <summary>Tens of seconds a turn, on average.</summary>
    public float RotSpeed = 2;

    protected override void Start() => Owner.SpinTo(new(0, 0, -360 * Rot.Turns), RotSpeed * 10 * Rot.Turns);
}
