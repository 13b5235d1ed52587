namespace Kelvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A defect of the game itself. Play goes on, but any test or playtest that meets one fails.</summary>
    Fault,
}

/// <summary>Notes for the developer; the player never sees them.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Fault(string message) => Write(LogLevel.Fault, message);

    public static void Fault(Exception exception) => Fault(exception.ToString());

    /// <summary>Runs game code so that an exception in it is logged and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    // Tools use parts of the game without launching it, and so without a host.
    static void Write(LogLevel level, string message) => App.Host?.Write(level, message);
}
