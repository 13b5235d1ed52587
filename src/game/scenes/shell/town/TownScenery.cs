/*
 * Builds the town's scenery, from the far sky through clouds, mesas and skyline to the street, its
 * furniture and the buildings. Build creates the MainPageBuildingClick on the root and passes it
 * to TownBuildings, which fills in its references. Far layers carry a Parallax with their
 * distance, while the street and what stands on it have none. Movement comes from looping clips
 * and particle emitters set up here, so nothing in this class runs per frame.
 */
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The town at dusk, from the sky to the street.</summary>
static class TownScenery
{
    /// <summary>
    /// Strips grow longer towards the viewer: 2 × 11 = 22 units for the mesas, 36 for the skyline
    /// and 48 for the street. Check these lengths when the scroll range changes.
    /// </summary>
    public static SceneObject Build() => Node("Town").With(out MainPageBuildingClick town).Ordered(Orders.Scenery).Add(
        Distant("Sky", 1, Picture("town/sky"), Twinkles()),
        Distant("Planet", 0.95f, Picture("town/planet").At(2.7f, 6.3f).Scaled(0.8f)),
        Distant("Moon", 0.97f, Picture("town/moon").At(-1.8f, 7)),
        Distant("Clouds", 0.86f, Cloud(-5.5f, 3.9f, 50), Cloud(3.4f, 4.7f, 70), Cloud(7, 2.9f, 60)),
        Distant("Mesas", 0.8f, Strip("town/mesas", width: 11, count: 2)),
        Distant("Traffic", 0.7f, Ship(7.6f, 0.6f, 31), Ship(4.4f, 0.4f, 47).Scaled(-1, 1), Ship(5.6f, 0.9f, 17)),
        Distant("Skyline", 0.55f, Strip("town/skyline", width: 12, count: 3)),
        Node("Street", Strip("town/street", width: 12, count: 4)),
        ParcelPost().At(0, -2.15f),
        Node("Furniture", Furniture()).At(0, TownMap.StreetY + TownBuildings.SetBack),
        TownBuildings.Build(town));

    /// <summary>Puffs that rise and drift with the wind.</summary>
    public static SceneObject Smoke(float size, Colour colour) => Node("Smoke").Emitting("fx/puff", smoke =>
    {
        (smoke.Colour, smoke.Rate, smoke.Prewarm) = (colour, 1.8f, true);
        (smoke.Direction, smoke.Spread, smoke.Speed, smoke.Spin) = (75, 20, (0.7f * size, size), (-30, 30));
        (smoke.Life, smoke.Size, smoke.EndSize, smoke.FadeIn) = ((2.4f, 3.2f), (0.5f * size, 0.7f * size), 2.4f, 0.1f);
    });

    static SceneObject Distant(string name, float distance, params SceneObject[] pieces) =>
        Node(name, pieces).With<Parallax>(layer => layer.Distance = distance);

    /// <summary>
    /// Centres the row on zero: four pieces of width 12 land at -18, -6, 6 and 18. Dividing by 2f
    /// keeps the half that integer division would drop for an even count.
    /// </summary>
    static SceneObject[] Strip(string path, float width, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Picture(path).At((i - (count - 1) / 2f) * width, TownMap.StreetY))];

    /// <summary>
    /// The stars stand still and only fade in and out. At 4 a second, living about 2 seconds, some
    /// 8 are lit at a time, and prewarming has them there from the start.
    /// </summary>
    static SceneObject Twinkles() => Node("Twinkles").At(0, 8).Emitting("fx/sparkle", stars =>
    {
        (stars.Area, stars.Rate, stars.Prewarm) = (new(14, 7), 4, true);
        (stars.Life, stars.Speed, stars.Size, stars.FadeIn) = ((1.5f, 2.5f), (0, 0), (0.14f, 0.3f), 0.5f);
    });

    static SceneObject Cloud(float x, float y, float seconds) =>
        Picture("town/cloud").At(x, y).Playing(Clip.Loop(seconds).Sway("", 1.5f));

    /// <summary>
    /// The clip moves the picture inside its lane, so mirroring the lane, as Build does for one
    /// ship, reverses both the direction of flight and the way the ship faces.
    /// </summary>
    static SceneObject Ship(float y, float size, float seconds) => Node(
        "Lane",
        Picture("town/ship").At(0, y).Scaled(size)
            .Playing(Clip.Loop(seconds).X("", -14, (seconds, 15, Ease.Linear)).Bob("", 0.12f, cycles: 5)));

    /// <summary>
    /// Indices run from -2 to 2, which starts the capsules at -27.5, -16.5, -5.5, 5.5 and 16.5. The
    /// outermost turn back beyond the centres of the end tube pieces, at -18 and 18.
    /// </summary>
    static SceneObject ParcelPost() => Node("ParcelPost")
        .Add(Enumerable.Range(-2, 5).Select(Capsule))
        .Add(Strip("town/tube", width: 12, count: 4));

    /// <summary>Each runs as far as the next one's start, so that together they make an endless stream.</summary>
    static SceneObject Capsule(int index)
    {
        // Both values must be the same for all capsules: each covers 11 units in 3.5 s and then
        // jumps back just as its neighbour reaches the spot it left.
        const float gap = 11, seconds = 3.5f;
        return Picture("town/capsule").At((index - 0.5f) * gap, TownMap.StreetY)
            .Playing(Clip.Loop(seconds).X("", 0, (seconds, gap, Ease.Linear)));
    }

    /// <summary>
    /// The two signposts share their x with the lamps at -4.2 and 4.55, so move each pair together.
    /// </summary>
    static SceneObject[] Furniture() =>
    [
        Picture("town/stall").At(-7, 0).Add(Smoke(0.35f, Palette.Cream.WithAlpha(0.6f)).At(-0.72f, 1.7f)),
        Picture("town/depot").At(8.2f, 0).Add(
            Picture("town/cat").At(-1.36f, 2.2f).Playing(Clip.Loop(3).Squash("", 1, 0.94f, 1))),
        Lamp(-4.2f),
        Lamp(4.55f),
        Lamp(10.5f),
        Lamp(20.6f),
        Signpost(-4.2f, pointsRight: false, Picture("gunimg_small/GUN1_2").Scaled(0.7f).At(0.14f, 2.42f)),
        Signpost(4.55f, pointsRight: true, Picture("town/pad/rocket").Scaled(0.16f).Turned(-90).At(-0.56f, 2.54f)),
    ];

    /// <summary>
    /// The lamp's position serves as its phase, which keeps the glows from pulsing in unison.
    /// </summary>
    static SceneObject Lamp(float x) => Picture("town/lamp").At(x, 0).Add(
        Glow(Palette.Amber.WithAlpha(0.8f), 1.3f).At(0, 4.1f).Playing(Clip.Loop(2.5f).Pulse("", 0.07f, phase: x)));

    /// <summary>
    /// Only the post is mirrored. The sign is added beside it unflipped, so the caller places it to
    /// suit the direction.
    /// </summary>
    static SceneObject Signpost(float x, bool pointsRight, SceneObject sign) =>
        Node("Signpost", Picture("town/signpost").Scaled(pointsRight ? 1 : -1, 1), sign).At(x, 0);
}
