namespace Kelvane;

/// <summary>Lets an animation shake the screen.</summary>
public sealed class Quake : Behaviour
{
    /// <param name="preset">One of those of <see cref="ShakeScreen"/>.</param>
    public void Shake(int preset) => ShakeScreen.me.Shake(preset, preset);
}
