namespace Kelvane;

/// <summary>The share of the attack that the gun's level gives to a blast.</summary>
public sealed class BulletHurtPercent : Behaviour
{
    public float percent = 1;
}
