using System.Diagnostics;
using System.Globalization;

namespace Kelvane.Desktop;

/// <summary>
/// What comes with the game. Without a piece of it, or with one cut short or of other bytes, the game cannot start, and
/// says so.
/// </summary>
public static partial class Install
{
    /// <summary>Begins the line of the log that gives how long the check before the window took.</summary>
    public const string CheckedNote = "Checked the install in ";

    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>How long the check before the window took, in milliseconds.</summary>
    public static double CheckMilliseconds { get; private set; }

    public static string Folder { get; } = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>The content files that are checked only as they are read, by their full paths.</summary>
    static Lazy<Dictionary<string, InstalledFile>> unread = new([]);

    /// <summary>
    /// The content folder and every file of the list that the build made. The native libraries are loaded as soon as they
    /// are found whole: some faults are found only by loading them.
    /// </summary>
    internal static void Check()
    {
        var watch = Stopwatch.StartNew();
        using (var disk = InstallFiles.Of(Folder))
            unread = Check(Folder, disk, Math.Clamp(Environment.ProcessorCount - 1, 1, MostHelpers));
        CheckMilliseconds = watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Why the bytes just read of a file of the content are not those that were installed, or null.</summary>
    internal static string? Damage(string file, ReadOnlySpan<byte> bytes)
    {
        var path = Key(file);
        return !unread.Value.TryGetValue(path, out var listed)
            || (bytes.Length == listed.Size && InstalledFile.HashOf(bytes) == listed.Hash)
            ? null
            : Damaged(path);
    }

    /// <summary>
    /// Before the libraries are loaded: a cut one would be mapped beyond its end, and the first call into it would kill the
    /// program without a word. The code and the tables are read whole, since the game needs all of them before its first
    /// frame; the rest of the content waits until it is read, for it is a hundred times more.
    /// </summary>
    /// <returns>The content files to check as they are read, by their full paths; made at the first read.</returns>
    internal static Lazy<Dictionary<string, InstalledFile>> Check(string folder, InstallFiles disk, int helpers)
    {
        if (!disk.IsFolder("content"u8))
            throw Refusal($"Its content folder {Path.Combine(folder, "content")} is missing.");
        var list = InstallList.Read(ReadList(folder, disk))
            ?? throw Refusal($"{InstallList.FileName} is damaged in {folder}.");
        if (new Checking(folder, disk, list).FirstFault(helpers) is { } fault)
            throw new DesktopException(fault);

        return new(() =>
        {
            var later = new Dictionary<string, InstalledFile>(list.Files.Length, PathComparer);
            foreach (var listed in list.Files)
            {
                if (listed.IsHashed && !InstallList.IsReadAtLaunch(list.PathOf(listed)))
                    later[Key(Path.Combine(folder, list.NameOf(listed)))] = new(list.NameOf(listed), listed.Size, listed.Hash);
            }
            return later;
        });
    }

    /// <summary>Beside the one that runs the launch: enough to share a large library between them.</summary>
    const int MostHelpers = 7;

    /// <summary>
    /// Loaded as soon as they are found whole, beside the rest of the check, for loading them takes about as long as checking
    /// the rest. The calls of their own libraries then find them loaded.
    /// </summary>
    static readonly string[] Libraries = [LibraryFile("SDL3"), LibraryFile("libSkiaSharp")];

    static StringComparer PathComparer => OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase;

    /// <summary>The same file by the same name, however the reader came by its path.</summary>
    static string Key(string path) => OperatingSystem.IsWindows() ? Path.GetFullPath(path) : path;

    static byte[] ReadList(string folder, InstallFiles disk)
    {
        try
        {
            var length = disk.Length(InstallList.FileNameBytes);
            return length >= 0
                ? disk.Read(InstallList.FileNameBytes, length)
                : throw Missing(Path.Combine(folder, InstallList.FileName), folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Refusal($"{InstallList.FileName} cannot be read in {folder}: {error.Message}");
        }
    }

    static DesktopException Unreadable(string path, Exception error) =>
        Refusal($"{Path.GetFileName(path)} cannot be read in {Path.GetDirectoryName(path)}: {error.Message}");

    static DesktopException Cut(string path, long size, long listed) => Refusal(
        $"{Path.GetFileName(path)} is damaged in {Path.GetDirectoryName(path)}: it has {Bytes(size)} bytes instead of {Bytes(listed)}.");

    static string Damaged(string path) => $"{Path.GetFileName(path)} is damaged in {Path.GetDirectoryName(path)}.";

    static DesktopException Unloadable(string path) =>
        Refusal($"{Path.GetFileName(path)} cannot be loaded from {Path.GetDirectoryName(path)}.");

    /// <summary>Names the outermost folder that is missing on the way to the file, or else the file.</summary>
    static DesktopException Missing(string path, string install)
    {
        while (Path.GetDirectoryName(path) is { } folder && folder.Length > install.Length && !Directory.Exists(folder))
            path = folder;
        return Refusal($"{Path.GetFileName(path)} is missing from {Path.GetDirectoryName(path)}.");
    }

    static string Bytes(long count) => count.ToString("N0", CultureInfo.InvariantCulture);

    static DesktopException Refusal(string reason) => new("Kelvane cannot start. " + reason);

    /// <summary>The file of a native library, by the name that its callers give.</summary>
    public static string LibraryFile(string name) => OperatingSystem.IsWindows()
        ? name + ".dll"
        : (name.StartsWith("lib", StringComparison.Ordinal) ? name : "lib" + name) + (OperatingSystem.IsMacOS() ? ".dylib" : ".so");
}
