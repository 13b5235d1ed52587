using static Kelvane.Resource.E_Resource_ErrorCode;

namespace Kelvane.Resource;

/// <summary>A group takes requests only until it is started.</summary>
public enum E_ResourceGroup_State { prepare, start, end }

/// <summary>A group is through: the addresses that did and did not load, each in finishing order.</summary>
public delegate void ResourceGroupCallback(int count, string[] success, string[] error);

/// <summary>One request of a group, kept until its turn.</summary>
public sealed record RequestInfo(string url, string resourceType, ResourceCallback? completeCallback, object? obj);

/// <summary>How far a group has come.</summary>
public sealed record GroupProgress(int count, int processed, float currentItemProgress, int errorNumber);

/// <summary>A set of addresses that go through the queue one after another and are reported together.</summary>
public sealed class ResourceGroup(ResourceGroupCallback? callback)
{
    readonly Dictionary<string, RequestInfo> mRequestInfos = [];
    readonly Queue<string> mWaitings = [];
    readonly List<string> mDones = [];
    readonly List<string> mErrors = [];

    ResourceGroupCallback? mCallback = callback;
    string? downloading;
    int count;
    int current;

    public E_ResourceGroup_State mState { get; private set; }

    /// <exception cref="ArgumentException">The address is in the group already.</exception>
    public void AddRequest(string? url, string? resourceType, ResourceCallback? completeCallback, object? obj)
    {
        if (string.IsNullOrEmpty(url))
            completeCallback?.Invoke(url ?? "", null, Url_Null, "can not add to group,url is null", obj);
        else if (string.IsNullOrEmpty(resourceType))
            completeCallback?.Invoke(url, null, Resource_Null, "can not add to group,resource is null", obj);
        else if (mState != E_ResourceGroup_State.prepare)
            completeCallback?.Invoke(url, null, Fail, "can't add to group, group state is not propare.", obj);
        else
        {
            mRequestInfos.Add(url, new RequestInfo(url, resourceType, completeCallback, obj));
            mWaitings.Enqueue(url);
            count++;
        }
    }

    public void Start()
    {
        if (mWaitings.Count == 0)
            Log.Info("can not start,group is null.");
        else if (mState == E_ResourceGroup_State.prepare)
        {
            mState = E_ResourceGroup_State.start;
            SendRequest();
        }
    }

    public GroupProgress Progress() => new(count, current, ResourceMgr.me.Progress(downloading), mErrors.Count);

    public void Relase()
    {
        foreach (var url in mRequestInfos.Keys)
            ResourceMgr.me.Remove(url);
        mRequestInfos.Clear();
        mWaitings.Clear();
        mDones.Clear();
        mErrors.Clear();
        downloading = null;
        count = 0;
        current = 0;
        mCallback = null;
        mState = E_ResourceGroup_State.prepare;
    }

    bool SendRequest()
    {
        // Noted as in flight before it is queued, because the queue answers a cached address at once.
        if (!mWaitings.TryDequeue(out downloading))
            return false;

        var request = mRequestInfos[downloading];
        ResourceMgr.me.AddRequest(request.url, request.resourceType, ResourceCallback_group, request.obj);
        return true;
    }

    void ResourceCallback_group(string url, object? value, E_Resource_ErrorCode result, string message, object? obj)
    {
        // Nothing is in flight once the group is released, be it before this answer or by the request's own callback.
        if (url == downloading)
            Resource.CallGuarded(mRequestInfos[url].completeCallback, url, value, result, message, obj);
        if (url != downloading)
            return;

        (result == Success ? mDones : mErrors).Add(url);
        downloading = null;
        current++;
        if (current != count)
        {
            if (!SendRequest())
                Log.Error($"Error,mWating not enough. current:{current}count: {count}");
        }
        else if (mCallback is not null)
        {
            mState = E_ResourceGroup_State.end;
            mCallback(count, [.. mDones], [.. mErrors]);
        }
    }
}
