namespace Kelvane;

/// <summary>Announces things at intervals on the edges of a rectangle around itself, and makes each a moment later.</summary>
public abstract class Spawner : Behaviour, IPauseListener
{
    /// <summary>The edges that are used.</summary>
    public bool top, bottom;

    // The rectangle, and how far its edges are moved inwards: all of them, and each one further.
    public float width = Arena.Width, height = Arena.Height;
    public float border;
    public float padding_top, padding_right, padding_bottom, padding_left;

    /// <summary>Seconds until the first announcement, and at least between two.</summary>
    public float delayTime, interval = 1;
    public int maxCount = 10;

    float lastCreateTime;

    public bool isBegin { get; private set; }

    /// <summary>How many have been announced.</summary>
    public int currentCount { get; private set; }

    /// <summary>The spots announced and not yet filled.</summary>
    protected Queue<Vector3> readyPositionList { get; } = [];

    protected float LeftX => Position.X - width / 2 + padding_left + border;
    protected float RightX => Position.X + width / 2 - padding_right - border;
    protected float TopY => Position.Y + height / 2 - padding_top - border;
    protected float BottomY => Position.Y - height / 2 + padding_bottom + border;

    protected virtual bool HasRoom => true;

    protected override void Start() => this.JoinPauses();

    protected override void Update()
    {
        var isDue = isBegin && !LevelManager.me.IsPause && Clock.Time >= lastCreateTime + interval;
        if (isDue && currentCount < maxCount && HasRoom && Player.me.Owner.ActiveInTree)
            CreateEnemy();
    }

    protected override void OnDestroy()
    {
        this.LeavePauses();
        LevelManager.me.OnRoomClear -= OnPassLevel;
    }

    public virtual void Begin()
    {
        currentCount = 0;
        lastCreateTime = Clock.Time + delayTime - interval;
        isBegin = true;
        LevelManager.me.OnRoomClear += OnPassLevel;
    }

    public void OnPassLevel()
    {
        CancelInvoke();
        Owner.Destroy();
    }

    public void Resume() => lastCreateTime += LevelManager.me.PausedFor;

    /// <summary>Announces the next one.</summary>
    public void CreateEnemy()
    {
        lastCreateTime = Clock.Time;
        currentCount++;
        var spot = GetRandomPos();
        readyPositionList.Enqueue(spot);
        Announce(spot);
    }

    public abstract Vector3 GetRandomPos();

    public Vector3 GetRandomTop() => new(Rng.Range(LeftX, RightX), TopY, 0);

    public Vector3 GetRandomBottom() => new(Rng.Range(LeftX, RightX), BottomY, 0);

    protected abstract void Announce(Vector3 spot);

    /// <summary>The index of one of the edges that are used, each as likely as the next; -1 when none is.</summary>
    protected static int PickEdge(params ReadOnlySpan<bool> used)
    {
        var skip = Rng.Range(0, used.Count(true));
        for (var edge = 0; edge < used.Length; edge++)
        {
            if (used[edge] && skip-- == 0)
                return edge;
        }
        return -1;
    }
}
