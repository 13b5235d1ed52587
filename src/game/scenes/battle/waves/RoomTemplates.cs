/*
 * Registers a builder for each room, its items and its spawners, so that nothing is built until
 * the catalog calls the lambda. Register walks the wave table once and hands each level to
 * AddWaves, AddRoom and, at the end of a section, AddBossRoom. Rooms and waves meet only through
 * numbers: AddWaves files spawners under FolderId, and FightingRoom gives Level_Wave the range of
 * the same ids to draw from. Both sides must therefore keep using FolderId.
 */
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>The rooms of every level, with the folders of their waves.</summary>
sealed class RoomTemplates : ITemplateSet
{
    public void Register(Catalog catalog)
    {
        // Rooms without a fight need one template for all levels, hence the id 0; Bay looks up the
        // planet from the level when the background is asked for.
        catalog.Add(LevelManager.RoomPath(E_RoomType.portal, 0), () => Bay("Portal"));
        catalog.Add(LevelManager.RoomPath(E_RoomType.skillpoint, 0), () => Bay("SkillPoint"));

        foreach (var level in WaveTable.Levels)
        {
            AddWaves(catalog, level);
            // AddRoom receives the variant as a parameter, so its lambdas hold a copy each. A
            // lambda written straight into this loop would see the variable's final value.
            for (var variant = 1; variant <= LevelPlan.RoomTemplates; variant++)
                AddRoom(catalog, level, variant);
            if (level.Id % Contant.LevelsInSection == 0)
                AddBossRoom(catalog, level.Id);
        }
    }

    /// <summary>The folder 1203 holds the fourth choice of level 12's first wave; 1290 would hold its boss.</summary>
    static int FolderId(int levelId, int wave, int choice) => 100 * levelId + 10 * wave + choice;

    static void AddWaves(Catalog catalog, LevelPlan level)
    {
        foreach (var (number, choices) in level.Waves.Index())
        {
            foreach (var (choice, wave) in choices.Index())
            {
                var folder = Level_Wave.WaveFolder + FolderId(level.Id, number, choice);
                // A foreach gives every lambda its own place. With a for loop they would share one
                // counter, and read past the last squad.
                foreach (var place in Enumerable.Range(0, wave.Squads.Count))
                    catalog.Add($"{folder}/squad{place}", () => Spawners.Of(wave, place, level.Id));
                if (wave.HasShells)
                    catalog.Add($"{folder}/shells", () => Spawners.Shells(level.Id));
            }
        }
    }

    static void AddRoom(Catalog catalog, LevelPlan level, int variant)
    {
        var itemPath = $"Level_Item/room{level.RoomId(variant)}";
        catalog.Add(itemPath, () => Layouts.OfRoom(level.Id, variant));

        // Two rooms in three show their section's own view, and the third one of the planet's others.
        var planet = Planet.Of(level.Id);
        var section = (level.Id - 1) % Contant.LevelsInRegion / Contant.LevelsInSection;
        // Variants 1 and 2 take the section's view. For the third, the added step runs from 1 to
        // the number of views less one, so the remainder taken below never lands on the section's
        // own view. With four views, level 5 adds 1 + 5 % 3 = 3, which leads section 0 to index 3.
        // A planet needs at least two views, or this divides by zero.
        var view = variant < LevelPlan.RoomTemplates ? section : section + 1 + level.Id % (planet.Views.Length - 1);
        // The first and last choice of each wave, both inclusive: level 2 gives 200 to 201 for its
        // first wave, and 210 to 210 for its second, which has no alternative.
        var folders = level.Waves.Select((choices, wave) =>
            (FolderId(level.Id, wave, 0), FolderId(level.Id, wave, choices.Count - 1)));

        catalog.Add(LevelManager.RoomPath(E_RoomType.enemy, level.RoomId(variant)),
            () => FightingRoom(Backgrounds.PathOf(planet.Views[view % planet.Views.Length]), itemPath, [.. folders]));
    }

    static void AddBossRoom(Catalog catalog, int levelId)
    {
        // Ordinary waves count from 0, so a level must have at most nine of them to keep clear of
        // this digit.
        const int bossWave = 9;
        // This section counts from 1 through all planets, unlike the one in AddRoom, which starts
        // from 0 on each planet.
        var (planet, section, folder) = (Planet.Of(levelId), levelId / Contant.LevelsInSection, FolderId(levelId, bossWave, 0));
        var itemPath = $"Level_Item/boss{section}";
        catalog.Add(itemPath, () => Layouts.OfBossRoom(planet));
        catalog.Add($"{Level_Wave.WaveFolder}{folder}/boss", () => Spawners.Boss(WarHive.PathOf(levelId)));
        catalog.Add(LevelManager.RoomPath(E_RoomType.Boss, section),
            () => FightingRoom(Backgrounds.BossPathOf(planet), itemPath, [(folder, folder)]));
    }

    /// <summary>A room without a fight, in the ship that orbits the level's planet.</summary>
    static SceneObject Bay(string name) => Node(name)
        .With<Room>()
        .With<LevelBackground>(view => view.PathOf = level => Backgrounds.PortalPathOf(Planet.Of(level)));

    static SceneObject FightingRoom(string background, string itemPath, (int First, int Last)[] folders) =>
        Node("Room").With<Level_Wave>(room =>
        {
            (room.BackgroundPathPrefix, room.ItemPath) = (background, itemPath);
            // The three lists run in parallel, one entry per wave, so the same prefix is repeated
            // for each.
            room.enemyPathList = [.. folders.Select(_ => Level_Wave.WaveFolder)];
            room.enemyPathStartIdList = [.. folders.Select(range => range.First)];
            room.enemyPathEndIdList = [.. folders.Select(range => range.Last)];
        });
}
