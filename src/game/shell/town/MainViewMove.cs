namespace Kelvane;

/// <summary>Has the cameras follow the town's scroll view, and the avatar run after them.</summary>
public sealed class MainViewMove : Behaviour
{
    // World units: the gap from which the avatar runs, the gap above which it first jumps closer, and that jump.
    public float GreendDistance = 3;
    public float RedDistance = 6;
    public float StartDistance = 6;

    /// <summary>World units a second.</summary>
    public float Speed = 5;

    public UiRect ScrollConten = null!;
    public ScrollView scrollRect = null!;

    MoveToTargetBySpeed? moveToTarget;

    public bool isRunning { get; set; }

    public void OnStop()
    {
        Startup.me.UIPlayer1.ToIdle();
        isRunning = false;
        if (Startup.me.isOpenUI)
            Startup.me.PlayerArrivalTargetPos();
    }

    /// <summary>The avatar needs nothing while it is on its way.</summary>
    public void OnMove()
    {
    }

    /// <summary>Has <see cref="OnStop"/> run, once, whenever the avatar arrives somewhere.</summary>
    public void WatchArrivals()
    {
        moveToTarget = Startup.me.UIPlayer1.Mover;
        moveToTarget.OnComplete -= OnStop;
        moveToTarget.OnComplete += OnStop;
    }

    protected override void Update()
    {
        var startup = Startup.me;
        var view = startup.mainCamera.Position with { X = TownMap.ViewX(ScrollConten.AnchoredPosition.X) };
        startup.mainCamera.Position = startup.UiCamera.Position = view;
        if (startup.UIPlayer1.Exists() && startup.UIPlayer1.Owner.Active && !startup.isGoToTavern)
            Chase(startup.UIPlayer1, view.X);
    }

    void Chase(UIPlayer avatar, float viewX)
    {
        if (moveToTarget != avatar.Mover)
        {
            WatchArrivals();
            isRunning = false;
        }

        var way = viewX - avatar.Position.X;
        if (Math.Abs(way) < GreendDistance)
            return;
        if (Math.Abs(way) > RedDistance)
            avatar.Position += Vector3.UnitX * MathF.CopySign(StartDistance, way);

        avatar.WalkTo(viewX, Speed);
        if (!isRunning)
            avatar.ToRun();
        isRunning = true;
    }
}
