namespace Kelvane;

/// <summary>Names the enemy whose values apply when this bullet, beam, blast or body touches the player.</summary>
public sealed class EnemyGet : Behaviour
{
    public Enemy? enemy;
}

/// <summary>Names the enemy whose death left this object behind.</summary>
public sealed class EnemyDieEvent : Behaviour
{
    public Enemy? enemy;
}
