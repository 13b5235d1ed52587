using System.Text;

namespace Kelvane.Desktop;

/// <summary>
/// The log of this run, in the data folder beside that of the run before. A folder that is read-only or full is no reason to
/// stop playing: the log then goes to standard error.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "kelvane.log";

    // A fault that comes back every frame must not fill the disk.
    const long SizeLimit = 8 << 20;

    readonly Lock gate = new();

    FileStream? file;
    long written;

    /// <summary>Once the game ends with a line of its own, the faults that follow from the same cause stay in the file.</summary>
    public bool IsQuiet { get; set; }

    public LogFile(string folder) => Try(() =>
    {
        var path = Path.Combine(folder, Name);
        if (File.Exists(path))
            File.Copy(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
        file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    });

    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}{Environment.NewLine}";
        lock (gate)
        {
            if ((written += line.Length) > SizeLimit)
                return;
            Try(() => file?.Write(Encoding.UTF8.GetBytes(line)));
            if (!IsQuiet && (file is null || level >= LogLevel.Error))
                Console.Error.Write(line);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Dispose();
            Console.Error.WriteLine($"The log cannot be written, and goes on here: {error.Message}");
        }
    }
}
