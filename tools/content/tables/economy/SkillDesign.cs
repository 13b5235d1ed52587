/*
 * Lists the jewel skills and answers, for a skill, what each effect slot holds at a given star.
 * Core, Support and Common build the entries of All and derive their ids, so that cores take 1 to
 * 6, supports 7 to 18 and common skills 19 to 26. Chances and effect numbers are kept as ByStar
 * ranges, and are worked out only when a star is given.
 */
namespace Kelvane.Content;

/// <summary>A jewel's skill. Its description may quote the chance as {0} and the effects' numbers as {1} and {2}.</summary>
/// <param name="Kind">1 core, 2 support, 3 common: the socket that it fits.</param>
/// <param name="Gun">0 for every gun.</param>
/// <param name="Number">Tells apart the skills of one kind and gun.</param>
public sealed record SkillDesign(
    int Id, int Kind, int Gun, int Number, SkillTrigger Trigger, ByStar Chance,
    params (SkillEffect Kind, ByStar Number)[] Effects)
{
    /// <summary>
    /// Has to stand above All: static fields are initialised in the order they are written, and
    /// below it the entries would take a chance of 0.
    /// </summary>
    static readonly ByStar always = 1;

    // A core's id is its gun's, which keeps the bow's at 2: the id that RaisePiercingChance raises.
    public static readonly SkillDesign[] All =
    [
        Core(1, SkillTrigger.Entry, always, (SkillEffect.Harpoons, 0), (SkillEffect.Damage, (0.04f, 0.2f))),
        Core(2, SkillTrigger.Arrow, (0.3f, 0.7f), (SkillEffect.PiercingArrow, 0)),
        Core(3, SkillTrigger.Shot, (0.1f, 0.3f), (SkillEffect.BigBall, 0)),
        Core(4, SkillTrigger.CriticalBlast, always, (SkillEffect.RocketDrone, (2, 6)), (SkillEffect.Salvo, 0)),
        Core(5, SkillTrigger.Shot, 0.25f, (SkillEffect.NextShotDamage, (0.4f, 1.2f))),
        Core(6, SkillTrigger.SecondHit, always, (SkillEffect.Damage, (0.002f, 0.006f))),

        Support(1, 1, (SkillEffect.TightSpread, 0), (SkillEffect.Damage, (0.04f, 0.2f))),
        Support(1, 2, (SkillEffect.Pellets, (1, 3))),
        new(9, Kind: 2, Gun: 2, Number: 1, SkillTrigger.Arrow, (0.08f, 0.24f), (SkillEffect.SecondArrow, 0)),
        Support(2, 2, (SkillEffect.RaisePiercingChance, (0.1f, 0.3f)), (SkillEffect.Damage, (0.03f, 0.15f))),
        Support(3, 1, (SkillEffect.Bounces, (1, 5))),
        Support(3, 2, (SkillEffect.BounceDamage, (0.15f, 0.35f))),
        Support(4, 1, (SkillEffect.DroneRocketDamage, (0.2f, 1)), (SkillEffect.RocketAim, 1)),
        Support(4, 2, (SkillEffect.Damage, (0.12f, 0.6f))),
        Support(5, 1, (SkillEffect.ChainPower, (1, 3)), (SkillEffect.ChainDamage, (0.02f, 0.1f))),
        Support(5, 2, (SkillEffect.WallChainPower, (1, 5))),
        Support(6, 1, (SkillEffect.Damage, (0.06f, 0.3f))),
        Support(6, 2, (SkillEffect.BeamDrone, (4, 2)), (SkillEffect.BeamDroneDamage, (0.2f, 1))),

        Common(1, SkillTrigger.Kill, (0.3f, 0.7f), (SkillEffect.Reload, 1)),
        Common(2, SkillTrigger.Kill, (0.12f, 0.28f), (SkillEffect.Reload, 3)),
        Common(3, SkillTrigger.Entry, always, (SkillEffect.Damage, (0.04f, 0.2f)), (SkillEffect.ChainDamage, (0.04f, 0.2f))),
        Common(4, SkillTrigger.Kill, always, (SkillEffect.Damage, (0.002f, 0.006f)), (SkillEffect.ChainDamage, (0.002f, 0.006f))),
        Common(5, SkillTrigger.Entry, always, (SkillEffect.BeamDrone, (3, 1))),
        Common(6, SkillTrigger.Kill, (0.3f, 0.9f), (SkillEffect.RocketDrone, 1), (SkillEffect.Salvo, 0)),
        Common(7, SkillTrigger.Kill, (0.04f, 0.08f), (SkillEffect.BeamDrone, 3)),
        Common(8, SkillTrigger.Kill, 0.1f, (SkillEffect.RocketDrone, (4, 8)), (SkillEffect.Salvo, 0)),
    ];

    /// <summary>The number given to the trigger: only a count of hits needs one.</summary>
    public float TriggerNumber => Trigger == SkillTrigger.SecondHit ? 2 : 0;

    /// <summary>
    /// Slots count from 0. One past the skill's last effect gives 0, which is no SkillEffect.
    /// </summary>
    public int EffectId(int slot) => slot < Effects.Length ? (int)Effects[slot].Kind : 0;

    /// <summary>
    /// An effect may itself have the number 0, so only EffectId tells an empty slot. Pellets run
    /// from 1 to 3: two stars give 1.5, which At floors to 1.
    /// </summary>
    public float EffectNumber(int slot, int star) => slot < Effects.Length ? Effects[slot].Number.At(star) : 0;

    /// <summary>
    /// With the gun as id and the number fixed at 1, there is room for one core per gun.
    /// </summary>
    static SkillDesign Core(int gun, SkillTrigger trigger, ByStar chance, params (SkillEffect, ByStar)[] effects) =>
        new(gun, Kind: 1, gun, Number: 1, trigger, chance, effects);

    /// <summary>
    /// Gun 1 gets 7 and 8, gun 6 gets 17 and 18. A third support would take the next gun's first
    /// id. These skills start on entry with a fixed chance, so skill 9, which has another trigger,
    /// is written out with the id this sum would give.
    /// </summary>
    static SkillDesign Support(int gun, int number, params (SkillEffect, ByStar)[] effects) =>
        new(4 + 2 * gun + number, Kind: 2, gun, number, SkillTrigger.Entry, always, effects);

    /// <summary>
    /// Starts after 18, the last support's id, so a seventh gun's skills would run into these ids.
    /// </summary>
    static SkillDesign Common(int number, SkillTrigger trigger, ByStar chance, params (SkillEffect, ByStar)[] effects) =>
        new(18 + number, Kind: 3, Gun: 0, number, trigger, chance, effects);
}
