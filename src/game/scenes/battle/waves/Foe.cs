namespace Kelvane.Scenes;

/// <summary>Where in a room an enemy appears.</summary>
public enum Entry
{
    /// <summary>In the air, along the top and the sides.</summary>
    Air,
    Walls,
    LeftWall,

    /// <summary>On either of the two columns between which walkers cross.</summary>
    Columns,
}

/// <summary>A kind of enemy as the wave table knows it, by its word there and its id in content/tables/enemy-kinds.csv.</summary>
/// <param name="Crowd">The most of one squad that are ever alive together.</param>
public sealed record Foe(string Word, int Id, string Template, Entry Entry, int Crowd)
{
    public const int BossId = 15;

    public static readonly IReadOnlyList<Foe> All =
    [
        new("bee", 1, "enemy/1_1/1_1", Entry.Air, Crowd: 5),
        new("gunship", 2, "enemy/2_1/2_1", Entry.Air, Crowd: 3),
        new("dasher", 3, "enemy/3_1/3_1", Entry.Air, Crowd: 4),
        new("spider", 4, "enemy/4_1/4_1", Entry.Walls, Crowd: 3),
        new("laser", 5, "enemy/5_1/5_1", Entry.Columns, Crowd: 1),
        new("watcher", 6, "enemy/6_1/6_1", Entry.Columns, Crowd: 2),
        new("ambusher", 7, "enemy/7_1/7_1", Entry.Air, Crowd: 3),
        new("fuse", 8, "enemy/8_1/8_1", Entry.Walls, Crowd: 3),
        new("hive", 9, "enemy/beeHomeLeft", Entry.LeftWall, Crowd: 1),
        new("bomber", 11, "enemy/fire_0", Entry.Air, Crowd: 4),
        new("splitter", 12, "enemy/12_1/12_1", Entry.Air, Crowd: 3),
    ];
}
