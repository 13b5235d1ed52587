using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kelvane.Desktop;

// A request to end is treated as closing the window, so that the save in hand gets its few seconds; a second request is
// not held back, and ends the program at once.
var closing = new CancellationTokenSource();
var requests = 0;
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);

try
{
    Install.Check();
    return Play(closing);
}
catch (Exception error) when (LoadFault.Describe(error) is { } line)
{
    Console.Error.WriteLine("Kelvane cannot start. " + line);
    return 1;
}
catch (Exception error) when (error is DesktopException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

// Apart, and not inlined: compiling it loads the engine, whose file the install check must have seen first.
[MethodImpl(MethodImplOptions.NoInlining)]
static int Play(CancellationTokenSource closing)
{
    using var host = new DesktopHost(closing);
    host.Run();
    return 0;
}

void Close(PosixSignalContext signal)
{
    if (Interlocked.Increment(ref requests) > 1)
        return;
    signal.Cancel = true;
    closing.Cancel();
}
