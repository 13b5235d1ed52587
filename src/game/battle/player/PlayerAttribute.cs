namespace Kelvane;

/// <summary>Combat values that grow with the room level. Fights use <see cref="PlayerAttrData"/> instead.</summary>
public sealed class PlayerAttribute : Behaviour
{
    public float StarRatio = 1, LevelHpRecoverRatio = 9;
    public float BaseDefense = 200, LevelUpDefenseRatio = 45;

    public float Attack => Datapool.me.selectGunLevelData.Desc1Number;
    public float HpRecover => StarRatio / LevelHpRecoverRatio * Datapool.me.level;
    public int Defense => (int)(Datapool.me.level * LevelUpDefenseRatio + BaseDefense);
}
