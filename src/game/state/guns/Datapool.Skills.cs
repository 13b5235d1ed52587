namespace Kelvane;

// What the jewels' skills have added to the guns so far in this level. A damage fix is added to a factor of 1.
public sealed partial class Datapool
{
    const float PlainBounceDamage = -0.1f;

    public float SkillFix_DamageFix;
    public float SkillFix_NextDamageFix;
    public int SkillFix_ShotGunBulletNumber;

    // Bounce bullets: the change at each bounce, and the extra bounces.
    public float SkillFix_BounceBulletDamage = PlainBounceDamage;
    public int SkillFix_CommonBulletNumber;

    // Rockets and the rocket guard.
    public float SkillFix_SecondDamageFix;
    public float SkillFix_SmallRPGNumber;
    public int RPG_AimLevel;

    // Chains.
    public int SkillFix_WallChainNumber;
    public float SkillFix_WallChainDamageFix;
    public int SkillFix_ChainTimeNumber;
    public float SkillFix_ChainTimeDamageFix;

    /// <summary>Added chance, by skill id.</summary>
    public readonly Dictionary<int, float> SkillFix_RateIncList = [];

    public float GetSkillRateInc(int skillId) => SkillFix_RateIncList.GetValueOrDefault(skillId);

    public void AddSkillRateInc(int skillId, float rate) => SkillFix_RateIncList[skillId] = GetSkillRateInc(skillId) + rate;

    /// <summary>Takes back everything that skills have added, as a level is entered.</summary>
    public void ResetSkillValues()
    {
        SkillFix_BounceBulletDamage = PlainBounceDamage;
        SkillFix_DamageFix = SkillFix_NextDamageFix = SkillFix_SecondDamageFix = SkillFix_SmallRPGNumber = 0;
        SkillFix_WallChainDamageFix = SkillFix_ChainTimeDamageFix = 0;
        SkillFix_ShotGunBulletNumber = SkillFix_CommonBulletNumber = RPG_AimLevel = 0;
        SkillFix_WallChainNumber = SkillFix_ChainTimeNumber = 0;
        SkillFix_RateIncList.Clear();
    }
}
