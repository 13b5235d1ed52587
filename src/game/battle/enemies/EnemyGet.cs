namespace Kelvane;

/// <summary>Names the enemy whose values apply when this bullet, beam, blast or body touches the player.</summary>
public sealed class EnemyGet : Behaviour
{
    public Enemy? enemy;
}
