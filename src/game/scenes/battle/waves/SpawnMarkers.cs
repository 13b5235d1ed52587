/*
 * Supplies the markers that EnemyCreator and ShellCreator ask the catalog for by key. Enemies and
 * bosses share the closing ring of Intro, whose key times scale with its length, while shells get
 * a looping lane of chevrons.
 */
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>What shows where an enemy or a shell is about to appear.</summary>
sealed class SpawnMarkers : ITemplateSet
{
    /// <summary>
    /// The names must match the children that Warning builds, since the clip finds its targets by
    /// them.
    /// </summary>
    static readonly Clip Flicker = Clip.Loop(0.25f).Bob("chevrons", 0.1f).ScaleX("lane", 1, 0.6f, 1);

    public void Register(Catalog catalog)
    {
        catalog.Add(EnemyCreator.Intro, () => Intro(seconds: 1));
        // Spawners.Boss waits for the same constant before the boss appears, so the ring's end and
        // the boss's arrival stay in step when it changes.
        catalog.Add(EnemyCreator.BossIntro, () => Intro(Spawners.BossIntroTime).Scaled(3));
        catalog.Add(ShellCreator.Warning, Warning);
    }

    /// <summary>A ring that closes in on the spot.</summary>
    static SceneObject Intro(float seconds) => Node("Intro",
            Glow(Palette.Magenta, 1),
            Picture("room/marker/ring"),
            Picture("room/marker/comb"))
        .Ordered(Orders.Enemy - 1)
        .Playing(Clip.Once(seconds)
            .Spin("ring", -0.6f)
            .Scale("ring", 1.8f, (0.25f * seconds, 1.1f, Ease.OutQuad), (seconds, 0.8f))
            .Scale("comb", 0, (0.2f * seconds, 0.8f, Ease.OutBack), (0.8f * seconds, 0.8f), (seconds, 1.3f, Ease.InQuad))
            .Scale("glow", 0.3f, 1, 0.7f, 1.1f, 0.8f, 1.4f));

    static SceneObject Warning() => Node("Warning",
            Picture("room/marker/lane"),
            Picture("room/marker/chevrons").At(0, -0.1f))
        .Ordered(Orders.Enemy - 1)
        .Playing(Flicker);
}
