namespace Kelvane;

/// <summary>A gun that lies in a room, and that the player takes up on touching it.</summary>
public sealed class WeaponItem : Behaviour
{
    /// <summary>The gun's template, under "Weapon/".</summary>
    public string WeaponName = null!;
}
