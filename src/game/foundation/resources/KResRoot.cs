/*
 * Forwards each call to the queue, the groups, the updater or LocationHelper, and keeps no state
 * of its own. Init comes first, since it gives the queue its resource kinds and LocationHelper the
 * server's address. A group is then used in the order addGroup, addRequest, Start and finally
 * removeGroup.
 */
namespace Kelvane.Resource;

/// <summary>The one door to the resource queue, its groups and the updater.</summary>
public sealed class KResRoot : Singleton<KResRoot>
{
    public void Init(KResAdapter adapter)
    {
        ResourceMgr.me.Init(adapter);
        // The address is read once here, so a later change to it is not seen until Init runs
        // again.
        LocationHelper.Init(adapter.GetNetPath());
    }

    public void Update() => ResourceMgr.me.Update();

    public void AddRequest(string? url, string? resourceType, ResourceCallback? completeCallback, object? obj) =>
        ResourceMgr.me.AddRequest(url, resourceType, completeCallback, obj);

    public void Remove(string url) => ResourceMgr.me.Remove(url);
    public float Progress(string url) => ResourceMgr.me.Progress(url);

    public string GetNetPath() => LocationHelper.GetNetPath();
    public string GetBundlePath() => LocationHelper.GetBundlePath();
    public string GetCachePath() => LocationHelper.GetCachePath();
    /// <summary>
    /// A copy in the cache folder wins over the packaged file.
    /// </summary>
    public string GetLoadFileURL(string relativePath) => LocationHelper.GetLoadFileURL(relativePath);

    public void addGroup(string groupName, ResourceGroupCallback? callback) => ResourceGroupMgr.me.addGroup(groupName, callback);

    /// <summary>
    /// Differs from AddRequest only in the case of one letter: this one holds the request in a
    /// group until Start, while AddRequest goes straight to the queue.
    /// </summary>
    public void addRequest(
        string groupName, string? url, string? resourceType, ResourceCallback? completeCallback, object? obj) =>
        ResourceGroupMgr.me.addRequest(groupName, url, resourceType, completeCallback, obj);

    public void removeGroup(string groupName) => ResourceGroupMgr.me.removeGroup(groupName);
    public void Start(string groupName) => ResourceGroupMgr.me.Start(groupName);
    public GroupProgress? GroupProgress(string groupName) => ResourceGroupMgr.me.Progress(groupName);

    public void CheckUpdate(CheckUpdateCallback? callback) => UpdateMgr.me.Check(callback);
    public void StartUpdate(ResourceGroupCallback? callback) => UpdateMgr.me.Start(callback);
    public void RelaseUpdate() => UpdateMgr.me.Relase();
}
