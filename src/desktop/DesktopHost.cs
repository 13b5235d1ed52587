namespace Kelvane.Desktop;

/// <summary>
/// The player's machine as the engine sees it. Making one claims the data folder, opens the window and launches the game.
/// </summary>
sealed class DesktopHost : IHost, IDisposable
{
    readonly CancellationTokenSource closing;
    readonly FolderLock folderLock;
    readonly Display display;
    readonly LogFile log;
    readonly Speakers speakers;
    readonly GameWindow window;

    /// <summary>The launch of the game, which goes on beside the opening of the window.</summary>
    readonly Task launching;

    /// <summary>The line that ends the game for the first content file found damaged, on whichever thread read it.</summary>
    string? damage;

    /// <summary>Once the start screen is up, a fault no longer keeps the game from starting, but from going on.</summary>
    bool started;

    public DesktopHost(CancellationTokenSource closing)
    {
        this.closing = closing;
        LinuxLibraries.ReturnLargeBlocks();
        folderLock = new(DataFolder);
        log = new(DataFolder);
        speakers = new();

        // The game is launched on another thread while this one opens the window, which is mostly waiting on the display.
        // Nothing here touches the game meanwhile, and the game asks nothing of the window until it is handed over.
        launching = Task.Run(() => KelvaneGame.Launch(this));
        Write(LogLevel.Info, $"{Install.CheckedNote}{Install.CheckMilliseconds:0.0} ms.");
        try
        {
            display = Display.Open(ScreenSize);
            window = new(display, closing, speakers);
        }
        catch
        {
            Abandon();
            throw;
        }
        Write(LogLevel.Info, $"Drawing with {display.DeviceName}.");
        if (Mixer is null)
            Write(LogLevel.Warning, "There is no sound device; the game runs silent.");
    }

    public (int Width, int Height) ScreenSize { get; } = ScreenShape.Parse(Settings.Screen);

    public string ContentFolder => Install.ContentFolder;
    public string DataFolder { get; } = Path.GetFullPath(Settings.DataFolder);
    public string CacheFolder => Path.Combine(DataFolder, "cache");

    public int Seed { get; } = Random.Shared.Next();
    public DateTimeOffset Now => DateTimeOffset.Now;
    public string SystemLanguage { get; } = Locale.Preferred();
    public Mixer? Mixer => speakers.Mixer;

    /// <summary>Plays the game until the window is closed.</summary>
    public void Run()
    {
        try
        {
            Precompiler.Start();
            launching.GetAwaiter().GetResult();
            window.Run();
        }
        catch (MissingContentException missing)
        {
            throw new DesktopException(damage ?? Stopping(missing.Message));
        }
        catch (Exception fault) when (LoadFault.Describe(fault) is { } line)
        {
            log.IsQuiet = true;
            Write(LogLevel.Fault, fault.ToString());
            throw new DesktopException(Stopping(line));
        }
        catch (Exception crash)
        {
            Write(LogLevel.Fault, crash.ToString());
            throw new DesktopException($"Kelvane had to stop; see {Path.Combine(DataFolder, LogFile.Name)}.");
        }
        finally
        {
            KelvaneGame.Close();
        }
        if (damage is not null)
            throw new DesktopException(damage);
    }

    /// <summary>
    /// Without a window the game is not played, but the launch may have begun to mend the save: it is let finish, and the
    /// save gets its few seconds, as when the window is closed. Only why the window would not open is told.
    /// </summary>
    void Abandon()
    {
        log.IsQuiet = true;
        try
        {
            launching.Wait();
        }
        catch (AggregateException)
        {
        }
        finally
        {
            KelvaneGame.Close();
        }
    }

    string Stopping(string reason) => (started ? "Kelvane cannot go on. " : "Kelvane cannot start. ") + reason;

    public void Write(LogLevel level, string message)
    {
        started |= message == Startup.ReadyNote;
        log.Write(level, message);
    }

    public void CheckContent(string file, ReadOnlySpan<byte> bytes)
    {
        if (Install.Damage(file, bytes) is not { } found)
            return;
        Interlocked.CompareExchange(ref damage, Stopping(found), null);
        log.IsQuiet = true;
        Write(LogLevel.Fault, found);
        Quit();
        throw new MissingContentException(found);
    }

    public void PlayMovie(string fileName) => window.PlayMovie(Path.Combine(ContentFolder, "movies", fileName));

    public void OpenLink(string url) => Links.Open(url);

    public void Quit() => closing.Cancel();

    public void Dispose()
    {
        window.Dispose();
        display.Dispose();
        log.Dispose();
        folderLock.Dispose();
    }
}
