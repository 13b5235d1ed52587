namespace Kelvane;

/// <summary>A listener of the <see cref="KelvaneEventMgr"/>; <see cref="E_Event"/> says what each value is.</summary>
public delegate void EventCallBack(E_Event id, object? value);

/// <summary>The event bus of a fight. Listeners run at once, inside the raiser's call.</summary>
public sealed class KelvaneEventMgr : Singleton<KelvaneEventMgr>
{
    readonly record struct DelayEvent(E_Event Id, object? Value, float TriggerTime);

    readonly Dictionary<E_Event, List<EventCallBack>> mEventCallBackMap = [];
    readonly Dictionary<E_Event, List<EventCallBack>> mEventCallBackDontClearMap = [];

    /// <summary>Ordered by due time, and by arrival among those due together.</summary>
    readonly List<DelayEvent> mDeLayEventMap = [];

    /// <param name="canclear">False for a listener that outlives a restart of the level.</param>
    public void addEventCallBack(E_Event id, EventCallBack callback, bool canclear = true)
    {
        var map = canclear ? mEventCallBackMap : mEventCallBackDontClearMap;
        if (!map.TryGetValue(id, out var listeners))
            map[id] = listeners = [];
        listeners.Add(callback);
    }

    public void removeEventListener(E_Event id, EventCallBack callback)
    {
        mEventCallBackMap.GetValueOrDefault(id)?.Remove(callback);
        mEventCallBackDontClearMap.GetValueOrDefault(id)?.Remove(callback);
    }

    public void DispatchEvent(E_Event id, object? value = null)
    {
        Call(mEventCallBackMap.GetValueOrDefault(id), id, value);
        Call(mEventCallBackDontClearMap.GetValueOrDefault(id), id, value);
    }

    public void DelayDispatchEvent(float delay, E_Event id, object? value = null)
    {
        var delayed = new DelayEvent(id, value, Clock.Time + delay);
        mDeLayEventMap.Insert(mDeLayEventMap.FindLastIndex(other => other.TriggerTime <= delayed.TriggerTime) + 1, delayed);
    }

    public void Update()
    {
        while (mDeLayEventMap is [var next, ..] && next.TriggerTime < Clock.Time)
        {
            mDeLayEventMap.RemoveAt(0);
            DispatchEvent(next.Id, next.Value);
        }
    }

    /// <summary>Drops the clearable listeners and the delayed events.</summary>
    public void Clear()
    {
        mEventCallBackMap.Clear();
        mDeLayEventMap.Clear();
    }

    // By position, so that listeners may come and go during the walk.
    static void Call(List<EventCallBack>? listeners, E_Event id, object? value)
    {
        for (var i = 0; i < listeners?.Count; i++)
            listeners[i](id, value);
    }
}
