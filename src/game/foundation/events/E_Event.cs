namespace Kelvane;

/// <summary>What happens in a fight, each with the payload that its listeners get.</summary>
public enum E_Event
{
    EnemyDie,
    PlayerJump,

    /// <summary>Carries how often the bullet has hit that enemy.</summary>
    EnemyHited,

    /// <summary>The jewel skills have been attached to the player.</summary>
    StoneInited,

    /// <summary>A critical hit. Carries the bullet's object.</summary>
    DoubleHurt,

    /// <summary>This and the next three carry the weapon.</summary>
    BeforeBowFire,
    AfterBowFire,
    BeforeFire,
    AfterFire,

    SmallRpgFire,

    /// <summary>Carries the kind of the item picked up.</summary>
    ItemCollection,
}
