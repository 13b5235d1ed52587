namespace Kelvane;

/// <summary>A hive, which sends a bee to each of its stations in turn.</summary>
public sealed class BeeHome : EnemyBehaviour, IPauseListener
{
    public const string BeePath = "bee";

    public float Interval = 1;
    public float LookDistance = 15;
    public int MaxNumber = 3;
    public List<SceneObject> TargetList = [];

    /// <summary>Seconds for which it swells before each bee but the first, which it sends on sight.</summary>
    public float WindUpTime;

    readonly List<Bee> beeList = [];
    float lastTime;
    int currentNumber;
    bool woundUp;

    // Bees that were shot down wait in the pool and so stay on the list: a hive runs dry.
    bool HasBeesLeft => beeList.Count < MaxNumber && currentNumber < TargetList.Count;

    protected override void OnEnable()
    {
        lastTime = LongAgo;
        (currentNumber, woundUp) = (0, false);
        beeList.Clear();
    }

    protected override void Start()
    {
        base.Start();
        FaceRoom();
    }

    protected override void Update()
    {
        var wait = lastTime + Interval - Clock.Time;
        if (IsPaused || wait >= WindUpTime || ToPlayer.Length() >= LookDistance)
            return;

        if (wait < 0)
        {
            (lastTime, woundUp) = (Clock.Time, false);
            beeList.RemoveAll(static bee => bee.IsGone);
            if (!HasBeesLeft)
                return;
            Log.Info("A hive sends out a bee.");
            Create();
        }
        else if (!woundUp && HasBeesLeft)
        {
            woundUp = true;
            anim.SetTrigger(Triggers.Prepare);
        }
    }

    public void Resume() => lastTime += LevelManager.me.PausedFor;

    public void Create()
    {
        if (currentNumber >= TargetList.Count)
            return;

        var bee = ObjectPool.me.InstancePrefab(BeePath, Position).Get<Bee>();
        bee.MoveTo(TargetList[currentNumber].Position, bee.MoveTime);
        beeList.Add(bee);
        currentNumber = (currentNumber + 1) % MaxNumber;
        anim.SetTrigger(Triggers.Attack);
    }
}
