using System.Runtime.InteropServices;

namespace Kelvane;

/// <summary>
/// The disk itself. Its writes are on the disk when they return, as far as the system can tell: without that a power cut
/// can undo a write that the game took as made, or keep the rename of a file whose bytes never arrived. A flush that the
/// system refuses throws, since a save that may not last is a save that failed.
/// </summary>
sealed class LocalDisk : ISaveDisk
{
    public static readonly LocalDisk Instance = new();

    const int ReadOnly = 0;

    // What a folder's flush answers where the file system has nothing to flush, or cannot be asked.
    const int InvalidArgument = 22, ReadOnlyFileSystem = 30;

    // What opening a folder answers where this program may not read it.
    const int NotPermitted = 1, PermissionDenied = 13;
    static readonly int notSupported = OperatingSystem.IsMacOS() ? 45 : 95;

    /// <summary>False on a system without the C library's calls under their usual names: there the file's own flush is all.</summary>
    static bool hasCalls = true;

    LocalDisk() { }

    public bool FileExists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public void MakeFolder(string path)
    {
        var parent = Path.GetDirectoryName(Path.GetFullPath(path));
        FolderNotOpenedException? notOpened = null;
        try
        {
            if (parent is not null && !Directory.Exists(parent))
                MakeFolder(parent);
        }
        catch (FolderNotOpenedException error)
        {
            notOpened = error;
        }
        Directory.CreateDirectory(path);

        // Until its parent is flushed, a new folder and all that is saved in it can vanish in a power cut. A parent that may
        // not be opened keeps the folders below it from being made no more than it keeps them from being flushed.
        try
        {
            if (parent is not null)
                FlushFolder(parent);
        }
        catch (FolderNotOpenedException error)
        {
            notOpened ??= error;
        }
        if (notOpened is not null)
            throw notOpened;
    }

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public IDiskFile Create(string path) => new OpenFile(path);

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>
    /// Windows can neither open a folder as a file nor needs to, as its file system keeps names in a journal.
    /// </summary>
    public void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows() || !hasCalls)
            return;
        var handle = Calling(() => open(folder, ReadOnly));
        if (!hasCalls)
            return;
        if (handle < 0)
            throw NotOpened(folder, Marshal.GetLastPInvokeError());
        var error = Fsync(handle) == 0 ? 0 : Marshal.GetLastPInvokeError();
        close(handle);
        if (NotFlushed(folder, error) is { } failed)
            throw failed;
    }

    /// <summary>What the save hears when the system would not open the folder to flush it, by the system's error.</summary>
    internal static IOException NotOpened(string folder, int error)
    {
        var failed = Failed("opening the folder " + folder + " to flush it", error);
        return error is PermissionDenied or NotPermitted ? new FolderNotOpenedException(failed.Message) : failed;
    }

    /// <summary>What the save hears of a folder's flush by the system's error, 0 for none: null where nothing is amiss.</summary>
    internal static IOException? NotFlushed(string folder, int error) =>
        error is 0 or InvalidArgument or ReadOnlyFileSystem || error == notSupported
            ? null
            : Failed("flushing the folder " + folder, error);

    public void Delete(string path) => File.Delete(path);

    public string? LinkTarget(string path) => new FileInfo(path).LinkTarget;

    public string FinalTarget(string path) => File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;

    sealed class OpenFile(string path) : IDiskFile
    {
        readonly FileStream file = new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

        public void Write(ReadOnlySpan<byte> content) => file.Write(content);

        // Flush(flushToDisk: true) returns normally when the system's flush fails, so the call is made here and heard.
        public void Flush()
        {
            if (OperatingSystem.IsWindows() || !hasCalls)
                file.Flush(flushToDisk: true);
            else if (Fsync((int)file.SafeFileHandle.DangerousGetHandle()) != 0)
                throw Failed("flushing " + Path.GetFileName(path));
        }

        public void Dispose() => file.Dispose();
    }

    static int Fsync(int handle) => Calling(() => fsync(handle));

    static int Calling(Func<int> call)
    {
        try
        {
            return call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            hasCalls = false;
            return 0;
        }
    }

    static IOException Failed(string step) => Failed(step, Marshal.GetLastPInvokeError());

    static IOException Failed(string step, int error) =>
        new($"{step} failed: {Marshal.GetPInvokeErrorMessage(error)}");

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);
}
