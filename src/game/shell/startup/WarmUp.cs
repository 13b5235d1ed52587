namespace Kelvane;

/// <summary>Makes and drops one of everything that a fight needs early, so that the first real one costs no hitch.</summary>
public static class WarmUp
{
    public static readonly IReadOnlyList<string> Paths =
    [
        "bullet/bullet",
        .. Numbered("effect/enemybomb/enemy", 1, 3, 4, 5, 6, 7),
        "effect/broken", "effect/bullet_bomb", Blast.Path, "effect/hit",
        EnemyPaths.Bee, "enemy/bee_boss_1", EnemyPaths.Hive, EnemyPaths.LaserWalker, EnemyPaths.Spider,
        EnemyPaths.Dasher, EnemyPaths.Gunship, EnemyPaths.Bomber, EnemyPaths.FuseSpider, EnemyPaths.Watcher,
        EnemyPaths.Shell, EnemyPaths.Ambusher,
        "enemy_bullet/beewithgunbullet", "enemy_bullet/spiderbullet", "enemy_extra/bee_bomb",
        "function/BG", EnemyCreator.Intro, ShellCreator.Warning,
        .. Numbered("Item/coin", 1, 2, 3),
        .. Numbered("Item/item", 1, 3, 4, 5),
        .. Numbered("Item/item_gun", 1, 2, 3, 4),
        .. Numbered("levelbg/bg", Enumerable.Range(1, 14)),
        "levelbg/bg_powerUp", "levelbg/boss1",
        Flashes.Path,
    ];

    public static void Run()
    {
        foreach (var path in Paths)
            GUtil.InstancePrefab(path)?.AddComponent<DestoryOnAwake>();
    }

    /// <summary>Has the pictures of the level just laid out loaded while the player is still in its portal.</summary>
    public static void ExpectLevel(LevelManager level)
    {
        foreach (var background in level.RoomList.Select(room => room.BackGroundPath).Distinct())
            Foresight.Expect(Resources.Template(background)!.Build());
        Foresight.Expect("enemy/", "shot/", "fx/", "role/fx", "guard/", "pickup/", "hud/", "imagefont/", "room/marker");
        if (level.data.BossId != 0)
            Foresight.Expect("boss/", Pictures.Boss(level.data.ID));
        Foresight.Expect(Startup.me.UI_VictoryClearup.Owner);

        // The collector has yet to move what the town and the pages have built; left alone it would do so in the fight.
        GC.Collect(1);
    }

    static IEnumerable<string> Numbered(string stem, params IEnumerable<int> numbers) => numbers.Select(number => stem + number);
}
