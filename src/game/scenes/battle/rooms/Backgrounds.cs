/*
 * Registers the backdrops of the rooms: one per view of each planet, one for its boss, one for the
 * drop ship in its orbit, and a bare starfield. Room puts moving parts in front of a painted view
 * and has Walls.Around enclose both in the given material. Those parts are a slowly moving picture
 * or particles; Air sets up the particles, and Wind or Starfield then gives them their motion.
 */
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>What is seen of a room: one painted view, a little motion in front of it, and the walls.</summary>
sealed class Backgrounds : ITemplateSet
{
    public const string Stars = "function/BG";

    /// <summary>
    /// Keyed by the number of the view, not by planet. A view that is missing here gets no
    /// wanderer, only the weather.
    /// </summary>
    static readonly Dictionary<int, float> WandererHeights =
        new() { [1] = 3.5f, [2] = 7, [4] = 3.5f, [5] = 4.5f, [6] = 1.5f, [7] = 6, [9] = 4.5f, [10] = 5.5f, [14] = 4 };

    /// <summary>
    /// Five bobs in a loop of 40 seconds make one every 8 seconds, during a single sway from side
    /// to side.
    /// </summary>
    static readonly Clip Drift = Clip.Loop(40).Sway("", 2.2f).Bob("", 0.25f, cycles: 5);
    static readonly Clip Wheel = Clip.Loop(50).Spin("", -1);

    public static string PathOf(int view) => $"levelbg/bg{view}";

    public static string BossPathOf(Planet planet) => $"levelbg/boss{planet.Id}";

    /// <summary>The bay of the drop ship, where every level starts, in orbit round this planet.</summary>
    public static string PortalPathOf(Planet planet) => $"levelbg/bg_powerUp{(planet == Planet.Rustmoor ? "" : planet.Id)}";

    public void Register(Catalog catalog)
    {
        foreach (var planet in Planet.All)
        {
            // The path holds the view's number alone, so two planets that list the same view would
            // register the same path twice. Each lambda keeps its own planet and view, since
            // foreach makes new variables for each pass.
            foreach (var view in planet.Views)
                catalog.Add(PathOf(view), () => Room($"{view}", planet.Name, [.. Wanderer(planet, view), Weather(planet)]));
            catalog.Add(BossPathOf(planet), () => Room($"boss{planet.Id}", planet.Name, Halo(planet), Weather(planet)));
            catalog.Add(PortalPathOf(planet), () => Room($"orbit{planet.Id}", "ship", Starfield(), Gate()));
        }
        catalog.Add(Stars, () => Starfield().Ordered(Orders.Sky));
    }

    static SceneObject Room(string view, string material, params SceneObject[] motion) => Walls.Around(
        Node("Background",
            Picture($"room/view/{view}").Ordered(Orders.Sky),
            Node("Motion", motion).Ordered(Orders.Scenery)),
        material);

    /// <summary>The planet's own thing in the sky, in the views that leave it room to pass.</summary>
    static SceneObject[] Wanderer(Planet planet, int view) => WandererHeights.TryGetValue(view, out var y)
        ? [Picture($"room/wanderer/{planet.Name}").At(0, y).Playing(Drift)]
        : [];

    static SceneObject Halo(Planet planet) => Picture($"room/halo/{planet.Id}").At(0, 1).Playing(Wheel);

    /// <summary>
    /// Sits 0.8 above Arena.Start, the point where Fixtures.Platform puts the top of the start
    /// platform.
    /// </summary>
    static SceneObject Gate() => Picture("room/gate").At(Arena.Start.X, Arena.Start.Y + 0.8f).Playing(Wheel);

    /// <summary>
    /// With no speed the stars stay where they appear. The life set here replaces the one from Air,
    /// so Set has to come after it; at 8 a second and 2.25 seconds on average, about 18 show at
    /// once.
    /// </summary>
    static SceneObject Starfield() => Air("fx/sparkle", Palette.Mist.WithAlpha(0.8f), rate: 8)
        .Set<ParticleEmitter>(stars => (stars.Speed, stars.Size, stars.Life) = ((0, 0), (0.12f, 0.3f), (1.5f, 3)));

    /// <summary>Dust on the wind, rising spores, snow and embers.</summary>
    static SceneObject Weather(Planet planet) => planet.Id switch
    {
        1 => Wind(Air("fx/streak", planet.Light.WithAlpha(0.22f), rate: 3), towards: 190, speed: 1, size: 0.4f),
        2 => Wind(Air("fx/glow", planet.Light.WithAlpha(0.6f), rate: 7), towards: 90, speed: 0.4f, size: 0.12f),
        3 => Wind(Air("fx/dot", planet.Light.WithAlpha(0.4f), rate: 16), towards: 255, speed: 1, size: 0.08f),
        _ => Wind(Air("fx/streak", planet.Light.WithAlpha(0.55f), rate: 9), towards: 80, speed: 1.1f, size: 0.2f),
    };

    /// <summary>
    /// Prewarm fills the room from the first moment, where otherwise it would start empty and fill
    /// over some seconds.
    /// </summary>
    static SceneObject Air(string picture, Colour colour, float rate) => Node("Air").Emitting(picture, air =>
    {
        (air.StartColour, air.EndColour) = (colour, colour);
        (air.Area, air.Rate, air.Life) = (new(2 * Arena.WallX, 2 * Arena.CeilingY), rate, (2.5f, 4));
        (air.Prewarm, air.FadeIn) = (true, 0.3f);
    });

    /// <summary>
    /// Direction is in degrees, with 90 pointing up, so spores rise at 90 and snow falls at 255, a
    /// little to the left. A size of 0.4 gives 0.24 to 0.52, while speed is an upper limit.
    /// </summary>
    static SceneObject Wind(SceneObject air, float towards, float speed, float size) => air.Set<ParticleEmitter>(wind =>
    {
        (wind.Direction, wind.Spread, wind.FaceMotion) = (towards, 30, true);
        (wind.Speed, wind.Size) = ((0.5f * speed, speed), (0.6f * size, 1.3f * size));
    });
}
