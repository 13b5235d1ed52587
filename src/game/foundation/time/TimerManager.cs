namespace Kelvane;

/// <summary>Is given the value that its timer was set with.</summary>
public delegate void TimerCallBack(object? value);

/// <summary>Calls back with a value after a delay on the game clock. Its timers end with the scene.</summary>
public sealed class TimerManager : Behaviour
{
    readonly record struct Timer(TimerCallBack callback, object? value, float time, bool IsDone = false);

    public static TimerManager? me;

    readonly List<Timer> timerList = [];

    public static TimerManager Me => me.Exists() ? me : World.Add(new(nameof(TimerManager))).AddComponent<TimerManager>();

    protected override void Awake() => me = this;

    public void Add(TimerCallBack callback, object? value, float time)
    {
        var timer = new Timer(callback, value, Clock.Time + time);
        var spent = timerList.FindIndex(other => other.IsDone);
        if (spent >= 0)
            timerList[spent] = timer;
        else
            timerList.Add(timer);
    }

    protected override void Update()
    {
        for (var i = 0; i < timerList.Count; i++)
        {
            var timer = timerList[i];
            if (timer.IsDone || timer.time > Clock.Time)
                continue;
            timerList[i] = timer with { IsDone = true };
            timer.callback(timer.value);
        }
    }
}
