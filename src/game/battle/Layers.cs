namespace Kelvane;

/// <summary>Which colliders meet which. Any pair that is not listed passes through, unreported and at no cost.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Walls, ceiling and floor.</summary>
    public const int Wall = 1;

    /// <summary>What only the player touches: platforms, ledges, spikes, doors and an enemy's sight.</summary>
    public const int Fixture = 2;
    public const int Player = 3;
    public const int PlayerShot = 4;
    public const int Enemy = 5;
    public const int EnemyShot = 6;
    public const int Item = 7;

    /// <summary>The player's reach for items.</summary>
    public const int Magnet = 8;

    /// <summary>The part of an enemy that hurts to touch; shots meet the larger box on <see cref="Enemy"/>.</summary>
    public const int EnemyTouch = 9;

    const int Count = 10;

    static readonly (int, int)[] Meetings =
    [
        (Player, Wall), (Player, Fixture), (Player, EnemyTouch), (Player, EnemyShot), (Player, Item),
        (PlayerShot, Wall), (PlayerShot, Enemy),
        (EnemyShot, Wall),
        (Item, Magnet),
    ];

    public static void SetUpContacts()
    {
        for (var first = 0; first < Count; first++)
        {
            for (var second = 0; second < Count; second++)
                Physics.SetLayersMeet(first, second, Meetings.Contains((first, second)) || Meetings.Contains((second, first)));
        }
    }
}
