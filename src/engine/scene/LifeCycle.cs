/*
 * Refresh in Component enlists whatever becomes live, which queues it for Start if that is still
 * due and lists it under each per-frame hook its type overrides. Run plays one phase: it starts
 * the queued components, calls the hook on running ones, then drops those no longer live.
 * ListedPhases mirrors list membership and must change together with the lists.
 */
using System.Reflection;

namespace Kelvane.Engine;

/// <summary>The per-frame hooks, named as <see cref="Component"/> names them.</summary>
enum Phase
{
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
}

/// <summary>Starts components and runs their per-frame hooks, in the order in which they were enabled.</summary>
static class LifeCycle
{
    static readonly Dictionary<Type, int> phasesByType = [];

    static Queue<Component> unstarted = [];
    static List<Component> fixedUpdating = [];
    static List<Component> updating = [];
    static List<Component> animating = [];
    static List<Component> lateUpdating = [];

    public static void Enlist(Component component, bool mustStart)
    {
        if (mustStart)
            unstarted.Enqueue(component);

        // A component switched off and on again before DropIdle runs still has its bits, so it
        // keeps its place and is not listed twice.
        var missing = PhasesOf(component.GetType()) & ~component.ListedPhases;
        component.ListedPhases |= missing;
        for (var phase = Phase.FixedUpdate; phase <= Phase.LateUpdate; phase++)
        {
            if ((missing & Bit(phase)) != 0)
                ListOf(phase).Add(component);
        }
    }

    public static void StartNew()
    {
        // Components enabled by a Start join this queue and start in the same call.
        while (unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void Run(Phase phase)
    {
        StartNew();
        var list = ListOf(phase);
        // The count is fixed first, so components listed during the pass wait for the next one.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i].IsRunning)
                list[i].Run(phase);
        }
        DropIdle(list, phase);
        StartNew();
    }

    static void DropIdle(List<Component> list, Phase phase)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsLive)
                list[kept++] = list[i];
            else
                list[i].ListedPhases &= ~Bit(phase);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>Most components override no per-frame hook, and those cost nothing in a frame.</summary>
    static int PhasesOf(Type type)
    {
        if (phasesByType.TryGetValue(type, out var phases))
            return phases;

        foreach (var phase in Enum.GetValues<Phase>())
        {
            // Phase names must equal the hook names, or the lookup gives null.
            var hook = type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (hook!.DeclaringType != typeof(Component))
                phases |= Bit(phase);
        }
        return phasesByType[type] = phases;
    }

    /// <summary>
    /// Overriding Update and LateUpdate gives 2 | 8 = 10.
    /// </summary>
    static int Bit(Phase phase) => 1 << (int)phase;

    static List<Component> ListOf(Phase phase) => phase switch
    {
        Phase.FixedUpdate => fixedUpdating,
        Phase.Update => updating,
        Phase.Animate => animating,
        _ => lateUpdating,
    };
}
