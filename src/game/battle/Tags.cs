namespace Kelvane;

/// <summary>What an object is to whatever touches it; contact relays choose by these.</summary>
public static class Tags
{
    // The room: its sides, its ceiling, what can be stood on, and the ways out.
    public const string Wall = "wall";
    public const string Top = "top";
    public const string Land = "stopland";
    public const string Spikes = "spikes";
    public const string Door = "door";

    public const string Player = "player";

    /// <summary>Anything of the player's that damages enemies: bullets, blasts, the screen bomb.</summary>
    public const string PlayerShot = "player shot";

    /// <summary>An enemy as shots find it.</summary>
    public const string Enemy = "enemy";

    /// <summary>The smaller part of an enemy that hurts to touch.</summary>
    public const string EnemyTouch = "enemy touch";

    /// <summary>Anything of an enemy's that damages the player: bullets, beams, blasts, shells.</summary>
    public const string EnemyShot = "enemy shot";

    public const string Item = "item";

    // What the player's own relays pick up, and the area that draws items in.
    public const string Coin = "coin";
    public const string Weapon = "weapon";
    public const string Magnet = "magnet";
}
