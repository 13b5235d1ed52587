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
    public const int ShellId = 14, BossId = 15;

    public static readonly IReadOnlyList<Foe> All =
    [
        new("bee", 1, EnemyPaths.Bee, Entry.Air, Crowd: 5),
        new("gunship", 2, EnemyPaths.Gunship, Entry.Air, Crowd: 3),
        new("dasher", 3, EnemyPaths.Dasher, Entry.Air, Crowd: 4),
        new("spider", 4, EnemyPaths.Spider, Entry.Walls, Crowd: 3),
        new("laser", 5, EnemyPaths.LaserWalker, Entry.Columns, Crowd: 1),
        new("watcher", 6, EnemyPaths.Watcher, Entry.Columns, Crowd: 2),
        new("ambusher", 7, EnemyPaths.Ambusher, Entry.Air, Crowd: 3),
        new("fuse", 8, EnemyPaths.FuseSpider, Entry.Walls, Crowd: 3),
        new("hive", 9, EnemyPaths.Hive, Entry.LeftWall, Crowd: 1),
        new("bomber", 11, EnemyPaths.Bomber, Entry.Air, Crowd: 4),
        new("splitter", 12, EnemyPaths.Splitter, Entry.Air, Crowd: 3),
    ];
}
