namespace Kelvane.Engine;

// A message calls the method of its name on behaviours, disabled ones too. Inactive objects take none.
// If it is required and an active object has no receiver for it, that is a fault.
public sealed partial class SceneObject
{
    const string FarewellMessage = "OnDestroy";

    /// <summary>Sends a message to this object's own behaviours.</summary>
    public void Send(string message, object? argument = null, bool required = false)
    {
        using var receivers = Scratch<Behaviour>.Borrow();

        // A dead enemy is hidden long before the pool takes it back, and must still let go of what it holds.
        if (ActiveInTree || message == FarewellMessage)
            CollectBehaviours(receivers.Items);
        Deliver(receivers.Items, message, argument, required);
    }

    /// <summary>Sends a message to this object and then to each of its ancestors.</summary>
    public void SendUpwards(string message, object? argument = null, bool required = false)
    {
        using var receivers = Scratch<Behaviour>.Borrow();
        for (var obj = this; obj is not null; obj = obj.parent)
        {
            if (obj.ActiveInTree)
                obj.CollectBehaviours(receivers.Items);
        }
        Deliver(receivers.Items, message, argument, required);
    }

    /// <summary>Sends a message to this object and all below it.</summary>
    public void Broadcast(string message, object? argument = null, bool required = false)
    {
        using var receivers = Scratch<Behaviour>.Borrow();
        CollectActiveSubtree(receivers.Items);
        Deliver(receivers.Items, message, argument, required);
    }

    void CollectActiveSubtree(List<Behaviour> receivers)
    {
        if (!ActiveInTree)
            return;
        CollectBehaviours(receivers);
        foreach (var child in children)
            child.CollectActiveSubtree(receivers);
    }

    void CollectBehaviours(List<Behaviour> receivers)
    {
        foreach (var component in components)
        {
            if (component is Behaviour { IsGone: false } behaviour)
                receivers.Add(behaviour);
        }
    }

    void Deliver(List<Behaviour> receivers, string message, object? argument, bool required)
    {
        var received = false;
        foreach (var receiver in receivers)
            received |= Messages.Deliver(receiver, message, argument);
        if (required && !received && ActiveInTree)
            Log.Fault($"Nothing on {this} receives the message {message}.");
    }
}
