using System.Reflection;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvane.Desktop;

/// <summary>What comes with the game. Without a piece of it the game cannot start, and says which.</summary>
static class Install
{
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    static string Folder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>The native libraries and the content folder. The engine tells of a font missing from it as it loads.</summary>
    public static void Check()
    {
        Require("SDL3", typeof(SDL3).Assembly);
        Require("libSkiaSharp", typeof(SKObject).Assembly);
        if (!Directory.Exists(ContentFolder))
            throw new DesktopException($"Kelvane cannot start. Its content folder {ContentFolder} is missing.");
    }

    // Found the way that the library's own calls will find it.
    static void Require(string name, Assembly caller)
    {
        if (NativeLibrary.TryLoad(name, caller, null, out _))
            return;
        var file = FileName(name);
        var fault = File.Exists(Path.Combine(Folder, file)) ? "cannot be loaded from" : "is missing from";
        throw new DesktopException($"Kelvane cannot start. {file} {fault} {Folder}.");
    }

    static string FileName(string name) => OperatingSystem.IsWindows()
        ? name + ".dll"
        : (name.StartsWith("lib", StringComparison.Ordinal) ? name : "lib" + name) + (OperatingSystem.IsMacOS() ? ".dylib" : ".so");
}
