using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvane.Desktop;

/// <summary>
/// Changes habits of the system's libraries that do not suit a game. A missing library is passed over.
/// </summary>
static unsafe class LinuxLibraries
{
    /// <summary>By default Xlib ends the process, for instance when a broken GL driver is tried.</summary>
    public static void SurviveDisplayErrors() => IgnoreErrors("libX11.so.6", "XSetErrorHandler");

    /// <summary>By default ALSA fills the terminal when there is no sound card.</summary>
    public static void SilenceSoundErrors() => IgnoreErrors("libasound.so.2", "snd_lib_error_set_handler");

    /// <summary>By default the C library keeps large blocks that are freed, and atlas pages come and go all the time.</summary>
    public static void ReturnLargeBlocks()
    {
        const int thresholdOption = -3, threshold = 256 << 10;
        if (NativeLibrary.TryLoad("libc.so.6", out var handle) && NativeLibrary.TryGetExport(handle, "mallopt", out var setter))
            ((delegate* unmanaged[Cdecl]<int, int, int>)setter)(thresholdOption, threshold);
    }

    static void IgnoreErrors(string library, string setterName)
    {
        if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, setterName, out var setter))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<int>, void>)setter)(&Ignore);
    }

    // In the C convention the caller clears the arguments away, so one handler that reads none serves both.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Ignore() => 0;
}
