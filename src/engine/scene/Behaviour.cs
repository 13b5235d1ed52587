using System.Collections;

namespace Kelvane.Engine;

/// <summary>A component of the game's own: it takes messages by name, makes delayed calls and runs routines.</summary>
public abstract partial class Behaviour : Component
{
    /// <summary>Calls a method without arguments after a delay in game seconds.</summary>
    public void Invoke(string method, float delay) => DelayedCalls.Add(this, method, delay, period: 0);

    public void InvokeRepeating(string method, float delay, float period) => DelayedCalls.Add(this, method, delay, period);

    /// <summary>Cancels the pending calls of one method, or of all.</summary>
    public void CancelInvoke(string? method = null) => DelayedCalls.Cancel(this, method);

    public bool IsInvoking(string? method = null) => DelayedCalls.IsPending(this, method);

    /// <summary>Runs an iterator to its first yield now, and on from there until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator body) => Routine.Start(this, body);

    public void StopRoutines() => Routine.StopAll(this);

    internal sealed override void OwnerDeactivated() => StopRoutines();
}
