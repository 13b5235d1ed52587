namespace Kelvane;

/// <summary>The sound of a button's click.</summary>
public sealed class ButtonSound : Behaviour
{
    public int SoundId = Sfx.Button;

    public void Play() => Startup.playSound(SoundId, 0, false, 1);
}
