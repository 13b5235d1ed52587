namespace Kelvane;

/// <summary>Where files are: with the game, in the cache folder that updates fill, or on the update server.</summary>
public static class LocationHelper
{
    static string mNetPath = "";

    public static void Init(string netPath) => mNetPath = netPath;

    public static string GetNetPath() => mNetPath;
    public static string GetBundlePath() => App.Host.ContentFolder;
    public static string GetCachePath() => App.Host.CacheFolder;

    /// <summary>The address of a packaged file, or of its updated copy. The path begins with a separator.</summary>
    public static string GetLoadFileURL(string relativePath)
    {
        var path = GetCachePath() + relativePath;
        if (!File.Exists(path))
            path = GetBundlePath() + relativePath;
        return App.Host.Platform == Platform.Android ? path : Download.FilePrefix + path;
    }

    public static string CreateDirectory(string path)
    {
        if (!Directory.Exists(path))
        {
            Log.Info("Create:" + path);
            Directory.CreateDirectory(path);
        }
        return path;
    }
}
