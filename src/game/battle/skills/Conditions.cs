namespace Kelvane;

/// <summary>What sets a skill off: an event of the fight, which may have to pass a test.</summary>
public abstract class Condition(E_Event cue) : SkillPart
{
    // The jewels are announced in the very step that attaches them, before anything has started.
    bool ListensAtOnce => cue == E_Event.StoneInited;

    protected override void Awake()
    {
        if (ListensAtOnce)
            KelvaneEventMgr.me.addEventCallBack(cue, Hear);
    }

    protected override void Start()
    {
        if (!ListensAtOnce)
            KelvaneEventMgr.me.addEventCallBack(cue, Hear);
    }

    protected override void OnDestroy() => KelvaneEventMgr.me.removeEventListener(cue, Hear);

    public void DoEffect() => stone.DoEffect();

    protected virtual bool Passes(object? value) => true;

    void Hear(E_Event id, object? value)
    {
        if (Passes(value))
            DoEffect();
    }
}

/// <summary>One bullet has hit the same enemy so many times.</summary>
public sealed class Condition1() : Condition(E_Event.EnemyHited)
{
    protected override bool Passes(object? value) => value is EnemyHited hit && Number <= hit.FireIndexNumber;
}

/// <summary>An arrow is about to leave.</summary>
public sealed class Condition2() : Condition(E_Event.BeforeBowFire);

/// <summary>The level is entered.</summary>
public sealed class Condition3() : Condition(E_Event.StoneInited);

/// <summary>A blast of the launcher has hit critically.</summary>
public sealed class Condition4() : Condition(E_Event.DoubleHurt)
{
    protected override bool Passes(object? value)
    {
        Log.Info("Double Hurt");
        return value is SceneObject carrier && carrier.TryGet<RpgEffect>(out var blast) && blast.IsDispatchEvent;
    }
}

/// <summary>An enemy has died.</summary>
public sealed class Condition5() : Condition(E_Event.EnemyDie);

/// <summary>A plain gun is about to fire.</summary>
public sealed class Condition6() : Condition(E_Event.BeforeFire);
