namespace Kelvane;

/// <summary>Lets a button or an animation play a sound.</summary>
public sealed class PlaySoundBySoundID : Behaviour
{
    public void PlaySound(int soundId) => Startup.playSound(soundId);
}
