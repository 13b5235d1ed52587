namespace Kelvane;

/// <summary>What is drawn over what in the world. The gaps leave room for a piece to sit just above or below its kind.</summary>
public static class Orders
{
    public const int Sky = -100;
    public const int Scenery = -50;
    public const int Fixture = -10;
    public const int Wall = 0;
    public const int Item = 10;
    public const int Enemy = 20;
    public const int Player = 30;
    public const int PlayerShot = 40;
    public const int Effect = 50;
    public const int Number = 60;

    /// <summary>Above the effects and the numbers, so that nothing hides what can hurt.</summary>
    public const int EnemyShot = 70;
    public const int Screen = 100;
}
