/*
 * Holds the fights of all levels as text, which is parsed once, when the class is first used, and
 * is only read afterwards. Each string passes through LevelPlan, which splits the choices, to
 * WavePlan.Parse, which splits the squads. RoomTemplates turns the result into rooms and spawners,
 * and Spawners takes the number of levels as the length of its difficulty curve. For previews,
 * Cast flattens a level with Sightings, groups the sightings by kind and ranks them with the help
 * of FirstLevel. It counts every choice, including those that a given room does not draw.
 */
namespace Kelvane.Scenes;

/// <summary>
/// Who is fought in each level. The rooms are built from this table, and the level table takes its rooms and previews from it.
/// </summary>
/// <remarks>
/// Each text is one wave, with "|" between the choices that a room draws from. A choice lists squads such as "3 bee" (the words
/// are in <see cref="Foe.All"/>); "~4 bee" are harassers, and "shells" begin with their wave and fall until their number is spent
/// or the room is cleared.
/// </remarks>
public static class WaveTable
{
    /// <summary>
    /// Ids must run from 1 without gaps, in order, because Cast finds a level at index id - 1 and
    /// FirstLevel takes the first match as the earliest. A wave may have at most ten choices, since
    /// a choice fills one digit of its folder's id. A count and its word are parted by exactly one
    /// space; an unknown word throws while the class initialises, which makes the whole table
    /// unusable. Adding levels at the end also slows the earlier ones: Spawners.Pace places level
    /// 31 at 30/59 of the way from the first pace to the last, and a longer table lowers that
    /// share.
    /// </summary>
    public static readonly IReadOnlyList<LevelPlan> Levels =
    [
        // Rustmoor
        new(1, "2 bee", "2 bee", "3 bee, 1 bee"),
        new(2, "2 spider | 2 spider, 1 bee", "2 bee", "3 bee, 1 spider | 3 bee, 2 spider"),
        new(3, "2 spider", "4 bee | 3 spider", "2 bee, 2 spider | 3 bee, 1 spider"),
        new(4, "2 dasher | 2 dasher, 1 bee", "2 bee | 2 spider", "2 dasher, 3 bee | 2 dasher, 2 spider"),
        new(5, "3 bee | 2 spider", "3 bee, 1 dasher | 2 spider, 1 dasher", "2 dasher, 2 spider | 3 bee, 1 dasher"),
        new(6, "2 gunship | 1 gunship, 2 bee", "4 bee | 3 spider", "2 gunship, 3 bee | 2 gunship, 2 spider"),
        new(7, "3 dasher", "3 spider, 1 gunship | 4 bee", "2 dasher, 2 gunship | 2 gunship, 2 spider"),
        new(8, "3 spider", "3 dasher, ~3 bee | 2 gunship, 2 bee", "3 spider, 2 dasher | 2 gunship, 2 dasher"),
        new(9, "3 fuse | 3 fuse, 1 bee", "3 spider | 3 dasher", "2 fuse, 3 bee | 3 fuse, 2 gunship"),
        new(10, "3 bee", "2 fuse, 2 dasher | 2 gunship, 2 bee", "2 gunship, 2 fuse | 2 dasher, 3 spider"),
        new(11, "2 spider | 2 gunship", "5 bee | 2 spider, 2 fuse", "2 gunship, 2 dasher | 3 dasher, ~3 fuse"),
        new(12, "3 bomber | 2 bomber, 1 spider", "2 dasher | 2 fuse", "2 bomber, 3 bee | 3 bomber, 2 spider"),
        new(13, "4 bee, shells | 3 spider, shells", "3 gunship | 3 fuse", "2 bomber, 2 gunship | 3 bomber, 2 dasher"),
        new(14, "3 bee", "2 gunship, 2 fuse | 4 dasher", "3 bomber, 2 spider, shells | 3 bee, 2 gunship, shells"),
        new(15, "3 bee | 2 fuse", "2 bomber, 2 dasher | 3 spider, 1 gunship", "3 dasher, 2 fuse, shells | 2 gunship, 3 bomber"),

        // Verdigris
        new(16, "2 watcher", "4 bee | 3 spider", "2 watcher, 2 bee | 1 watcher, 2 dasher"),
        new(17, "3 fuse | 3 dasher", "2 watcher, 1 spider", "2 bomber, 1 watcher | 2 gunship, 1 watcher"),
        new(18, "3 spider, ~4 bee", "2 gunship, 1 watcher | 3 bomber", "3 dasher, shells | 2 watcher, 2 fuse"),
        new(19, "1 hive", "3 spider, 1 bee | 4 dasher", "1 hive, 2 gunship | 1 hive, 3 bomber"),
        new(20, "3 bomber | 2 watcher, 1 bee", "1 hive, 2 dasher", "2 gunship, 2 fuse | 2 watcher, 2 spider"),
        new(21, "4 fuse | 4 bee", "2 gunship, shells | 3 spider, shells", "1 hive, 2 watcher | 2 watcher, 2 dasher"),
        new(22, "3 bomber, ~4 fuse", "4 bomber | 2 bomber, 2 dasher", "1 hive, 2 bomber | 2 gunship, 1 watcher"),
        new(23, "2 ambusher", "2 ambusher, 2 bee | 3 spider", "2 ambusher, 2 gunship | 2 ambusher, 2 fuse"),
        new(24, "2 watcher, 1 ambusher | 4 dasher", "1 hive, 2 spider", "2 ambusher, 2 bomber | 3 ambusher, shells"),
        new(25, "3 spider | 2 gunship, 2 bee", "2 ambusher, 1 watcher", "1 hive, 3 dasher | 3 bomber, 1 watcher, shells"),
        new(26, "5 bee | 2 spider, 2 fuse", "2 gunship, 1 ambusher", "2 watcher, ~3 dasher | 1 hive, 2 bomber"),
        new(27, "2 splitter", "2 splitter, 2 spider | 4 dasher", "2 splitter, 2 gunship | 2 splitter, 1 watcher"),
        new(28, "2 splitter, 2 fuse | 3 ambusher", "3 spider, shells", "1 hive, 2 splitter | 2 bomber, 2 watcher"),
        new(29, "3 bomber, shells | 4 bee, shells", "2 splitter, 2 dasher", "2 gunship, 2 ambusher | 3 splitter"),
        new(30, "2 watcher, 2 fuse | 1 hive, 2 bee", "2 splitter, 1 gunship", "2 ambusher, 2 bomber | 3 dasher, 1 hive"),

        // Hoarfrost
        new(31, "1 laser", "5 bee | 4 spider", "1 laser, 3 dasher | 1 laser, 3 fuse"),
        new(32, "4 dasher | 2 gunship, 2 spider", "1 laser, 2 bee", "2 splitter, 2 watcher | 2 ambusher, 2 bomber"),
        new(33, "4 bee, shells", "3 ambusher, ~4 bee | 3 splitter", "2 gunship, 2 fuse, shells | 1 laser, 3 spider"),
        new(34, "4 gunship | 3 gunship, 1 watcher", "4 bomber | 2 bomber, 2 dasher", "1 laser, 2 gunship"),
        new(35, "2 splitter, 2 spider | 4 fuse", "1 hive, 2 ambusher", "1 laser, 3 bomber | 2 watcher, 2 dasher, shells"),
        new(36, "3 spider, 2 fuse", "3 spider, shells | 2 watcher, 1 gunship", "1 hive, 2 spider | 1 laser, 2 fuse"),
        new(37, "3 splitter | 3 ambusher", "2 splitter, 2 ambusher", "1 laser, 3 dasher | 2 watcher, 2 splitter"),
        new(38, "4 dasher, shells", "3 gunship, shells | 4 bomber, shells", "2 watcher, 2 spider, shells"),
        new(39, "4 fuse, ~4 bee | 2 bomber, 2 fuse", "1 laser, 2 watcher", "1 hive, 3 bomber | 2 gunship, 2 ambusher"),
        new(40, "2 watcher, 2 dasher | 5 bee", "1 laser, 2 splitter", "2 ambusher, 2 gunship | 1 hive, 3 spider, shells"),
        new(41, "6 bee | 3 bee, 2 dasher", "1 hive, 2 gunship", "2 splitter, 2 bomber | 1 laser, 2 spider"),
        new(42, "5 dasher | 3 dasher, 2 ambusher", "2 watcher, 2 fuse", "3 ambusher, ~4 dasher | 3 dasher, shells"),
        new(43, "3 gunship, 2 bee | 4 bomber", "2 splitter, 2 spider, shells", "1 laser, 2 gunship | 2 watcher, 2 gunship"),
        new(44, "3 watcher, ~5 fuse", "3 ambusher, 2 spider | 1 hive, 3 dasher", "1 laser, 2 watcher, 2 bee"),
        new(45, "2 splitter, 2 gunship | 3 bomber, 2 fuse", "1 laser, 3 dasher", "1 hive, 3 ambusher | 4 spider, shells"),

        // Cinderhive
        new(46, "5 bomber | 3 bomber, 2 bee", "2 gunship, 2 fuse", "1 laser, 3 spider | 2 splitter, 2 watcher"),
        new(47, "5 bee, shells", "3 dasher, shells | 2 gunship, 2 fuse, shells", "2 bomber, 2 ambusher, shells"),
        new(48, "5 fuse | 3 fuse, 2 spider", "2 splitter, 2 bomber", "1 hive, 3 watcher | 1 laser, 3 dasher"),
        new(49, "3 gunship, 2 spider", "2 ambusher, 2 bomber | 1 hive, 2 splitter", "1 laser, 2 gunship"),
        new(50, "2 watcher, 3 dasher | 5 bomber", "1 laser, 3 fuse, shells", "1 hive, 3 ambusher | 2 splitter, 2 gunship"),
        new(51, "6 bee | 5 spider", "4 splitter | 2 splitter, 2 watcher", "2 gunship, 2 dasher, ~5 bee"),
        new(52, "4 dasher, shells", "1 laser, 3 bomber | 3 watcher, 2 fuse", "3 gunship, 2 spider, shells"),
        new(53, "1 hive, 4 bee", "1 hive, 3 bomber | 1 hive, 3 splitter", "2 watcher, 2 ambusher | 1 laser, 3 dasher"),
        new(54, "4 fuse, 2 bomber", "4 bomber, shells | 2 splitter, 2 fuse, shells", "1 laser, 3 gunship, ~4 fuse"),
        new(55, "3 spider, 2 gunship | 3 dasher, 2 watcher", "2 laser, 2 bee", "3 splitter, 2 ambusher | 1 hive, 3 bomber"),
        new(56, "4 spider, 2 fuse", "2 watcher, 2 gunship | 1 hive, 3 ambusher", "1 laser, 3 spider, shells"),
        new(57, "1 hive, 2 splitter, 2 bee", "3 splitter | 1 hive, 3 dasher", "1 hive, 2 watcher, 2 bomber"),
        new(58, "3 dasher, 2 ambusher", "3 gunship, 2 watcher | 1 laser, 3 fuse", "1 laser, 2 dasher, ~4 bee"),
        new(59, "3 bomber, 2 gunship, shells", "2 splitter, 3 spider | 1 hive, 3 watcher", "1 laser, 3 ambusher, shells"),
        new(60, "3 dasher, 2 watcher | 3 bomber, 2 spider", "1 hive, 2 gunship, 2 fuse", "1 laser, 2 splitter, 2 ambusher"),
    ];

    /// <summary>
    /// The ids of the kinds met in a level, shells among them: any that is new there or one level old, then the most numerous.
    /// </summary>
    public static IEnumerable<int> Cast(int levelId) => Sightings(Levels[levelId - 1])
        .GroupBy(sighting => sighting.Id, sighting => sighting.Count)
        .OrderByDescending(kind => Math.Max(FirstLevel(kind.Key), levelId - 2))
        .ThenByDescending(kind => kind.Sum())
        .Select(kind => kind.Key);

    /// <summary>
    /// Scans from level 1 on each call, and throws if no level has the kind, as for Foe.BossId,
    /// which the table never lists. Cast raises the result to at least levelId - 2, so that kinds
    /// two or more levels old tie and are ranked by number alone. In level 3, spiders first came in
    /// level 2 and bees in level 1, which gives them the ranks 2 and 1. Spiders therefore lead,
    /// although all choices together hold 8 of them against 9 bees, and Cast(3) yields 4, then 1.
    /// </summary>
    public static int FirstLevel(int kind) => Levels.First(level => Sightings(level).Any(sighting => sighting.Id == kind)).Id;

    /// <summary>Every squad of a level's waves as a kind and a number, and a wave's shells as one.</summary>
    static IEnumerable<(int Id, int Count)> Sightings(LevelPlan level) => level.Waves.SelectMany(choices => choices)
        .SelectMany(wave => wave.Squads.Select(squad => (squad.Foe.Id, squad.Count))
            .Concat(wave.HasShells ? [(Foe.ShellId, 1)] : []));
}
