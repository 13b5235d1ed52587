namespace Kelvane;

/// <summary>A rocket's explosion.</summary>
public abstract class RocketBlast : Behaviour
{
    public Animator anim = null!;

    /// <summary>Whether its critical hits may set off a skill.</summary>
    public bool IsDispatchEvent = true;

    protected override void OnEnable() => anim.SetTrigger(Weapon.FlashTrigger);
}

/// <summary>The blast of the launcher's rocket.</summary>
public sealed class RpgEffect : RocketBlast;

/// <summary>The blast of a guard's rocket, which never sets off a skill.</summary>
public sealed class SmallRpgEffect : RocketBlast;
