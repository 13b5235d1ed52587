namespace Kelvane.Content;

/// <summary>How to make the effect that the game loads as "sound/" and the name.</summary>
/// <param name="Volume">For a clip that is played by name, and so has no row to set its volume.</param>
sealed record Recipe(string Name, Signal Sound, double Volume = 1)
{
    /// <summary>The sound table gives each row its own id as the number of its clip.</summary>
    public Recipe(int soundId, Signal sound) : this($"{soundId}", sound)
    {
    }
}
