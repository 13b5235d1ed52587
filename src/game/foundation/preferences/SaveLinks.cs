namespace Kelvane;

/// <summary>
/// A save kept elsewhere through a symbolic link, or a chain of them: the file that the links lead to is read and replaced
/// where it is, so that the links stay.
/// </summary>
static class SaveLinks
{
    /// <summary>A link that leads to no file yet holds no save: the first write makes that file.</summary>
    public static bool HoldsSave(this ISaveDisk disk, string path)
    {
        try
        {
            return disk.FileExists(path) && (disk.LinkTarget(path) is null || disk.FileExists(disk.ThroughLinks(path)));
        }
        catch (IOException)
        {
            return true; // links in a loop: reading says so
        }
    }

    /// <summary>Where a save at this path lands, or null for links in a loop.</summary>
    public static string? Landing(this ISaveDisk disk, string path)
    {
        try
        {
            return disk.ThroughLinks(path);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The file that a save at this path lands in.</summary>
    public static string ThroughLinks(this ISaveDisk disk, string path) =>
        disk.LinkTarget(path) is null ? path : disk.FinalTarget(path);
}
