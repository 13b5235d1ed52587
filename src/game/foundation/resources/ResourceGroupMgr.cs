/*
 * Maps names to groups and passes each call on to the group found. A group stays under its name
 * after it ends and takes no more requests, so it must be removed before the name can be used
 * afresh.
 */
namespace Kelvane.Resource;

/// <summary>The resource groups by name. An operation on a name that has no group does nothing.</summary>
public sealed class ResourceGroupMgr : Singleton<ResourceGroupMgr>
{
    readonly Dictionary<string, ResourceGroup> mGroups = [];

    /// <summary>
    /// If the name is taken, the existing group stays and the new callback is dropped.
    /// </summary>
    public void addGroup(string groupName, ResourceGroupCallback? callback) =>
        mGroups.TryAdd(groupName, new ResourceGroup(callback));

    public void addRequest(
        string groupName, string? url, string? resourceType, ResourceCallback? completeCallback, object? obj) =>
        mGroups.GetValueOrDefault(groupName)?.AddRequest(url, resourceType, completeCallback, obj);

    public void removeGroup(string groupName)
    {
        // Relase also takes the group's addresses off the queue and forgets its callback, so a
        // group removed midway never reports.
        if (mGroups.Remove(groupName, out var group))
            group.Relase();
    }

    public void Start(string groupName) => mGroups.GetValueOrDefault(groupName)?.Start();

    public GroupProgress? Progress(string groupName) => mGroups.GetValueOrDefault(groupName)?.Progress();
}
