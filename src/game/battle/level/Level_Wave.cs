namespace Kelvane;

/// <summary>A fighting room: its doors stay shut until one wave after another has been beaten.</summary>
public sealed class Level_Wave : Room
{
    public const string WaveFolder = "roomenemy/room";

    // Seconds from the last death.
    const float DoneDelay = 1.2f;
    const float HideTitleDelay = 1.4f;

    /// <summary>For each wave, the start of its folder's path. A number drawn from the two lists below completes it.</summary>
    public string[] enemyPathList = [WaveFolder];
    public int[] enemyPathStartIdList = [1];
    public int[] enemyPathEndIdList = [1];

    public List<Wave> WaveList { get; } = [];
    public int currentWave { get; private set; }

    /// <summary>The counted enemies of the whole room that have died, of <see cref="AllCount"/>.</summary>
    public int CurrentCount { get; private set; }
    public int AllCount { get; private set; }

    /// <summary>The counted enemies of the running wave that have died, of <see cref="WaveEnemyCount"/>.</summary>
    public int WaveEnemyDieCount { get; private set; }
    public int WaveEnemyCount { get; private set; }

    public override void Init()
    {
        base.Init();
        for (var i = 0; i < enemyPathList.Length; i++)
            LoadWave(enemyPathList[i] + GUtil.Between(enemyPathStartIdList[i], enemyPathEndIdList[i]));
    }

    public void LoadWave(string path)
    {
        var wave = new Wave();
        foreach (var template in Resources.TemplatesIn(path))
        {
            var spawner = template.Instantiate();
            if (spawner.TryGet<ShellCreator>(out var shells))
                wave.ShellList.Add(shells);
            if (!spawner.TryGet<EnemyCreator>(out var creator))
                continue;

            creator.level = this;
            wave.CreatorList.Add(creator);
            wave.EnemyCount += creator.IsCount ? creator.maxCount : 0;
            wave.IsBoss |= creator.IsBoss;
        }
        AllCount += wave.EnemyCount;
        WaveList.Add(wave);
    }

    public override void LevelBegin()
    {
        currentWave = 0;
        CreateEnemy(0);
        Startup.me.taijie?.StartHide();
        Startup.me.UI_Progress.Active = true;
    }

    /// <summary>Begins a wave.</summary>
    public void CreateEnemy(int waveIndex)
    {
        var wave = WaveList[waveIndex];
        (WaveEnemyCount, WaveEnemyDieCount) = (wave.EnemyCount, 0);
        Startup.me.UI_BossWaring.Active = wave.IsBoss;
        foreach (var creator in wave.CreatorList)
            creator.Begin();
    }

    public override void OnEnemyDie()
    {
        CurrentCount++;
        if (++WaveEnemyDieCount < WaveEnemyCount)
            return;

        if (++currentWave < enemyPathList.Length)
            CreateEnemy(currentWave);
        else
            Clear();
    }

    public void Clear()
    {
        LevelManager.me.ShowDoneText();
        Invoke(nameof(Done), DoneDelay);
        Invoke(nameof(HideLevelupUI), HideTitleDelay);
        Startup.me.UI_Progress.Active = false;
        LevelManager.me.OnRoomClear?.Invoke();

        IsCanPass = true;
        WaveEnemyCount = WaveEnemyDieCount = 0;
        Datapool.me.TempPassRoom++;
    }

    public void HideLevelupUI() => Startup.me.UI_title_levelUp.Active = false;
}
