using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Kelvane.Content;

/// <summary>The project's files as one build sees them. Paths run from the project's root, with forward slashes.</summary>
public sealed class Workspace(string root)
{
    public const string OutputFolder = "artifacts/content";
    public const string CacheFolder = "artifacts/obj/content";

    readonly ConcurrentDictionary<string, string> hashes = [];

    /// <summary>The full path of a file or folder.</summary>
    public string this[string path] => Path.GetFullPath(Path.Combine(root, path));

    /// <summary>The project that this program was built in.</summary>
    public static Workspace Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Kelvane.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The content tool runs only inside the project.");
        return new Workspace(folder.FullName);
    }

    /// <summary>The files in a folder and below it, in a fixed order and without hidden ones.</summary>
    public string[] Files(string folder, string pattern = "*")
    {
        if (!Directory.Exists(this[folder]))
            return [];

        var files = Directory.GetFiles(this[folder], pattern, new EnumerationOptions { RecurseSubdirectories = true });
        return [.. files.Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }

    /// <summary>A digest of the names and the bytes of files and folders. An absent one counts as empty.</summary>
    public string Hash(IEnumerable<string> paths) =>
        Digest(Encoding.UTF8.GetBytes(string.Join('\n', paths.Select(path => $"{path} {hashes.GetOrAdd(path, HashOne)}"))));

    string HashOne(string path) => File.Exists(this[path]) ? Digest(File.ReadAllBytes(this[path])) : Hash(Files(path));

    static string Digest(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
}
