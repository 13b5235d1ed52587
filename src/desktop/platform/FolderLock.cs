namespace Kelvane.Desktop;

/// <summary>Keeps a data folder to one running game. The system lifts the lock when the process ends, however it ends.</summary>
public sealed class FolderLock : IDisposable
{
    readonly FileStream file;

    public FolderLock(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new DesktopException($"Kelvane is already running on the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DesktopException($"Kelvane cannot write to its data folder {folder} ({error.Message})");
        }
    }

    public void Dispose() => file.Dispose();
}
