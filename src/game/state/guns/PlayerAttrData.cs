namespace Kelvane;

/// <summary>The player's combat values, or a sum of items' attributes on the way to them. Rates are fractions.</summary>
public sealed class PlayerAttrData
{
    public float Hp;
    public float Defense;
    public float Shield;
    public float ShieldRecoverTime;

    public float AttackRate;
    public float ReloadRate;
    public float HpRate;
    public float DefenseRate;
    public float ShieldRate;
    public float ShieldRecoverTimeRate;

    // The chance of a critical hit, and its factor.
    public float DoubleHitRate;
    public float DoubleHitNumber;

    public float Attack;
    public float BulletNumber;
    public float ReloadTime;
    public float DamageReduction;
    public float DefenseStoneNumber;

    /// <summary>Adds an item's attribute. Attack and bullet number come from the gun alone, so they add nothing.</summary>
    public void Add(E_AttributeType type, float value) => _ = type switch
    {
        E_AttributeType.Hp => Hp += value,
        E_AttributeType.Defense => Defense += value,
        E_AttributeType.Shield => Shield += value,
        E_AttributeType.ShieldRecoverTime => ShieldRecoverTime += value,
        E_AttributeType.AttackRate => AttackRate += value,
        E_AttributeType.ReloadRate => ReloadRate += value,
        E_AttributeType.HpRate => HpRate += value,
        E_AttributeType.DefenseRate => DefenseRate += value,
        E_AttributeType.ShieldRate => ShieldRate += value,
        E_AttributeType.ShieldRecoverTimeRate => ShieldRecoverTimeRate += value,
        E_AttributeType.DoubleHitRate => DoubleHitRate += value,
        E_AttributeType.DoubleHitNumber => DoubleHitNumber += value,
        _ => 0,
    };
}
