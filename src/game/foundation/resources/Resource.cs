namespace Kelvane.Resource;

/// <summary>One requested address, shared by everybody who asks for it. Its kinds keep the payload.</summary>
public class Resource
{
    public string mUrl = "";
    public E_Resource_State mState;

    /// <summary>What the most recent request attached.</summary>
    public object? obj;

    readonly List<ResourceCallback> mCallbackEvt = [];

    public bool IsDone => mState == E_Resource_State.done;

    public virtual void OnDownloadComplete(Download transfer) => mState = E_Resource_State.done;

    public virtual object? GetValue() => null;

    public virtual void Relase() { }

    public void AddCallback(ResourceCallback? callback)
    {
        if (callback is not null)
            mCallbackEvt.Add(callback);
    }

    public void RemoveCallback(ResourceCallback? callback)
    {
        if (callback is not null)
            mCallbackEvt.Remove(callback);
    }

    public void clearCallback() => mCallbackEvt.Clear();

    /// <summary>
    /// Calls each waiting callback once. One that throws is logged and does not keep the others waiting, unless it finds the
    /// install broken, which ends the game.
    /// </summary>
    public void Notify(E_Resource_ErrorCode result, string message, object? obj)
    {
        var value = result == E_Resource_ErrorCode.Success ? GetValue() : null;

        // Taken off the list first, because a callback may ask for this very address again.
        var callbacks = mCallbackEvt.ToArray();
        clearCallback();
        foreach (var callback in callbacks)
            CallGuarded(callback, mUrl, value, result, message, obj);
    }

    internal static void CallGuarded(
        ResourceCallback? callback, string url, object? value, E_Resource_ErrorCode result, string message, object? obj)
    {
        try
        {
            callback?.Invoke(url, value, result, message, obj);
        }
        catch (Exception exception) when (exception is not MissingContentException)
        {
            Log.Fault(exception);
        }
    }
}
