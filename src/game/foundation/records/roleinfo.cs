namespace KDStruct;

/// <summary>A playable character: base health and shield, and bonuses as rates.</summary>
public sealed class roleinfo : TableRecord
{
    public int ID, Name;
    public string UnlockLevel = null!;
    public int Desc;

    public float BaseHp, BaseSaveCover;
    public float Defense, Attack, Critical, CriticalDamage, Reload;
    public float HpPercent, SaveCoverPercent, RecoveryPercent;
}
