/*
 * Checks the order and number of calls made by the event bus, and how the two kinds of timer treat
 * a pause. Listeners append their name and the event's value to heard, so a whole run is compared
 * as one list. Time moves only through Game.Wait, and delayed events also need a call to
 * Bus.Update.
 */
namespace Kelvane.Tests;

public sealed class EventAndTimerTests : EngineTest
{
    readonly List<string> heard = [];

    static KelvaneEventMgr Bus => KelvaneEventMgr.me;

    /// <summary>
    /// Value 1 for listener "a" gives "a1"; an event without a value gives the bare name.
    /// </summary>
    EventCallBack Listener(string name) => (_, value) => heard.Add(name + value);

    [Fact]
    public void Clearable_listeners_come_first_and_go_with_a_restart()
    {
        var twice = Listener("a");
        Bus.addEventCallBack(E_Event.EnemyDie, Listener("kept"), canclear: false);
        Bus.addEventCallBack(E_Event.EnemyDie, twice);
        Bus.addEventCallBack(E_Event.EnemyDie, twice);
        Bus.addEventCallBack(E_Event.PlayerJump, Listener("other"));

        Bus.DispatchEvent(E_Event.EnemyDie, 1);
        // Takes away just one of the two registrations, so "a2" is heard once.
        Bus.removeEventListener(E_Event.EnemyDie, twice);
        Bus.DispatchEvent(E_Event.EnemyDie, 2);
        Bus.Clear();
        Bus.DispatchEvent(E_Event.EnemyDie, 3);
        Assert.Equal(["a1", "a1", "kept1", "a2", "kept2", "kept3"], heard);
    }

    [Fact]
    public void Listeners_that_come_and_go_during_a_dispatch_count_at_once()
    {
        Bus.addEventCallBack(E_Event.EnemyDie, (id, _) => Bus.addEventCallBack(id, Listener("late")));
        Bus.DispatchEvent(E_Event.EnemyDie);
        Assert.Equal(["late"], heard);

        // The walk goes by position, so the listener that moves up into the place of one that leaves waits a turn.
        EventCallBack leaving = null!;
        leaving = (id, _) => Bus.removeEventListener(id, leaving);
        Bus.addEventCallBack(E_Event.PlayerJump, leaving);
        Bus.addEventCallBack(E_Event.PlayerJump, Listener("b"));
        Bus.addEventCallBack(E_Event.PlayerJump, Listener("c"));
        // The leaver at position 0 removes itself, "b" moves into 0 and the walk goes on to 1, now
        // "c". Only the second dispatch reaches "b".
        Bus.DispatchEvent(E_Event.PlayerJump, 1);
        Bus.DispatchEvent(E_Event.PlayerJump, 2);
        Assert.Equal(["late", "c1", "b2", "c2"], heard);
    }

    [Fact]
    public void Delayed_events_arrive_once_by_due_time_and_then_by_turn()
    {
        Bus.addEventCallBack(E_Event.EnemyDie, Listener(""));
        Bus.DelayDispatchEvent(0.2f, E_Event.EnemyDie, "c");
        Bus.DelayDispatchEvent(0, E_Event.EnemyDie, "a");
        Bus.DelayDispatchEvent(0, E_Event.EnemyDie, "b");
        Bus.Update();
        // Even a delay of 0 does not fire before time has moved on.
        Assert.Empty(heard);

        Game.Wait(1);
        Bus.Update();
        Bus.Update();
        Assert.Equal(["a", "b", "c"], heard);
    }

    [Fact]
    public void A_pause_holds_up_timers_but_not_real_time_messages()
    {
        var clock = Spawn().With<RealTimeInvoke>().AddComponent<Ticker>();
        foreach (var delay in (float[])[0, 1, 2])
            RealTimeInvoke.me.AddInvoke(nameof(Ticker.Tick), delay, clock.Owner);
        TimerManager.Me.Add(value => heard.Add($"{value}"), "first", 0.5f);

        Clock.Scale = 0;
        Game.Wait(3);
        // At 60 frames a second, delays of 0, 1 and 2 seconds land on frames 1, 61 and 121
        // although the scale is 0.
        Assert.Equal([1, 61, 121], clock.Frames);
        Assert.Empty(heard);

        Clock.Scale = 1;
        Game.Wait(1);
        TimerManager.Me.Add(value => heard.Add($"{value}"), "second", 0);
        Game.Wait(1);
        Assert.Equal(["first", "second"], heard);
    }

    sealed class Ticker : Behaviour
    {
        public List<int> Frames { get; } = [];

        public void Tick() => Frames.Add(Clock.Frame);
    }
}
