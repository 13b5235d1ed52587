namespace Kelvane.Tests;

/// <summary>Starts the real program from a copy of its install that lacks one file.</summary>
public sealed class InstallTests : IDisposable
{
    readonly TempFolder install = new();
    readonly TempFolder data = new();
    readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
        install.Dispose();
    }

    [Theory]
    [InlineData("content/fonts/Play-Bold.ttf", "The font Play-Bold.ttf is missing from {0}/content/fonts.")]
    [InlineData("content/fonts/NotoSansSC-Bold.otf", "The font NotoSansSC-Bold.otf is missing from {0}/content/fonts.")]
    [InlineData("content", "Its content folder {0}/content is missing.")]
    [InlineData("libSDL3.so", "libSDL3.so is missing from {0}.")]
    [InlineData("libSkiaSharp.so", "libSkiaSharp.so is missing from {0}.")]
    public void A_broken_install_says_in_one_line_what_it_lacks(string missing, string line)
    {
        Mirror(AppContext.BaseDirectory, install.Path, missing);

        using var game = new Child(
            "dotnet",
            [install["Kelvane.dll"]],
            ("DISPLAY", display.Name), ("WAYLAND_DISPLAY", null), ("KELVANE_DATA_DIR", data.Path));

        Assert.Equal(1, game.ExitCode());
        Assert.Equal("Kelvane cannot start. " + string.Format(line, install.Path), game.Errors.TrimEnd());
    }

    /// <summary>
    /// Links to what the build put out, all but the entry named. The program itself is copied: the runtime would follow a
    /// link to it, and take the folder of its target for the install.
    /// </summary>
    static void Mirror(string from, string to, string missing)
    {
        var (first, rest) = missing.Split('/', 2) is [var head, var tail] ? (head, tail) : (missing, null);
        Directory.CreateDirectory(to);
        foreach (var source in Directory.EnumerateFileSystemEntries(from))
        {
            var (name, target) = (Path.GetFileName(source), Path.Combine(to, Path.GetFileName(source)));
            if (name == first && rest is null)
                continue;
            if (name == first)
                Mirror(source, target, rest!);
            else if (name == "Kelvane.dll")
                File.Copy(source, target);
            else if (Directory.Exists(source))
                Directory.CreateSymbolicLink(target, source);
            else
                File.CreateSymbolicLink(target, source);
        }
    }
}
