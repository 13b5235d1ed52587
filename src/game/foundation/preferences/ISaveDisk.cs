namespace Kelvane;

/// <summary>
/// Everything that the save layer asks of the disk, and no more, so that a test can stand behind it and play what a power
/// cut leaves. A call that fails throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>, naming the
/// step and its cause.
/// </summary>
interface ISaveDisk
{
    bool FileExists(string path);

    bool FolderExists(string path);

    /// <summary>
    /// Makes the folder, and its parents, and flushes each new one into the folder that holds it. Throws
    /// <see cref="FolderNotOpenedException"/> once all are made when a folder that holds a new one could not be opened.
    /// </summary>
    void MakeFolder(string path);

    byte[] Read(string path);

    /// <summary>Makes the file, or empties it, for writing.</summary>
    IDiskFile Create(string path);

    /// <summary>Renames over whatever the new name holds. The folder is to be flushed before the rename is sure to last.</summary>
    void Rename(string from, string to);

    /// <summary>
    /// Waits until the names in the folder, such as those of a rename, are on the disk. Throws
    /// <see cref="FolderNotOpenedException"/> where this program may not open the folder.
    /// </summary>
    void FlushFolder(string folder);

    void Delete(string path);

    /// <summary>What a symbolic link at the path holds, or null where there is no link.</summary>
    string? LinkTarget(string path);

    /// <summary>The file at the end of a chain of links. Links in a loop throw <see cref="IOException"/>.</summary>
    string FinalTarget(string path);
}

/// <summary>A file open for writing. Its flush is made on its own handle, the one that hears whether its bytes arrived.</summary>
interface IDiskFile : IDisposable
{
    void Write(ReadOnlySpan<byte> content);

    /// <summary>Returns once the bytes written are on the disk.</summary>
    void Flush();
}

/// <summary>
/// A folder that this program may not open, such as one without leave to read it, and so cannot flush. For the save's own
/// folder that is a failed save like any other; for the folder that holds it, it is a promise that no try can keep.
/// </summary>
sealed class FolderNotOpenedException(string message) : IOException(message);
