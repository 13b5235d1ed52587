namespace Kelvane;

/// <summary>Combat values that grow with the room level. Fights use <see cref="PlayerAttrData"/> instead.</summary>
public sealed class PlayerAttribute : Behaviour
{
    public float BaseAttack = 1.2f, LevelUpAttackRatio = 0.1f, SPAttackRatio = 2.9f;
    public int Hp = 500;
    public float StarRatio = 1, LevelHpRecoverRatio = 9, SPHpRecoverRatio = 4;
    public float BaseDefense = 200, LevelUpDefenseRatio = 45, SPDefenseRatio = 55;

    public float Attack => Datapool.me.selectGunLevelData.Desc1Number;
    public float HpRecover => StarRatio / LevelHpRecoverRatio * Datapool.me.level;
    public int Defense => (int)(Datapool.me.level * LevelUpDefenseRatio + BaseDefense);
}
