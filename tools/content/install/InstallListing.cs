using Kelvane.Desktop;

namespace Kelvane.Content;

/// <summary>Makes the list of the files that a program of the game needs, from what the build has just put beside it.</summary>
static class InstallListing
{
    /// <param name="paths">Below the folder, as the build names them.</param>
    public static void Write(string folder, IEnumerable<string> paths)
    {
        var files = paths
            .Select(path => path.Trim().Replace('\\', '/'))
            .Where(path => path != "")
            .Distinct()
            .Order(StringComparer.Ordinal)
            .Select(path => Listed(folder, path));
        var (list, text) = (Path.Combine(folder, InstallList.FileName), InstallList.Write(files));

        // A build that changed nothing leaves the list as it was.
        if (!File.Exists(list) || File.ReadAllText(list) != text)
            File.WriteAllText(list, text);
    }

    /// <summary>Of the file itself, also where the build has put a link to it.</summary>
    static InstalledFile Listed(string folder, string path)
    {
        var bytes = File.ReadAllBytes(Path.Combine(folder, path));
        return new(path, bytes.LongLength, InstalledFile.HashOf(bytes));
    }
}
