namespace Kelvane.Scenes;

/// <summary>The waves of a level's rooms. Each room draws one of the choices for every wave.</summary>
public sealed class LevelPlan(int id, params string[] waves)
{
    /// <summary>The room templates that a level's chain is drawn from.</summary>
    public const int RoomTemplates = 3;

    public int Id => id;

    public IReadOnlyList<IReadOnlyList<WavePlan>> Waves { get; } =
        [.. waves.Select(wave => wave.Split('|').Select(WavePlan.Parse).ToArray())];

    /// <summary>The id of one of the room templates, counted from 1.</summary>
    public int RoomId(int variant) => 10 * id + variant;
}
