/*
 * Runs a download queue with a single transfer slot, advanced one step by each call of process.
 * AddRequest puts a new address on mWaiting; a step starts the first waiting one if the slot is
 * free, looks whether the transfer has finished, then applies the removals. A delivered resource
 * moves to mCached and answers later requests at once, while a failed one is dropped, so that its
 * address can be requested afresh. Init must come before the first request, because without a
 * builder no resource can be made.
 */
using static Kelvane.Resource.E_Resource_ErrorCode;

namespace Kelvane.Resource;

/// <summary>Loads requested addresses one at a time, in order, and keeps what it has loaded for the rest of the run.</summary>
public sealed class ResourceMgr : Singleton<ResourceMgr>
{
    const string SuccessMessage = "Resource download Success.";

    // An address is in at most one of these three.
    readonly List<Resource> mWaiting = [];
    /// <summary>
    /// Holds at most one entry, the resource that mDownloadingWWW is fetching, so the two must be
    /// set and cleared together.
    /// </summary>
    readonly Dictionary<string, Resource> mDownloading = [];
    readonly Dictionary<string, Resource> mCached = [];

    readonly List<string> mRemoveList = [];
    Download? mDownloadingWWW;

    public IResourceBuilder? mResourceBuilder { get; private set; }

    public void Init(IResourceBuilder adapter) => mResourceBuilder = adapter;

    /// <summary>Queues an address. A refused or already loaded one is answered before this returns.</summary>
    public void AddRequest(string? url, string? resourceType, ResourceCallback? completeCallback, object? obj)
    {
        // Built even when the address is already known. The new object is then dropped and the
        // existing one serves the request, whatever type was asked for.
        Resource? created = null;
        mResourceBuilder?.CreateResource(resourceType, out created);
        if (string.IsNullOrEmpty(url))
        {
            completeCallback?.Invoke(url ?? "", null, Url_Null, "url is null", obj);
            return;
        }
        if (created is null)
        {
            completeCallback?.Invoke(url, null, Resource_Null, "Resource object is null", obj);
            return;
        }

        if (find(url) is not { } resource)
        {
            resource = created;
            resource.mUrl = url;
            mWaiting.Add(resource);
        }
        // A repeated request for a waiting or running address only adds its callback to the same
        // resource, so the address is fetched once.
        resource.AddCallback(completeCallback);
        resource.obj = obj;
        if (resource.IsDone)
            resource.Notify(Success, SuccessMessage, obj);
    }

    /// <summary>Cancels or forgets an address at the end of the next step.</summary>
    public void Remove(string url) => mRemoveList.Add(url);

    /// <summary>
    /// Gives 0 for every address but the one in transfer, including those waiting or already
    /// cached.
    /// </summary>
    public float Progress(string? url) => GetDownloadingWWW(url)?.Progress ?? 0;

    public void Update() => process();

    public void process()
    {
        // Starting comes before checking, so a slot freed in this step is filled in the next.
        // Removal comes last: an address added and removed between two steps while the queue is
        // idle is first started, then cancelled as downloading.
        process_AutoStart();
        process_CheckDownloading();
        process_Remove();
    }

    void process_AutoStart()
    {
        if (mDownloadingWWW is null && GetFirstWait() is { } resource)
            Start(resource);
    }

    void Start(Resource resource)
    {
        mWaiting.Remove(resource);
        mDownloading[resource.mUrl] = resource;
        mDownloadingWWW = new Download(resource.mUrl);
        resource.mState = E_Resource_State.downloading;
    }

    void process_CheckDownloading()
    {
        if (mDownloadingWWW is not { IsDone: true })
            return;

        using var transfer = mDownloadingWWW;
        // The slot and the mDownloading entry are cleared before any callback runs, so a callback
        // that requests a failed address again queues it anew instead of joining the finished
        // attempt.
        mDownloadingWWW = null;
        if (!mDownloading.Remove(transfer.Url, out var resource))
            return;

        // Deliver runs only when the transfer itself reported no error; a payload it rejects then
        // fails the request just as a broken transfer does.
        if ((transfer.Error ?? Deliver(transfer, resource)) is { } error)
        {
            Log.Error(error);
            Log.Info(transfer.Url + error);
            resource.Notify(Fail, error, resource.obj);
        }
        else
        {
            // Cached before the callbacks run, so that a request made from one of them finds the
            // resource rather than queueing a second download.
            mCached[transfer.Url] = resource;
            resource.Notify(Success, SuccessMessage, resource.obj);
        }
    }

    /// <summary>Hands the payload to the resource, and gives the reason if it is not of the resource's kind.</summary>
    static string? Deliver(Download transfer, Resource resource)
    {
        try
        {
            resource.OnDownloadComplete(transfer);
            return null;
        }
        catch (InvalidDataException exception)
        {
            return exception.Message;
        }
    }

    void process_Remove()
    {
        // A cancelled request's callback may ask for further removals.
        for (var i = 0; i < mRemoveList.Count; i++)
            _Remove(mRemoveList[i]);
        mRemoveList.Clear();
    }

    void _Remove(string url)
    {
        // Looked up when the removal is applied, not when it was asked for. An unknown address, or
        // one listed twice, gives null and matches no case.
        var resource = find(url);
        switch (resource?.mState)
        {
            case E_Resource_State.done:
                resource.Relase();
                mCached.Remove(url);
                break;
            case E_Resource_State.downloading when GetDownloadingWWW(url) is { } transfer:
                transfer.Dispose();
                // Frees the slot; otherwise process_AutoStart would never start the next waiting
                // address.
                mDownloadingWWW = null;
                mDownloading.Remove(url);
                resource.Notify(Cancel, "Cancel at Downlading", resource.obj);
                break;
            case E_Resource_State.waiting:
                mWaiting.Remove(resource);
                resource.Notify(Cancel, "Cancel at Waiting", resource.obj);
                break;
        }
    }

    Resource? GetFirstWait() => mWaiting.Count > 0 ? mWaiting[0] : null;

    Download? GetDownloadingWWW(string? url) => mDownloadingWWW?.Url == url ? mDownloadingWWW : null;

    Resource? find(string url) =>
        mWaiting.Find(resource => resource.mUrl == url) ?? mDownloading.GetValueOrDefault(url) ?? mCached.GetValueOrDefault(url);
}
