using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>Turns the squads of the wave table into spawners, and sets their pace.</summary>
static class Spawners
{
    // Seconds.
    const float FirstDelay = 0.5f;
    const float HarasserInterval = 7;
    const float BossDelay = 1.4f;
    public const float BossIntroTime = 1.6f;

    /// <summary>Every so many levels, one more of a squad may be alive at a time. Level 1 sends them singly.</summary>
    const int LevelsToCrowd = 15;

    // Every shot is a jump, so a fight drifts upwards: enemies appear well below the ceiling, and clear of the floor.
    const float HighestY = 4.6f;
    const float LowestY = -5.5f;

    static readonly Vector2 BossSpot = new(0, 4.5f);

    /// <param name="place">The squad's place in its wave, from 0.</param>
    public static SceneObject Of(WavePlan wave, int place, int levelId)
    {
        var (foe, count, harasses) = wave.Squads[place];
        var spawner = Node(foe.Word).With(out EnemyCreator creator);
        (creator.EnemyName, creator.maxCount, creator.IsCount) = (foe.Template, count, !harasses);
        creator.liveMax = harasses || levelId == 1 ? 1 : Math.Min(foe.Crowd, 2 + levelId / LevelsToCrowd);
        creator.interval = harasses ? HarasserInterval : Pace(levelId, 1.4f, 0.4f);
        creator.delayTime = FirstDelay + place * Pace(levelId, 1, 0.4f);
        (creator.top, creator.left, creator.right) = (foe.Entry == Entry.Air, true, foe.Entry != Entry.LeftWall);

        var halfWidth = foe.Entry switch
        {
            Entry.Air => 3.6f,
            Entry.Columns => 3,
            _ => Arena.WallX - 0.5f,
        };
        Frame(creator, new(-halfWidth, LowestY, 2 * halfWidth, HighestY - LowestY));
        return spawner;
    }

    public static SceneObject Boss(string template) => Node("boss").With<EnemyCreator>(creator =>
    {
        (creator.EnemyName, creator.IsBoss, creator.DoNotRandom, creator.maxCount) = (template, true, true, 1);
        (creator.delayTime, creator.CreatePrepareTime) = (BossDelay, BossIntroTime);
        Frame(creator, new(BossSpot, BossSpot));
    });

    /// <summary>The shells of a wave: they begin with it, and fall until their number is spent or the room is cleared.</summary>
    public static SceneObject Shells(int levelId) => Node("shells")
        .With(out ShellCreator shells, creator =>
        {
            (creator.ShellName, creator.maxCount, creator.delayTime) = (EnemyPaths.Shell, 5, 2);
            (creator.top, creator.bottom) = (true, levelId > Contant.LevelsInRegion * 2);
            creator.interval = Pace(levelId, 4, 2.2f);
            Frame(creator, new(-4, -Arena.Height / 2, 8, Arena.Height));
        })
        .With<CoveringFire>(cover => cover.Shells = shells);

    static float Pace(int levelId, float first, float last) =>
        float.Lerp(first, last, (levelId - 1f) / (WaveTable.Levels.Count - 1));

    /// <summary>Lays the edges of a spawner at the origin on a rectangle of the room.</summary>
    static void Frame(Spawner spawner, Rect edges)
    {
        spawner.border = 0;
        (spawner.padding_left, spawner.padding_bottom) = (spawner.width / 2 + edges.Min.X, spawner.height / 2 + edges.Min.Y);
        (spawner.padding_right, spawner.padding_top) = (spawner.width / 2 - edges.Max.X, spawner.height / 2 - edges.Max.Y);
    }
}
