namespace Kelvane;

/// <summary>The share of the attack that the gun's level names for a blast. No rule reads it: a blast hurts like its rocket.</summary>
public sealed class BulletHurtPercent : Behaviour
{
    public float percent = 1;
}
