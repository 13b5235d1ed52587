/*
 * Builds the rooms that every level row refers to, with their backgrounds, supplies, spawners and
 * enemies, so that a broken reference in one of them fails here. KindsIn does the building and
 * yields the enemy ids it meets, which the first check compares with the enemies the level
 * previews. The second check builds nothing and compares the wave table with the kill curve.
 */
using Kelvane.Content;
using KDStruct;
using Kelvane.Scenes;

namespace Kelvane.Tests;

public sealed class RoomChecks : ContentCheck
{
    [Fact]
    public void EveryRoomOfEveryLevelCanBeBuiltAndCleared()
    {
        foreach (var row in Rows<level>())
        {
            var paths = From(row.RoomIdxStart, row.RoomIdxEnd).Select(id => LevelManager.RoomPath(E_RoomType.enemy, id));
            if (row.BossId != 0)
                paths = paths.Append(LevelManager.RoomPath(E_RoomType.Boss, row.BossId));

            // KindsIn is lazy, so it is this call that builds the rooms and runs the wave checks
            // inside, even for a level without previews.
            var kinds = paths.SelectMany(KindsIn).ToHashSet();
            foreach (var previewed in new[] { row.Enemy1, row.Enemy2, row.Enemy3 }.Except([0]))
                Expect(kinds.Contains(previewed), $"level {row.ID} previews enemy {previewed}, which its rooms lack");
        }
    }

    [Fact]
    public void RoomsHoldAboutAsManyEnemiesAsTheDropsReckonWith()
    {
        foreach (var plan in WaveTable.Levels)
        {
            // One wave is picked from its choices, so their kills are averaged, and the averages
            // are summed over the waves. Choices of 4 and 6 and then a lone wave of 10 make 15;
            // against 12 expected that is 1.25, which already fails.
            var share = plan.Waves.Sum(choices => choices.Average(wave => wave.Kills)) / Curves.KillsInRoom(plan.Id);
            Expect(share is > 0.75 and < 1.25, $"the rooms of level {plan.Id} hold {share:P0} of the enemies expected");
        }
    }

    static SceneObject Build(string path) => KelvaneGame.Catalog.Templates[path].Build();

    IEnumerable<int> KindsIn(string roomPath)
    {
        var room = Build(roomPath).Get<Level_Wave>();
        Build(room.BackgroundPathPrefix);
        foreach (var supply in Build(room.ItemPath).AllInChildren<Supply>())
            Build(supply.ItemPath);

        foreach (var (wave, stem) in room.enemyPathList.Index())
        {
            foreach (var folder in From(room.enemyPathStartIdList[wave], room.enemyPathEndIdList[wave]))
            {
                // The closing slash keeps folder 1 from also matching the templates of folder 12.
                var spawners = KelvaneGame.Catalog.Templates.Keys
                    .Where(path => path.StartsWith($"{stem}{folder}/", StringComparison.Ordinal))
                    .Select(Build)
                    .ToArray();
                var creators = spawners.Where(spawner => spawner.Has<EnemyCreator>()).Select(spawner => spawner.Get<EnemyCreator>()).ToArray();
                // At least one creator must count its enemies and have some to create.
                Expect(creators.Any(creator => creator.IsCount && creator.maxCount > 0), $"the wave {stem}{folder} never ends");
                foreach (var creator in creators)
                    yield return Build(creator.EnemyName).Get<Enemy>().Id;
                // Enemies that come out of shells count as kinds of the room too.
                foreach (var shells in spawners.Where(spawner => spawner.Has<ShellCreator>()))
                    yield return Build(shells.Get<ShellCreator>().ShellName).Get<Enemy>().Id;
            }
        }
    }
}
