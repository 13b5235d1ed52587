using System.Diagnostics;
using System.Globalization;
using System.IO.MemoryMappedFiles;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvane.Desktop;

/// <summary>
/// What comes with the game. Without a piece of it, or with one cut short or of other bytes, the game cannot start, and
/// says so.
/// </summary>
public static class Install
{
    /// <summary>Begins the line of the log that gives how long the check before the window took.</summary>
    public const string CheckedNote = "Checked the install in ";

    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>How long the check before the window took, in milliseconds.</summary>
    public static double CheckMilliseconds { get; private set; }

    public static string Folder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>The content files that are checked only as they are read, by their full paths.</summary>
    static Dictionary<string, InstalledFile> unread = [];

    /// <summary>
    /// The content folder, every file of the list that the build made, and then the native libraries, which are found only
    /// by loading them.
    /// </summary>
    internal static void Check()
    {
        var watch = Stopwatch.StartNew();
        if (!Directory.Exists(ContentFolder))
            throw new DesktopException($"Kelvane cannot start. Its content folder {ContentFolder} is missing.");
        CheckListed();
        RequireLibraries();
        CheckMilliseconds = watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Why the bytes just read of a file of the content are not those that were installed, or null.</summary>
    internal static string? Damage(string file, ReadOnlySpan<byte> bytes)
    {
        var path = Key(file);
        return !unread.TryGetValue(path, out var listed)
            || (bytes.Length == listed.Size && InstalledFile.HashOf(bytes) == listed.Hash)
            ? null
            : Damaged(path);
    }

    /// <summary>
    /// Before the libraries are loaded: a cut one would be mapped beyond its end, and the first call into it would kill the
    /// program without a word. The code and the tables are read whole, since the game needs all of them before its first
    /// frame; the rest of the content waits until it is read, for it is a hundred times more.
    /// </summary>
    static void CheckListed()
    {
        var list = Path.Combine(Folder, InstallList.FileName);
        if (!File.Exists(list))
            throw Missing(list);
        var files = InstallList.Read(ReadList(list)) ?? throw Refusal($"{InstallList.FileName} is damaged in {Folder}.");

        // The files that the launch reads are hashed on other threads while this one goes through the sizes of the rest: the
        // hasher's library is not precompiled, and until the runtime has optimised it, it takes a while over each file. Of two
        // faults, the one of the file listed first is named, as if they had been checked in turn.
        var faults = new string?[files.Length];
        var entries = new string[files.Length];
        var hashed = new List<int>();
        for (var i = 0; i < files.Length; i++)
        {
            entries[i] = Key(Path.Combine(Folder, files[i].Path));
            if (files[i].Hash is not null && IsReadAtLaunch(files[i].Path))
                hashed.Add(i);
        }
        var next = -1;
        void Hash()
        {
            var buffer = Array.Empty<byte>();
            for (var at = Interlocked.Increment(ref next); at < hashed.Count; at = Interlocked.Increment(ref next))
                faults[hashed[at]] = Fault(files[hashed[at]], entries[hashed[at]], ref buffer);
        }
        var helpers = new Thread[HashingHelpers];
        for (var i = 0; i < helpers.Length; i++)
            (helpers[i] = new Thread(Hash) { IsBackground = true }).Start();

        var later = new Dictionary<string, InstalledFile>(files.Length, PathComparer);
        for (var i = 0; i < files.Length; i++)
        {
            var (listed, entry) = (files[i], entries[i]);
            if (listed.Hash is not null && IsReadAtLaunch(listed.Path))
                continue;
            var file = Followed(new FileInfo(entry));
            faults[i] = !file.Exists ? Missing(entry).Message
                : file.Length != listed.Size ? Cut(entry, file.Length, listed.Size).Message
                : null;
            if (faults[i] is not null)
                break;
            if (listed.Hash is not null)
                later[entry] = listed;
        }
        Hash();
        foreach (var helper in helpers)
            helper.Join();
        if (Array.Find(faults, fault => fault is not null) is { } first)
            throw new DesktopException(first);
        unread = later;
    }

    const int HashingHelpers = 2;

    /// <summary>From this size on, a file is mapped rather than read.</summary>
    const long MappedSize = 1 << 20;

    /// <summary>Why a file that the launch reads is not as listed, or null.</summary>
    static string? Fault(InstalledFile listed, string entry, ref byte[] buffer)
    {
        try
        {
            var file = Followed(new FileInfo(entry));
            return !file.Exists ? Missing(entry).Message
                : file.Length != listed.Size ? Cut(entry, file.Length, listed.Size).Message
                : (file.Length >= MappedSize ? Mapped(file) : Read(file, ref buffer)) != listed.Hash ? Refusal(Damaged(entry)).Message
                : null;
        }
        catch (DesktopException refusal)
        {
            return refusal.Message;
        }
        catch (Exception fault)
        {
            // The hasher's own library, damaged, fails on whichever thread first calls it.
            return Refusal(LoadFault.Describe(fault) ?? $"{Path.GetFileName(entry)} cannot be checked: {fault.Message}").Message;
        }
    }

    static StringComparer PathComparer => OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase;

    static bool IsReadAtLaunch(string path) =>
        !path.StartsWith("content/", StringComparison.Ordinal) || path.StartsWith("content/assets/bytes/", StringComparison.Ordinal);

    /// <summary>A small file is read whole into a buffer that serves the next: mapping one costs more than reading it.</summary>
    // Not inlined, so that the hasher's library is loaded only once the list has passed its size.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static ulong Read(FileInfo file, ref byte[] buffer)
    {
        var size = (int)file.Length;
        if (buffer.Length < size)
            buffer = new byte[Math.Max(size, 256 << 10)];
        try
        {
            using var handle = File.OpenHandle(file.FullName);
            for (var read = 0; read < size;)
            {
                var more = RandomAccess.Read(handle, buffer.AsSpan(read, size - read), read);
                if (more == 0)
                    throw new IOException("it ended before its size.");
                read += more;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unreadable(file, error);
        }
        return InstalledFile.HashOf(buffer.AsSpan(0, size));
    }

    /// <summary>Mapped rather than read: a library's pages are then in memory for the loader, and nothing is copied.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static unsafe ulong Mapped(FileInfo file)
    {
        try
        {
            using var mapping = MemoryMappedFile.CreateFromFile(file.FullName, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            using var view = mapping.CreateViewAccessor(0, file.Length, MemoryMappedFileAccess.Read);
            byte* start = null;
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
            try
            {
                return InstalledFile.HashOf(new ReadOnlySpan<byte>(start + view.PointerOffset, (int)file.Length));
            }
            finally
            {
                view.SafeMemoryMappedViewHandle.ReleasePointer();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unreadable(file, error);
        }
    }

    static DesktopException Unreadable(FileInfo file, Exception error) =>
        Refusal($"{file.Name} cannot be read in {file.DirectoryName}: {error.Message}");

    static DesktopException Cut(string path, long size, long listed) => Refusal(
        $"{Path.GetFileName(path)} is damaged in {Path.GetDirectoryName(path)}: it has {Bytes(size)} bytes instead of {Bytes(listed)}.");

    /// <summary>The same file by the same name, however the reader came by its path.</summary>
    static string Key(string path) => OperatingSystem.IsWindows() ? Path.GetFullPath(path) : path;

    static string Damaged(string path) => $"{Path.GetFileName(path)} is damaged in {Path.GetDirectoryName(path)}.";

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
        var file = LibraryFile(name);
        if (!File.Exists(Path.Combine(Folder, file)))
            throw Missing(Path.Combine(Folder, file));
        throw Refusal($"{file} cannot be loaded from {Folder}.");
    }

    /// <summary>The file of a native library, by the name that its callers give.</summary>
    public static string LibraryFile(string name) => OperatingSystem.IsWindows()
        ? name + ".dll"
        : (name.StartsWith("lib", StringComparison.Ordinal) ? name : "lib" + name) + (OperatingSystem.IsMacOS() ? ".dylib" : ".so");
}
