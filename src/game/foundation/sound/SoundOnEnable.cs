namespace Kelvane;

/// <summary>Plays a sound each time that its object is shown.</summary>
public sealed class SoundOnEnable : Behaviour
{
    public int SoundId;

    /// <summary>Holds the sound while the object is shown: it stops when the last of its holders is hidden.</summary>
    public bool ACount = true;

    protected override void OnEnable() => Startup.playSound(SoundId, ACount ? 1 : 0);

    protected override void OnDisable()
    {
        if (ACount)
            Startup.StopSound(SoundId, 1);
    }
}
