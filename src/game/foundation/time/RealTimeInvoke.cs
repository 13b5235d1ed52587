namespace Kelvane;

/// <summary>Sends messages after a delay on the real clock, which goes on while the game is paused.</summary>
public sealed class RealTimeInvoke : Behaviour
{
    readonly record struct InvokeInfo(string name, SceneObject target, float time);

    public static RealTimeInvoke me = null!;

    readonly List<InvokeInfo> invokeList = [];

    protected override void Awake() => me = this;

    public void AddInvoke(string name, float delay, SceneObject target) =>
        invokeList.Add(new(name, target, Clock.RealTime + delay));

    protected override void Update()
    {
        for (var i = 0; i < invokeList.Count; i++)
        {
            var (name, target, time) = invokeList[i];
            if (time >= Clock.RealTime)
                continue;
            invokeList.RemoveAt(i--);
            target.Send(name, required: true);
        }
    }
}
