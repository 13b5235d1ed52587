using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvane.Desktop;

/// <summary>
/// Changes habits of the system's libraries that do not suit a game. A missing library is passed over.
/// </summary>
static unsafe class LinuxLibraries
{
    static bool returnsLargeBlocks;

    /// <summary>By default Xlib ends the process, for instance when a broken GL driver is tried.</summary>
    public static void SurviveDisplayErrors() => IgnoreErrors("libX11.so.6", "XSetErrorHandler");

    /// <summary>By default ALSA fills the terminal when there is no sound card.</summary>
    public static void SilenceSoundErrors() => IgnoreErrors("libasound.so.2", "snd_lib_error_set_handler");

    /// <summary>
    /// By default the C library keeps large blocks that are freed, and atlas pages come and go all the time. Set once, and
    /// before other threads allocate, since the C library does not promise the setting beside them.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (returnsLargeBlocks)
            return;
        returnsLargeBlocks = true;
        const int largeBlockOption = -3, largeBlock = 512 << 10;
        const int spareHeapOption = -1, spareHeap = 16 << 20;
        if (!NativeLibrary.TryLoad("libc.so.6", out var handle) || !NativeLibrary.TryGetExport(handle, "mallopt", out var setter))
            return;

        var set = (delegate* unmanaged[Cdecl]<int, int, int>)setter;
        set(largeBlockOption, largeBlock);

        // The first option pins this one at next to nothing. A software driver would then hand its working memory back to the
        // system and fault it in again in every frame, which makes drawing six times slower.
        set(spareHeapOption, spareHeap);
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
