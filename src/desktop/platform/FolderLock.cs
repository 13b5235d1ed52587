namespace Kelvane.Desktop;

/// <summary>Keeps a data folder to one running game. The system lifts the lock when the process ends, however it ends.</summary>
public sealed class FolderLock : IDisposable
{
    readonly FileStream? file;

    public FolderLock(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);

            // For reading, which a read-only folder allows too.
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new DesktopException($"Kelvane is already running on the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Where no file can be made, no save can be overwritten either.
        }
    }

    public void Dispose() => file?.Dispose();
}
