using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>
/// How the rooms are furnished. The middle of the floor is always free of spikes, since a player is brought back to life
/// there, and no ledge hangs in front of a door.
/// </summary>
static class Layouts
{
    const float HeartGap = 1.1f;

    // The first levels in which each turns up.
    const int HeartsFrom = 2;
    const int BombsFrom = 6;

    /// <param name="Spikes">The x of each row.</param>
    sealed record Layout(int FromLevel, (float X, float Y)[] Ledges, float[] Spikes);

    static readonly Layout[] All =
    [
        new(1, [], []),
        new(3, [(-2.2f, -5), (2.2f, -5)], []),
        new(4, [(2.2f, -6), (0, -3.2f), (-2.2f, 4.6f)], []),
        new(7, [(-2.1f, -5.5f), (2.1f, -5.5f)], [-2.1f, 2.1f]),
        new(11, [(0, -4.5f), (2.2f, 4.6f)], [-2.1f]),
        new(16, [], [-2.1f, 2.1f]),
        new(21, [(-2.2f, -4), (2.2f, -6)], [-3.8f, -2, 2, 3.8f]),
        new(33, [(0, -5)], [-3.8f, -2, 2, 3.8f]),
    ];

    public static SceneObject OfRoom(int levelId, int variant)
    {
        var known = All.Where(layout => layout.FromLevel <= levelId).ToArray();
        var (_, ledges, spikes) = known[(levelId * LevelPlan.RoomTemplates + variant + levelId / 2) % known.Length];
        return Node("Item", Fixtures.Platform())
            .Add(ledges.Select(ledge => Fixtures.Ledge(Planet.Of(levelId), ledge.X, ledge.Y)))
            .Add(spikes.Select(x => Fixtures.Spikes(x, Sharpness(levelId))))
            .Add(Supplies(levelId, variant));
    }

    public static SceneObject OfBossRoom(Planet planet) => Props
        .Node("Item", Fixtures.Platform(), Fixtures.BeamStop(Arena.FloorY), Fixtures.BeamStop(Arena.CeilingY))
        .Add(Hearts(planet, -3.6f, -6))
        .Add(Hearts(planet, 3.6f, -6));

    /// <summary>After the first planet spikes grow with the player's health, of which they go on taking about a fifth.</summary>
    static float Sharpness(int levelId) => MathF.Pow(1.045f, Math.Max(0, levelId - 15));

    /// <summary>A heart always heals the same, so each planet stacks one more.</summary>
    static IEnumerable<SceneObject> Hearts(Planet planet, float x, float y) => Enumerable.Range(0, planet.Id)
        .Select(index => Fixtures.Supply(Item.Heart, x, y + HeartGap * (index - (planet.Id - 1) / 2f)));

    /// <summary>Coins in one room of the three, health in another, and something that hits hard in the third.</summary>
    /// <remarks>No guns: one that is picked up fires with the carried gun's numbers, and is far weaker for it.</remarks>
    static IEnumerable<SceneObject> Supplies(int levelId, int variant) => variant switch
    {
        1 when levelId % 3 == 0 => [.. CoinArc(levelId), Fixtures.Supply(Item.Magnet, 0, -2)],
        1 => CoinArc(levelId),
        2 when levelId >= HeartsFrom => Hearts(Planet.Of(levelId), -3.8f, 5.6f),
        3 when levelId >= BombsFrom => [Fixtures.Supply(Item.Bomb, 2.2f, 6.2f)],
        _ => [],
    };

    static IEnumerable<SceneObject> CoinArc(int levelId) => Enumerable.Range(-2, 5)
        .Select(step => Fixtures.Supply($"coin{Math.Min(Planet.Of(levelId).Id, 3)}", step * 1.1f, 6.8f - 0.22f * step * step));
}
