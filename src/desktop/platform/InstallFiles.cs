using System.IO.MemoryMappedFiles;
using System.Runtime.ExceptionServices;
using System.Text;

namespace Kelvane.Desktop;

/// <summary>
/// The few questions that the check of an install asks of the disk, about paths below the install's folder, as the list
/// gives them: in UTF-8, with forward slashes. Any thread may ask.
/// </summary>
abstract class InstallFiles : IDisposable
{
    /// <summary>By the system's own calls where they can be had, for the launch is waiting; by the library's elsewhere.</summary>
    public static InstallFiles Of(string folder) =>
        (OperatingSystem.IsLinux() ? LinuxInstallFiles.Open(folder) : null) ?? (InstallFiles)new LibraryInstallFiles(folder);

    /// <summary>The length of the file there, after any links, or -1 when there is none or a folder stands in its place.</summary>
    /// <exception cref="IOException">It cannot be looked at.</exception>
    public abstract long Length(ReadOnlySpan<byte> path);

    public abstract bool IsFolder(ReadOnlySpan<byte> path);

    /// <summary>The whole of a small file, whose length was just asked.</summary>
    /// <exception cref="IOException">It cannot be read, or it is shorter.</exception>
    public abstract byte[] Read(ReadOnlySpan<byte> path, long length);

    /// <summary>The hash of a file of one piece, whose length was just asked.</summary>
    /// <exception cref="IOException">It cannot be read.</exception>
    public abstract ulong Hash(ReadOnlySpan<byte> path, int length);

    /// <summary>
    /// A file mapped whole, whose length was just asked, for a few threads to hash its pieces side by side: mapped once, as
    /// every mapping and unmapping stops the threads that are reading mapped files in the meantime.
    /// </summary>
    /// <exception cref="IOException">It cannot be read.</exception>
    public abstract MappedFile Map(ReadOnlySpan<byte> path, long length);

    /// <summary>
    /// Does the work on this thread and on as many helpers at once, and returns when all have done. A fault of the work on
    /// any of them is thrown here, once all have done.
    /// </summary>
    public virtual void Share(Action work, int helpers)
    {
        var shared = new SharedWork(work);
        var threads = new Thread[helpers];
        for (var i = 0; i < helpers; i++)
            (threads[i] = new Thread(shared.Run) { IsBackground = true }).Start();
        shared.Run();
        foreach (var thread in threads)
            thread.Join();
        shared.ThrowFault();
    }

    public virtual void Dispose()
    {
    }
}

/// <summary>
/// Work for a few threads, which keeps the first fault of any of them for the one that waits: thrown on a helper, it would
/// end the program without a word.
/// </summary>
sealed class SharedWork(Action work)
{
    Exception? fault;

    public void Run()
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Interlocked.CompareExchange(ref fault, error, null);
        }
    }

    public void ThrowFault()
    {
        if (fault is not null)
            ExceptionDispatchInfo.Throw(fault);
    }
}

/// <summary>The bytes of a file that is mapped whole, for any thread to read until it is let go.</summary>
abstract class MappedFile(long length) : IDisposable
{
    public long Length => length;

    public unsafe ReadOnlySpan<byte> Bytes(long start, int count) =>
        start >= 0 && count >= 0 && start + count <= length
            ? new(Start + start, count)
            : throw new ArgumentOutOfRangeException(nameof(start));

    protected abstract unsafe byte* Start { get; }

    public abstract void Dispose();
}

/// <summary>The same questions by the class library's calls.</summary>
sealed class LibraryInstallFiles(string folder) : InstallFiles
{
    public override long Length(ReadOnlySpan<byte> path)
    {
        var file = Followed(new FileInfo(Full(path)));
        return file.Exists ? file.Length : -1;
    }

    public override bool IsFolder(ReadOnlySpan<byte> path) => Directory.Exists(Full(path));

    public override byte[] Read(ReadOnlySpan<byte> path, long length)
    {
        var bytes = new byte[length];
        ReadInto(Full(path), bytes);
        return bytes;
    }

    public override ulong Hash(ReadOnlySpan<byte> path, int length)
    {
        var bytes = GC.AllocateUninitializedArray<byte>(length);
        ReadInto(Full(path), bytes);
        return InstallHash.Of(bytes);
    }

    public override MappedFile Map(ReadOnlySpan<byte> path, long length) => new Mapped(Full(path), length);

    string Full(ReadOnlySpan<byte> path) => Path.Combine(folder, Encoding.UTF8.GetString(path));

    sealed unsafe class Mapped : MappedFile
    {
        readonly MemoryMappedFile mapping;
        readonly MemoryMappedViewAccessor view;
        readonly byte* start;

        public Mapped(string path, long length) : base(length)
        {
            mapping = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            try
            {
                view = mapping.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read);
            }
            catch
            {
                mapping.Dispose();
                throw;
            }
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
            start += view.PointerOffset;
        }

        protected override byte* Start => start;

        public override void Dispose()
        {
            view.SafeMemoryMappedViewHandle.ReleasePointer();
            view.Dispose();
            mapping.Dispose();
        }
    }

    static void ReadInto(string path, Span<byte> bytes)
    {
        using var handle = File.OpenHandle(path);
        for (var read = 0; read < bytes.Length;)
        {
            var more = RandomAccess.Read(handle, bytes[read..], read);
            if (more == 0)
                throw new IOException("it ended before its size.");
            read += more;
        }
    }

    /// <summary>A packager may link to the files, rather than copy them.</summary>
    static FileInfo Followed(FileInfo file) =>
        file.Exists && file.Attributes.HasFlag(FileAttributes.ReparsePoint)
        && file.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target
            ? target
            : file;
}
