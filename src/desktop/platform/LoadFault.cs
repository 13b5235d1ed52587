using System.Text.RegularExpressions;

namespace Kelvane.Desktop;

/// <summary>
/// A file beside the program that passed the install's check, and still is not what the game was built with: a library that
/// lacks what the game calls, or an assembly that the runtime will not load. The runtime's own words name neither the file
/// nor the cause.
/// </summary>
static partial class LoadFault
{
    /// <summary>The line that names the file and what is wrong with it, or null if the fault is of another kind.</summary>
    public static string? Describe(Exception fault) => fault switch
    {
        // The binding asks the library for its version before any other call.
        TypeInitializationException { TypeName: "SkiaSharp.SkiaApi", InnerException: InvalidOperationException wrong } =>
            $"{Install.LibraryFile("libSkiaSharp")} in {Install.Folder} is of another version: {wrong.Message}",
        TypeInitializationException { InnerException: { } inner } => Describe(inner),
        EntryPointNotFoundException missing when EntryPoint().Match(missing.Message) is { Success: true } match =>
            $"{Install.LibraryFile(match.Groups["library"].Value)} in {Install.Folder} lacks {match.Groups["entry"].Value}, "
            + "which the game calls: it is of another version.",
        EntryPointNotFoundException missing => $"A library in {Install.Folder} lacks what the game calls: {missing.Message}",
        DllNotFoundException missing => $"A library in {Install.Folder} cannot be loaded: {missing.Message}",
        BadImageFormatException or FileLoadException or FileNotFoundException when AssemblyOf(fault) is { } assembly =>
            $"{assembly}.dll cannot be loaded from {Install.Folder}: it is damaged, or of another version.",
        _ => null,
    };

    /// <summary>The assembly's simple name, when the runtime says which one it could not load.</summary>
    static string? AssemblyOf(Exception fault)
    {
        var name = fault switch
        {
            BadImageFormatException image => image.FileName,
            FileLoadException load => load.FileName,
            FileNotFoundException notFound when notFound.Message.StartsWith("Could not load file or assembly", StringComparison.Ordinal) =>
                notFound.FileName,
            _ => null,
        };
        var simple = Path.GetFileName(name?.Split(',')[0].Trim());
        return string.IsNullOrEmpty(simple) ? null
            : simple.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) ? simple[..^".dll".Length]
            : simple;
    }

    [GeneratedRegex("entry point named '(?<entry>[^']+)' in shared library '(?<library>[^']+)'")]
    private static partial Regex EntryPoint();
}
