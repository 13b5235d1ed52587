namespace Kelvane;

// The effects that change a number which the guns, bullets and guards read.

/// <summary>More bounces.</summary>
public sealed class Effect3 : Effect
{
    protected override void Apply() => Datapool.me.SkillFix_CommonBulletNumber += (int)Number;
}

/// <summary>More damage with each bounce.</summary>
public sealed class Effect4 : Effect
{
    protected override void Apply() => Datapool.me.SkillFix_BounceBulletDamage += Number;
}

/// <summary>More damage for the next arrow or laser shot.</summary>
public sealed class Effect6 : Effect
{
    protected override void Apply() => Datapool.me.SkillFix_NextDamageFix = Number;
}

/// <summary>More damage for every bullet.</summary>
public sealed class Effect9 : Effect
{
    protected override void Apply() => Datapool.me.SkillFix_DamageFix += Number;
}

/// <summary>More pellets.</summary>
public sealed class Effect11 : Effect
{
    protected override void Apply() => Datapool.me.SkillFix_ShotGunBulletNumber += (int)Number;
}

/// <summary>A better chance of a piercing arrow.</summary>
public sealed class Effect13 : Effect
{
    const int PiercingSkill = 2;

    protected override void Apply() => Datapool.me.AddSkillRateInc(PiercingSkill, Number);
}

/// <summary>Raises the tally of small rockets, which nothing reads.</summary>
public sealed class Effect15 : Effect
{
    protected override void Apply() => Datapool.me.SkillFix_SmallRPGNumber += Number;
}

/// <summary>More damage for the guard's rockets.</summary>
public sealed class Effect16 : Effect
{
    protected override void Apply() => Datapool.me.SkillFix_SecondDamageFix += Number;
}

/// <summary>Leaps from the wall for a laser shot that misses.</summary>
public sealed class Effect17 : Effect
{
    protected override void Apply() => Datapool.me.SkillFix_WallChainNumber += (int)Number;
}

/// <summary>Raises the bonus of leaps from the wall, which nothing reads.</summary>
public sealed class Effect18 : Effect
{
    protected override void Apply() => Datapool.me.SkillFix_WallChainDamageFix += Number;
}

/// <summary>More leaps from enemy to enemy.</summary>
public sealed class Effect19 : Effect
{
    protected override void Apply() => Datapool.me.SkillFix_ChainTimeNumber += (int)Number;
}

/// <summary>More damage with each leap.</summary>
public sealed class Effect20 : Effect
{
    protected override void Apply() => Datapool.me.SkillFix_ChainTimeDamageFix += Number;
}

/// <summary>A higher aim level for rockets.</summary>
public sealed class Effect21 : Effect
{
    protected override void Apply() => Datapool.me.RPG_AimLevel += (int)Number;
}
