namespace Kelvane.Desktop;

/// <summary>The log of this run, in the data folder beside that of the run before.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "kelvane.log";

    // A fault that comes back every frame must not fill the disk.
    const long SizeLimit = 8 << 20;

    readonly Lock gate = new();
    readonly FileStream file;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, Name);
        if (File.Exists(path))
            File.Copy(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
        file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}{Environment.NewLine}";
        lock (gate)
        {
            if (!file.CanWrite || file.Position > SizeLimit)
                return;
            if (level >= LogLevel.Error)
                Console.Error.Write(line);
            try
            {
                file.Write(System.Text.Encoding.UTF8.GetBytes(line));
            }
            catch (IOException)
            {
                // A full disk is no reason to stop playing.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            file.Dispose();
    }
}
