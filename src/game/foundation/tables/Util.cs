namespace Kelvane.Data;

/// <summary>File helpers for authoring tables.</summary>
public static class Util
{
    public static string CreateDirectory(string localPath)
    {
        Directory.CreateDirectory(localPath);
        return localPath;
    }

    /// <summary>The last segment of a path, up to its first dot.</summary>
    public static string GetFileName(string path) => Pieces(path)[0];

    /// <summary>The last segment of a path, after its last dot.</summary>
    public static string GetFileSuffix(string path) => Pieces(path)[^1];

    /// <summary>The files of a suffix in a folder and, if <paramref name="recursive"/>, one level below it.</summary>
    public static string[] GetAllFilePath(string folder, string a_suffix, bool recursive)
    {
        string[] folders = recursive ? [folder, .. Directory.GetDirectories(folder).Order()] : [folder];
        return
        [
            .. folders.SelectMany(each => Directory.GetFiles(each).Order())
                .Where(file => GetFileSuffix(file) == a_suffix)
                .Select(file => WithSlashes(Path.GetFullPath(file))),
        ];
    }

    public static string WithSlashes(string path) => path.Replace('\\', '/');

    static string[] Pieces(string path) => WithSlashes(path).Split('/')[^1].Split('.');
}
