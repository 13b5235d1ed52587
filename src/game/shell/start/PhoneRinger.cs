namespace Kelvane;

/// <summary>Rings for as long as its object is shown.</summary>
public sealed class PhoneRinger : Behaviour
{
    protected override void OnEnable() => Startup.playSound(Sfx.PhoneRing);

    protected override void OnDisable() => Startup.StopSound(Sfx.PhoneRing);
}
