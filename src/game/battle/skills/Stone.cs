/*
 * Turns a jewel's static id into a working skill. Init looks up the jewel and its skill, then has
 * GetCondition and GetEffect map the skill's ids to components on this same object, each given the
 * jewel's own number. DoEffect later rolls the chance and runs the effects. Init has to come
 * first, since DoEffect reads stoneData.
 */
namespace Kelvane;

/// <summary>A jewel's skill at work on the player: one condition, a chance, and up to three effects.</summary>
public sealed class Stone : Behaviour
{
    public KDStruct.Stone stoneData { get; private set; } = null!;
    public KDStruct.Skill skillData { get; private set; } = null!;

    public Condition? condition { get; private set; }
    public Effect? effect1 { get; private set; }
    public Effect? effect2 { get; private set; }
    public Effect? effect3 { get; private set; }

    /// <summary>
    /// Call it once per component: a second call would attach a further set of parts beside the
    /// first, which nothing here removes.
    /// </summary>
    public void Init(int stoneStaticId)
    {
        stoneData = StaticDataHelper.me.GetStoreData(stoneStaticId);
        skillData = StaticDataHelper.me.GetSkillInfo(stoneData.SkillId);
        condition = GetCondition(skillData.condition, stoneData.param_condition);
        effect1 = GetEffect(skillData.effect1, stoneData.param_effect1);
        effect2 = GetEffect(skillData.effect2, stoneData.param_effect2);
        effect3 = GetEffect(skillData.effect3, stoneData.param_effect3);
    }

    /// <summary>Rolls the chance, once for all the effects.</summary>
    public void DoEffect()
    {
        // The jewel's own rate and the player's increase for this skill are added before the
        // single roll, so the effects run together or not at all.
        if (!GUtil.RandomBool(stoneData.param_rate + Datapool.me.GetSkillRateInc(stoneData.SkillId)))
            return;
        effect1?.DoEffect();
        effect2?.DoEffect();
        effect3?.DoEffect();
    }

    public Condition? GetCondition(int id, float number) => id switch
    {
        1 => Attach<Condition1>(number),
        2 => Attach<Condition2>(number),
        3 => Attach<Condition3>(number),
        4 => Attach<Condition4>(number),
        5 => Attach<Condition5>(number),
        6 => Attach<Condition6>(number),
        _ => null,
    };

    /// <summary>
    /// An id outside the table gives null and attaches nothing, and DoEffect skips that slot.
    /// </summary>
    public Effect? GetEffect(int id, float number) => id switch
    {
        1 => Attach<Effect1>(number),
        2 => Attach<Effect2>(number),
        3 => Attach<Effect3>(number),
        4 => Attach<Effect4>(number),
        5 => Attach<Effect5>(number),
        6 => Attach<Effect6>(number),
        7 => Attach<Effect7>(number),
        8 => Attach<Effect8>(number),
        9 => Attach<Effect9>(number),
        10 => Attach<Effect10>(number),
        11 => Attach<Effect11>(number),
        12 => Attach<Effect12>(number),
        13 => Attach<Effect13>(number),
        14 => Attach<Effect14>(number),
        15 => Attach<Effect15>(number),
        16 => Attach<Effect16>(number),
        17 => Attach<Effect17>(number),
        18 => Attach<Effect18>(number),
        19 => Attach<Effect19>(number),
        20 => Attach<Effect20>(number),
        21 => Attach<Effect21>(number),
        22 => Attach<Effect22>(number),
        23 => Attach<Effect23>(number),
        _ => null,
    };

    /// <summary>
    /// The callback hands the part its stone and number as it is added, because a part may need
    /// them early: Effect1 builds its path from Number in Start.
    /// </summary>
    T Attach<T>(float number) where T : SkillPart, new() =>
        Owner.AddComponent<T>(part => (part.stone, part.Number) = (this, number));
}
