using System.Text.Json;

namespace Kelvane.Resource;

/// <summary>One file of a manifest. Its path begins with a slash and holds for the server and the cache folder alike.</summary>
public sealed record UpdateFileInfo(string subPath, string md5, long size);

/// <summary>A manifest: the files of one version of the game's resources.</summary>
public sealed class VersionInfo
{
    public readonly OrderedDictionary<string, UpdateFileInfo> infos = [];

    public VersionInfo() { }

    public VersionInfo(string json) => Deserialize(json);

    /// <exception cref="InvalidDataException">The text is no manifest, or names a file twice or outside its folder.</exception>
    public void Deserialize(string value)
    {
        foreach (var file in ReadFiles(value))
        {
            if (!StaysInsideFolder(file.subPath))
                throw new InvalidDataException($"The manifest names a file outside its folder: {file.subPath}");
            if (!infos.TryAdd(file.subPath, file))
                throw new InvalidDataException($"The manifest names a file twice: {file.subPath}");
        }
    }

    public string Serialize() => JsonSerializer.Serialize(
        new { assets = infos.Values.Select(file => new { subpath = file.subPath, file.md5, file.size }) });

    static List<UpdateFileInfo> ReadFiles(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return [.. document.RootElement.GetProperty("assets").EnumerateArray().Select(ReadFile)];
        }
        catch (Exception fault)
            when (fault is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"The text is not a manifest: {fault.Message}", fault);
        }
    }

    static UpdateFileInfo ReadFile(JsonElement file) =>
        new(file.GetProperty("subpath").ToString(), file.GetProperty("md5").ToString(), file.GetProperty("size").GetInt64());

    // Backslashes, drive letters and names of dots and spaces alone all lead elsewhere on one system or another.
    static bool StaysInsideFolder(string subPath) =>
        subPath.StartsWith('/')
        && subPath.IndexOfAny(['\\', ':', '\0']) < 0
        && subPath[1..].Split('/').All(name => name.Trim('.', ' ').Length > 0);
}
