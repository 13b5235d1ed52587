namespace Kelvane;

/// <summary>Names the enemy whose death left this object behind.</summary>
public sealed class EnemyDieEvent : Behaviour
{
    public Enemy? enemy;
}
