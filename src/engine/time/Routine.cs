/*
 * Runs iterators across frames as a stack of nested steps, the innermost on top. Start lists a
 * routine and runs it at once to its first wait, and StepAll later resumes it once a frame.
 * Stopping only empties the stack; the entry leaves the list at the end of StepAll.
 */
using System.Collections;

namespace Kelvane.Engine;

/// <summary>
/// An iterator that a behaviour runs across frames. It yields null for the next frame, an <see cref="IWaitable"/> to wait for it,
/// or another iterator to run that one through.
/// </summary>
public sealed class Routine : IWaitable
{
    static List<Routine> running = [];

    readonly Behaviour owner;
    readonly Stack<IEnumerator> steps = new();
    IWaitable? awaited;
    int lastFrame;

    Routine(Behaviour owner, IEnumerator body)
    {
        this.owner = owner;
        steps.Push(body);
    }

    public bool IsDone => steps.Count == 0;

    public void Stop() => steps.Clear();

    internal static Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.Owner.ActiveInTree)
        {
            Log.Fault($"{owner} cannot start a routine while its object is inactive.");
            routine.Stop();
            return routine;
        }
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Behaviour owner)
    {
        foreach (var routine in running)
        {
            if (routine.owner == owner)
                routine.Stop();
        }
    }

    internal static void StepAll()
    {
        for (var i = 0; i < running.Count; i++)
        {
            // Start has already run a new routine this frame, so one added during this loop waits
            // for the next.
            if (running[i].lastFrame != Clock.Frame)
                running[i].Resume();
        }
        running.RemoveAll(static routine => routine.IsDone);
    }

    void Resume()
    {
        lastFrame = Clock.Frame;
        try
        {
            // A null wait counts as over, so yielding null resumes in the next frame.
            if (!IsDone && awaited is not { IsDone: false })
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            Stop();
        }
    }

    void RunToNextWait()
    {
        while (steps.TryPeek(out var step))
        {
            var yielded = step.MoveNext();
            // The step may have stopped its own routine; going on would pop an empty stack or push
            // an iterator that revives it.
            if (IsDone)
                return;

            if (!yielded)
            {
                steps.Pop();
            }
            else if (step.Current is IEnumerator inner)
            {
                steps.Push(inner);
            }
            else
            {
                // A value of any other type fails this cast, and Resume then logs the exception
                // and stops the routine.
                awaited = (IWaitable?)step.Current;
                return;
            }
        }
    }
}
