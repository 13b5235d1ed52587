using System.Text;

namespace Kelvane.Resource;

/// <summary>What an update check found.</summary>
public enum E_CheckUpdate_ErrorCode { haveUpdate, doNotHaveUpdate, error }

/// <summary>The outcome of an update check, with the number of files to fetch and their size in bytes.</summary>
public delegate void CheckUpdateCallback(E_CheckUpdate_ErrorCode error, int count, long size, string msg);

/// <summary>Compares the server's manifest with the local one and fetches new and changed files into the cache folder.</summary>
public sealed class UpdateMgr : Singleton<UpdateMgr>
{
    public const string ManifestPath = "/info/resourcesinfo.json";
    const string cUpdateGroupName = "update";

    readonly List<UpdateFileInfo> mDownLoadList = [];
    readonly HashSet<string> savedUrls = [];
    long mSize;

    /// <summary>Local files that the server no longer lists, noted by each check. Nothing removes them.</summary>
    readonly List<UpdateFileInfo> mDeleteList = [];

    CheckUpdateCallback? mCheckCallBack;
    ResourceGroupCallback? mCompleteCallback;
    VersionInfo? mNetVersionInfo;
    VersionInfo? mLocalVersionInfo;

    public void Check(CheckUpdateCallback? callback)
    {
        mCheckCallBack = callback;
        ResourceMgr.me.AddRequest(ServerUrl(ManifestPath), KResAdapter.Text, NetInfoCallBack, null);
        ResourceMgr.me.AddRequest(LocationHelper.GetLoadFileURL(ManifestPath), KResAdapter.Text, LocalInfoCallBack, null);
    }

    /// <summary>Fetches the files that <see cref="Check"/> found.</summary>
    public void Start(ResourceGroupCallback? completeCallback)
    {
        mCompleteCallback = completeCallback;
        ResourceGroupMgr.me.addGroup(cUpdateGroupName, GroupCallback);
        foreach (var file in mDownLoadList)
            ResourceGroupMgr.me.addRequest(cUpdateGroupName, ServerUrl(file.subPath), KResAdapter.Binary, downloadCallback, null);
        ResourceGroupMgr.me.Start(cUpdateGroupName);
    }

    public GroupProgress? Progress() => ResourceGroupMgr.me.Progress(cUpdateGroupName);

    /// <summary>Forgets the last check and update, so that another can be made.</summary>
    public void Relase()
    {
        ResourceGroupMgr.me.removeGroup(cUpdateGroupName);
        mCheckCallBack = null;
        mCompleteCallback = null;
        mNetVersionInfo = null;
        mLocalVersionInfo = null;
        mDownLoadList.Clear();
        mDeleteList.Clear();
        savedUrls.Clear();
        mSize = 0;
    }

    static string ServerUrl(string subPath) => LocationHelper.GetNetPath() + subPath;

    void NetInfoCallBack(string url, object? value, E_Resource_ErrorCode result, string message, object? obj)
    {
        mNetVersionInfo = ReadManifest(url, value, "can not download resource info.");
        compare();
    }

    void LocalInfoCallBack(string url, object? value, E_Resource_ErrorCode result, string message, object? obj)
    {
        mLocalVersionInfo = ReadManifest(url, value, "can not load local resource info.");
        compare();
    }

    VersionInfo? ReadManifest(string url, object? value, string failure)
    {
        if (value is string json)
        {
            // The queue would answer every later check with this same text.
            ResourceMgr.me.Remove(url);
            try
            {
                return new VersionInfo(json);
            }
            catch (InvalidDataException fault)
            {
                Log.Warning(fault.Message);
            }
        }
        mCheckCallBack?.Invoke(E_CheckUpdate_ErrorCode.error, 0, 0, failure);
        return null;
    }

    void compare()
    {
        if (mNetVersionInfo is null || mLocalVersionInfo is null)
            return;

        foreach (var file in mNetVersionInfo.infos.Values)
        {
            if (mLocalVersionInfo.infos.GetValueOrDefault(file.subPath)?.md5 == file.md5 || mDownLoadList.Contains(file))
                continue;
            mDownLoadList.Add(file);
            mSize += file.size;
        }
        foreach (var file in mLocalVersionInfo.infos.Values)
        {
            if (!mNetVersionInfo.infos.ContainsKey(file.subPath) && !mDeleteList.Contains(file))
                mDeleteList.Add(file);
        }

        if (mDownLoadList.Count == 0)
            mCheckCallBack?.Invoke(E_CheckUpdate_ErrorCode.doNotHaveUpdate, 0, 0, "the local version is the lastest version.");
        else
            mCheckCallBack?.Invoke(E_CheckUpdate_ErrorCode.haveUpdate, mDownLoadList.Count, mSize, "hanve update.");
    }

    void downloadCallback(string url, object? value, E_Resource_ErrorCode result, string message, object? obj)
    {
        var relativePath = url[LocationHelper.GetNetPath().Length..];
        if (value is byte[] bytes && saveBytes(LocationHelper.GetCachePath() + relativePath, bytes))
        {
            savedUrls.Add(url);
            Log.Info(relativePath);
        }
    }

    /// <summary>Writes beside the file and renames: half a file in the cache would hide the whole packaged one.</summary>
    static bool saveBytes(string path, byte[] bytes)
    {
        try
        {
            LocationHelper.CreateDirectory(path[..path.LastIndexOf('/')]);
            var partial = path + ".partial";
            File.WriteAllBytes(partial, bytes);
            File.Move(partial, path, overwrite: true);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot save {path}: {fault.Message}");
            return false;
        }
    }

    void GroupCallback(int count, string[] success, string[] error)
    {
        if (mLocalVersionInfo is not null)
        {
            foreach (var file in mDownLoadList.Where(file => savedUrls.Contains(ServerUrl(file.subPath))))
                mLocalVersionInfo.infos[file.subPath] = file;
            saveBytes(LocationHelper.GetCachePath() + ManifestPath, Encoding.UTF8.GetBytes(mLocalVersionInfo.Serialize()));
        }

        // A file that arrived but could not be saved has failed too.
        mCompleteCallback?.Invoke(count, [.. success.Where(savedUrls.Contains)], [.. error, .. success.Except(savedUrls)]);
    }
}
