namespace Kelvane;

// The effects that call and command the guards.

/// <summary>The rocket guards fire a salvo.</summary>
public sealed class Effect5 : Effect
{
    protected override void Apply() => KelvaneEventMgr.me.DispatchEvent(E_Event.SmallRpgFire);
}

/// <summary>One more line guard, which rests for so many seconds between strikes.</summary>
public sealed class Effect7 : Effect
{
    protected override void Apply()
    {
        var guard = GUtil.InstancePrefab(Guard.TemplatePath, Position)!.Get<Guard>();
        guard.FireInterval = Number;
        if (TryGet<Effect22>(out var bonus))
            guard.DamageFix += bonus.Number;
    }
}

/// <summary>Holds the damage bonus that <see cref="Effect7"/> gives its guards.</summary>
public sealed class Effect22 : Effect;

/// <summary>A rocket guard with a salvo of so many. It comes at the start of the level, whatever the skill's chance.</summary>
public sealed class Effect23 : Effect
{
    protected override void Start()
    {
        var guard = ObjectPool.me.InstancePrefab(Guard_RPG.TemplatePath, Position).Get<Guard_RPG>();
        guard.FireNumber = (int)Number;
        Log.Info(FormattableString.Invariant($"{Number}"));
        Player.me.RpgGuard = guard;
    }
}
