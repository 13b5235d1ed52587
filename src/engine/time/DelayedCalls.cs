namespace Kelvane.Engine;

/// <summary>Calls of named methods that wait on the game clock. They outlast deactivation and end with destruction.</summary>
static class DelayedCalls
{
    record struct Call(Behaviour? Target, string Method, double Due, float Period);

    static List<Call> calls = [];

    public static void Add(Behaviour target, string method, float delay, float period) =>
        calls.Add(new(target, method, Clock.PreciseTime + delay, period));

    public static bool IsPending(Behaviour target, string? method)
    {
        foreach (var call in calls)
        {
            if (Matches(call, target, method))
                return true;
        }
        return false;
    }

    public static void Cancel(Behaviour target, string? method)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (Matches(calls[i], target, method))
                calls[i] = default;
        }
    }

    public static void Step()
    {
        // Calls added on the way wait for the next frame, so a method that schedules itself cannot hang the game.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!call.Target.Exists() || !Clock.HasReached(Clock.PreciseTime, call.Due))
                continue;

            calls[i] = call.Period > 0 ? call with { Due = call.Due + call.Period } : default;
            if (!Messages.Deliver(call.Target, call.Method, null))
                Log.Fault($"{call.Target} has no method {call.Method}() to call.");
        }
        calls.RemoveAll(static call => !call.Target.Exists());
    }

    static bool Matches(Call call, Behaviour target, string? method) =>
        call.Target == target && (method is null || call.Method == method);
}
