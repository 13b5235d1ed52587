using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvane.Desktop;

/// <summary>What comes with the game. Without a piece of it, or with one cut short, the game cannot start, and says so.</summary>
static class Install
{
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    static string Folder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>
    /// The content folder, every file of the list that the build made, and then the native libraries, which are found only
    /// by loading them.
    /// </summary>
    public static void Check()
    {
        if (!Directory.Exists(ContentFolder))
            throw new DesktopException($"Kelvane cannot start. Its content folder {ContentFolder} is missing.");
        CheckListed();
        RequireLibraries();
    }

    /// <summary>
    /// Before the libraries are loaded: a cut one would be mapped beyond its end, and the first call into it would kill the
    /// program without a word.
    /// </summary>
    static void CheckListed()
    {
        var list = Path.Combine(Folder, InstallList.FileName);
        if (!File.Exists(list))
            throw Missing(list);
        var files = InstallList.Read(ReadList(list)) ?? throw Refusal($"{InstallList.FileName} is damaged in {Folder}.");
        foreach (var (path, size) in files)
        {
            var entry = Path.Combine(Folder, path);
            var file = Followed(new FileInfo(entry));
            if (!file.Exists)
                throw Missing(entry);
            var (name, folder) = (Path.GetFileName(entry), Path.GetDirectoryName(entry));
            if (file.Length != size)
                throw Refusal($"{name} is damaged in {folder}: it has {Bytes(file.Length)} bytes instead of {Bytes(size)}.");
        }
    }

    static string ReadList(string list)
    {
        try
        {
            return File.ReadAllText(list);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Refusal($"{InstallList.FileName} cannot be read in {Folder}: {error.Message}");
        }
    }

    /// <summary>A packager may link to the files, rather than copy them.</summary>
    static FileInfo Followed(FileInfo file) =>
        file.Exists && file.Attributes.HasFlag(FileAttributes.ReparsePoint)
        && file.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target
            ? target
            : file;

    /// <summary>Names the outermost folder that is missing on the way to the file, or else the file.</summary>
    static DesktopException Missing(string path)
    {
        while (Path.GetDirectoryName(path) is { } folder && folder.Length > Folder.Length && !Directory.Exists(folder))
            path = folder;
        return Refusal($"{Path.GetFileName(path)} is missing from {Path.GetDirectoryName(path)}.");
    }

    static string Bytes(long count) => count.ToString("N0", CultureInfo.InvariantCulture);

    static DesktopException Refusal(string reason) => new("Kelvane cannot start. " + reason);

    // Apart, and not inlined, so that the libraries' own assemblies are loaded only after the list has passed them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void RequireLibraries()
    {
        Require("SDL3", typeof(SDL3).Assembly);
        Require("libSkiaSharp", typeof(SKObject).Assembly);
    }

    // Found the way that the library's own calls will find it.
    static void Require(string name, Assembly caller)
    {
        if (NativeLibrary.TryLoad(name, caller, null, out _))
            return;
        var file = FileName(name);
        if (!File.Exists(Path.Combine(Folder, file)))
            throw Missing(Path.Combine(Folder, file));
        throw Refusal($"{file} cannot be loaded from {Folder}.");
    }

    static string FileName(string name) => OperatingSystem.IsWindows()
        ? name + ".dll"
        : (name.StartsWith("lib", StringComparison.Ordinal) ? name : "lib" + name) + (OperatingSystem.IsMacOS() ? ".dylib" : ".so");
}
