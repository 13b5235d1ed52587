using System.Runtime.InteropServices;
using System.Text;

namespace Kelvane.Desktop;

/// <summary>
/// The install's files by the C library's own calls, on paths relative to the install's folder. The class library's file
/// code costs the launch several milliseconds the first time that each part of it runs, and this check runs first.
/// </summary>
sealed unsafe class LinuxInstallFiles : InstallFiles
{
    const int OpenReading = 0, OpenPathOnly = 0x200000, CloseOnExec = 0x80000;
    const int ProtectRead = 1, MapPrivate = 2;
    const uint AskType = 1, AskSize = 0x200;
    const int TypeMask = 0xF000, FolderType = 0x4000, FileType = 0x8000;
    const int NoEntry = 2, NotAFolder = 20;
    const int StatusSize = 256, ModeAt = 28, SizeAt = 40, MostPath = 4096;

    int folder;
    readonly delegate* unmanaged<int, byte*, int, int> openAt;
    readonly delegate* unmanaged<int, byte*, int, uint, byte*, int> status;
    readonly delegate* unmanaged<int, byte*, nint, long, nint> readAt;
    readonly delegate* unmanaged<nint, nint, int, int, int, long, nint> map;
    readonly delegate* unmanaged<nint, nint, int> unmap;
    readonly delegate* unmanaged<int, int> close;
    readonly delegate* unmanaged<nint*, nint, delegate* unmanaged<nint, nint>, nint, int> startThread;
    readonly delegate* unmanaged<nint, nint*, int> joinThread;

    LinuxInstallFiles(nint library, int folder)
    {
        this.folder = folder;
        openAt = (delegate* unmanaged<int, byte*, int, int>)NativeLibrary.GetExport(library, "openat");
        status = (delegate* unmanaged<int, byte*, int, uint, byte*, int>)NativeLibrary.GetExport(library, "statx");
        readAt = (delegate* unmanaged<int, byte*, nint, long, nint>)NativeLibrary.GetExport(library, "pread");
        map = (delegate* unmanaged<nint, nint, int, int, int, long, nint>)NativeLibrary.GetExport(library, "mmap");
        unmap = (delegate* unmanaged<nint, nint, int>)NativeLibrary.GetExport(library, "munmap");
        close = (delegate* unmanaged<int, int>)NativeLibrary.GetExport(library, "close");

        // Before 2.34 the C library left its threads to a library of their own.
        if (NativeLibrary.TryGetExport(library, "pthread_create", out var start)
            && NativeLibrary.TryGetExport(library, "pthread_join", out var join))
        {
            startThread = (delegate* unmanaged<nint*, nint, delegate* unmanaged<nint, nint>, nint, int>)start;
            joinThread = (delegate* unmanaged<nint, nint*, int>)join;
        }
    }

    /// <summary>
    /// Null where the C library, or one of its calls (a C library older than 2018 lacks statx), is not there or not allowed.
    /// </summary>
    public static LinuxInstallFiles? Open(string folder)
    {
        if (RuntimeInformation.ProcessArchitecture is not (Architecture.X64 or Architecture.Arm64)
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "open", out var open))
            return null;
        var path = stackalloc byte[MostPath];
        if (!Has(library, ["openat", "statx", "pread", "mmap", "munmap", "close"]) || !Terminated(folder, path))
            return null;
        var handle = ((delegate* unmanaged<byte*, int, int>)open)(path, OpenPathOnly | CloseOnExec);
        if (handle < 0)
            return null;

        // An older sandbox refuses statx itself, where the class library's calls still have their way.
        var files = new LinuxInstallFiles(library, handle);
        if ((files.Status("."u8, out _, out _) & TypeMask) == FolderType)
            return files;
        files.Dispose();
        return null;
    }

    static bool Has(nint library, string[] calls)
    {
        foreach (var call in calls)
        {
            if (!NativeLibrary.TryGetExport(library, call, out _))
                return false;
        }
        return true;
    }

    public override long Length(ReadOnlySpan<byte> path)
    {
        var kind = Status(path, out var length, out var error);
        if (error is not (0 or NoEntry or NotAFolder))
            throw Failure(error);
        return (kind & TypeMask) == FileType ? length : -1;
    }

    /// <summary>False also where it cannot be looked at, as the class library has it.</summary>
    public override bool IsFolder(ReadOnlySpan<byte> path) => (Status(path, out _, out _) & TypeMask) == FolderType;

    public override byte[] Read(ReadOnlySpan<byte> path, long length)
    {
        var bytes = new byte[length];
        var file = OpenFile(path);
        try
        {
            fixed (byte* start = bytes)
            {
                for (long read = 0; read < length;)
                {
                    var more = ReadAt(file, start + read, length - read, read);
                    if (more <= 0)
                        throw more < 0 ? Failure() : new IOException("it ended before its size.");
                    read += more;
                }
            }
            return bytes;
        }
        finally
        {
            Close(file);
        }
    }

    /// <summary>Mapped: nothing is copied, and the loader then finds a library's pages in memory.</summary>
    public override ulong Hash(ReadOnlySpan<byte> path, int length)
    {
        if (length == 0)
            return InstallHash.Of([]);
        using var whole = Map(path, length);
        return InstallHash.Of(whole.Bytes(0, length));
    }

    public override MappedFile Map(ReadOnlySpan<byte> path, long length)
    {
        var file = OpenFile(path);
        try
        {
            var start = Map(file, length);
            return start != -1 ? new Mapped(this, start, length) : throw Failure();
        }
        finally
        {
            Close(file);
        }
    }

    sealed class Mapped(LinuxInstallFiles files, nint start, long length) : MappedFile(length)
    {
        protected override byte* Start => (byte*)start;

        public override void Dispose() => files.Unmap(start, Length);
    }

    /// <summary>
    /// On threads of the system's own: a thread of the class library hands control back only once the runtime has made it
    /// ready, a millisecond each at launch, where this one starts at once and makes itself ready beside the others.
    /// </summary>
    public override void Share(Action work, int helpers)
    {
        if (startThread == null)
        {
            base.Share(work, helpers);
            return;
        }
        var shared = new SharedWork(work);
        var handle = GCHandle.Alloc(shared);
        var threads = stackalloc nint[helpers];
        var started = 0;
        while (started < helpers && StartThread(&threads[started], GCHandle.ToIntPtr(handle)) == 0)
            started++;
        shared.Run();
        for (var i = 0; i < started; i++)
            JoinThread(threads[i]);
        handle.Free();
        shared.ThrowFault();
    }

    int StartThread(nint* thread, nint work) => startThread(thread, 0, &Run, work);

    void JoinThread(nint thread) => joinThread(thread, null);

    /// <remarks>Nothing may be thrown out of here: the runtime would end the program at once.</remarks>
    [UnmanagedCallersOnly]
    static nint Run(nint work)
    {
        ((SharedWork)GCHandle.FromIntPtr(work).Target!).Run();
        return 0;
    }

    /// <summary>The install's folder, held while the check asks about the files below it.</summary>
    public override void Dispose()
    {
        if (Interlocked.Exchange(ref folder, -1) is >= 0 and var held)
            Close(held);
    }

    /// <summary>The kind of what stands there and its length, or 0 and the system's error when it cannot be looked at.</summary>
    int Status(ReadOnlySpan<byte> path, out long length, out int error)
    {
        var name = stackalloc byte[MostPath];
        var found = stackalloc byte[StatusSize];
        Terminate(path, name);
        (length, error) = (-1, 0);
        if (status(folder, name, 0, AskType | AskSize, found) == 0)
        {
            length = *(long*)(found + SizeAt);
            return *(ushort*)(found + ModeAt);
        }
        error = Marshal.GetLastSystemError();
        return 0;
    }

    int OpenFile(ReadOnlySpan<byte> path)
    {
        var name = stackalloc byte[MostPath];
        Terminate(path, name);
        var file = openAt(folder, name, OpenReading | CloseOnExec);
        return file >= 0 ? file : throw Failure();
    }

    static void Terminate(ReadOnlySpan<byte> path, byte* into)
    {
        if (path.Length >= MostPath)
            throw new IOException("its path is too long.");
        path.CopyTo(new Span<byte>(into, MostPath));
        into[path.Length] = 0;
    }

    // The calls into the C library stand apart from the handlers around them: the ahead-of-time compiler leaves out a
    // method that calls native code from inside a try block, and the launch would then compile it.
    long ReadAt(int file, byte* into, long count, long at) => readAt(file, into, (nint)count, at);

    nint Map(int file, long length) => map(0, (nint)length, ProtectRead, MapPrivate, file, 0);

    void Unmap(nint start, long length) => unmap(start, (nint)length);

    void Close(int file) => close(file);

    static IOException Failure(int? error = null) =>
        new(Marshal.GetPInvokeErrorMessage(error ?? Marshal.GetLastSystemError()));

    /// <summary>The path in UTF-8 with a closing zero, converted by hand while it is ASCII, as the build's names are.</summary>
    static bool Terminated(string path, byte* into)
    {
        if (path.Length >= MostPath / 4)
            return false;
        for (var i = 0; i < path.Length; i++)
        {
            if (path[i] >= 0x80)
            {
                var length = Encoding.UTF8.GetBytes(path, new Span<byte>(into, MostPath - 1));
                into[length] = 0;
                return true;
            }
            into[i] = (byte)path[i];
        }
        into[path.Length] = 0;
        return true;
    }
}
