using Kelvane.Desktop;

namespace Kelvane.Content;

/// <summary>Makes the list of the files that a program of the game needs, from what the build has just put beside it.</summary>
static class InstallListing
{
    /// <param name="paths">Below the folder, as the build names them.</param>
    /// <param name="sizedOnly">Those of them that are listed by size alone.</param>
    public static void Write(string folder, IEnumerable<string> paths, IEnumerable<string> sizedOnly)
    {
        var bySize = Named(sizedOnly).ToHashSet();
        var files = Named(paths)
            .Distinct()
            .Order(StringComparer.Ordinal)
            .Select(path => bySize.Contains(path) ? Sized(folder, path) : Listed(folder, path));
        var (list, text) = (Path.Combine(folder, InstallList.FileName), InstallList.Write(files));

        // A build that changed nothing leaves the list as it was.
        if (!File.Exists(list) || File.ReadAllText(list) != text)
            File.WriteAllText(list, text);
    }

    static IEnumerable<string> Named(IEnumerable<string> paths) =>
        paths.Select(path => path.Trim().Replace('\\', '/')).Where(path => path != "");

    /// <summary>Of the file itself, also where the build has put a link to it.</summary>
    static InstalledFile Listed(string folder, string path)
    {
        var bytes = File.ReadAllBytes(Path.Combine(folder, path));
        return new(path, bytes.LongLength, InstalledFile.HashOf(bytes));
    }

    static InstalledFile Sized(string folder, string path)
    {
        using var file = File.OpenHandle(Path.Combine(folder, path));
        return new(path, RandomAccess.GetLength(file), null);
    }
}
