using System.Runtime.InteropServices;

namespace Kelvane;

/// <summary>
/// Writes that are on the disk when they return, as far as the system can tell. Without them a power cut can undo a write
/// that the game took as made, or keep the rename of a file whose bytes never arrived: an empty or zeroed save.
/// </summary>
static class Durable
{
    const int ReadOnly = 0;

    /// <summary>Makes or replaces the file, and waits until its bytes are on the disk.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Waits until the names in the folder, such as those of a rename, are on the disk. Windows can neither open a folder as
    /// a file nor needs to, as its file system keeps names in a journal; where a folder cannot be flushed, the rename
    /// already made stays the best there is.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            var handle = open(folder, ReadOnly);
            if (handle < 0)
                return;
            fsync(handle);
            close(handle);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the C library's calls under their usual names.
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);
}
