/*
 * Builds the jewel effects as hidden objects, each with a clip that starts its burst at Impact.
 * Inlay drops a jewel into place and tells its component when to show the set stone and when to
 * hide. Composed and Broken differ in jewel motion, flash and outcome icon, and share Flourish,
 * which adds the reveal of the outcome, the fade from 1.4 s and the closing Hide at 1.6 s.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The effects of setting, composing and breaking a jewel. None of them holds the player up.</summary>
static class JewelEffects
{
    // Seconds from the start of an effect.
    const float Impact = 0.25f, InlayEnd = 0.9f, FlourishEnd = 1.6f;

    static readonly Clip Burst = Clip.Once(0.45f)
        .Scale("ring", 0.3f, (0.45f, 1, Ease.OutCubic)).Alpha("ring", 1, 0)
        .Alpha("glow", 1, 0);

    /// <summary>
    /// ShowEquippedStone is sent on landing at 0.25 s, but the falling jewel stays until 0.29 s, so
    /// the short overlap keeps the socket from looking empty between the two.
    /// </summary>
    static readonly Clip DropIn = Clip.Once(InlayEnd)
        .Scale("Jewel", 2.4f, (Impact, 1, Ease.InQuad)).Turn("Jewel", -40, (Impact, 0)).Hide("Jewel", Impact + 0.04f)
        .Show("Burst", Impact)
        .Send(Impact, nameof(PutOnStoneAnimEvent.ShowEquippedStone))
        .Send(InlayEnd, nameof(PutOnStoneAnimEvent.HideAnim));

    public static SceneObject Inlay(Colour light) => Box("StoneEquipmentAnim").Hidden()
        .With(out PutOnStoneAnimEvent effect)
        .Playing(DropIn)
        .Add(
            IconSlot("Jewel", 150, 150).Take(out effect.Jewel),
            Flash(light, 460, Sfx.JewelSet).Add(Spray("fx/sparkle", light, count: 16, size: 0.5f)));

    /// <summary>
    /// The jewel shrinks to 0.4 by the impact, then springs up to 1.15 at 0.55 s, so it grows while
    /// the flash covers the change.
    /// </summary>
    public static SceneObject Composed() => Flourish(
        "Composed", "ui/icon/star",
        Clip.Once(FlourishEnd).Scale("Jewel", 1, (Impact, 0.4f, Ease.InQuad), (Impact + 0.3f, 1.15f, Ease.OutBack)),
        Flash(Palette.Gold, 700, Sfx.Compose).Add(Spray("fx/sparkle", Palette.Gold, count: 26, size: 0.7f)));

    /// <summary>
    /// The jewel shakes and is hidden at the impact, leaving the shards and the outcome in its
    /// place.
    /// </summary>
    public static SceneObject Broken() => Flourish(
        "Broken", JewelTab.RoughStoneIcon,
        Clip.Once(FlourishEnd).Swing("Jewel", 10, cycles: 16).Hide("Jewel", Impact).Y("Outcome", 190, 190),
        Flash(Palette.Violet, 600, Sfx.ShieldBreak).Add(
            Spray("arsenal/shard", Palette.Violet, count: 22, size: 1.2f),
            Spray(JewelTab.RoughStoneIcon, Colour.White, count: 6, size: 0.6f)));

    /// <summary>Covers the panel of details, which has nothing to tell at that moment.</summary>
    static SceneObject Flourish(string name, string outcomeIcon, Clip motion, SceneObject flash) =>
        Panel(name, 0, 0).Fill().Hidden().With<GroupAlpha>().With(out JewelFlourish effect)
            .Playing(motion
                .Show("Burst", Impact).Show("Outcome", Impact).Show("rays", Impact)
                .Alpha("", 1, (FlourishEnd - 0.2f, 1), (FlourishEnd, 0))
                .Send(FlourishEnd, nameof(JewelFlourish.Hide)))
            .Add(
                Rays(Palette.Gold.WithAlpha(0.5f), 420).At(0, 30),
                flash.At(0, 30),
                IconSlot("Jewel", 220, 220).At(0, 30).Take(out effect.Jewel),
                Box("Outcome").At(0, -160).Add(
                    Amount("Amount", outcomeIcon, 76, 400).Playing(Motions.PopIn).Take(out effect.Outcome)));

    /// <summary>
    /// It starts hidden under the name "Burst" because the effects' clips show it by that name at
    /// the impact; its sound and its own 0.45 s clip belong to that moment.
    /// </summary>
    static SceneObject Flash(Colour light, float size, int soundId) => Box("Burst").Hidden().Heard(soundId).Playing(Burst)
        .Add(Glow(Palette.Cream, size, size), Picture("fx/ring", size, size).Tinted(light));

    /// <summary>
    /// The longest life is 0.65 s, so in Inlay a spray that starts at 0.25 s is over at 0.9 s,
    /// exactly when HideAnim is sent. A longer life would be cut off there.
    /// </summary>
    static SceneObject Spray(string picture, Colour colour, int count, float size) =>
        Particles("Spray", picture, spray =>
        {
            (spray.Colour, spray.Burst) = (colour, count);
            (spray.Speed, spray.Size, spray.Spin, spray.Life) = ((4, 9), (size / 2, size), (-300, 300), (0.45f, 0.65f));
            (spray.Gravity, spray.Drag) = (7, 3);
        });
}
