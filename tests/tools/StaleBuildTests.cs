/*
 * Checks that StaleBuild.Check throws when a library is older than a code file of its project.
 * Each case lays out projects in one temporary folder and empty libraries in another, with write
 * times set by hand, so that nothing hangs on the clock. Only the times and the project files
 * matter, not what the libraries contain.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>A tour refuses a build older than its code, which would show the pictures of the code as it was.</summary>
public sealed class StaleBuildTests : IDisposable
{
    /// <summary>
    /// Write dates a source one hour before this unless told otherwise, so only the changed file
    /// can be newer than the libraries.
    /// </summary>
    static readonly DateTime Built = new(2030, 6, 1, 9, 0, 0, DateTimeKind.Utc);

    readonly string sources = Directory.CreateTempSubdirectory("kelvane-sources-").FullName;
    readonly string built = Directory.CreateTempSubdirectory("kelvane-built-").FullName;

    public void Dispose()
    {
        Directory.Delete(sources, recursive: true);
        Directory.Delete(built, recursive: true);
    }

    /// <summary>
    /// With hoursLater at 1 the file is dated 10:00 against libraries of 9:00. Notes are no code,
    /// so a newer notes.md passes.
    /// </summary>
    [Theory]
    [InlineData("tools/playtest/tours/MessageTour.cs", 1, "Kelvane.Playtest.dll is older than tools/playtest/tours/MessageTour.cs")]
    [InlineData("src/desktop/Window.cs", 1, "Kelvane.dll is older than src/desktop/Window.cs")]
    [InlineData("tools/playtest/tours/MessageTour.cs", -1, null)]
    [InlineData("src/game/Story.cs", 1, null)]
    [InlineData("tools/playtest/notes.md", 1, null)]
    public void A_library_older_than_a_file_of_its_project_is_refused(string changed, int hoursLater, string? refused)
    {
        Write("tools/playtest/Kelvane.Playtest.csproj", "<Project />");
        Write("tools/playtest/tours/MessageTour.cs", "");
        // AssemblyName makes this project's library Kelvane.dll, not Kelvane.Desktop.dll.
        Write("src/desktop/Kelvane.Desktop.csproj", "<Project><AssemblyName>Kelvane</AssemblyName></Project>");
        // The game's library is not beside this build, so its code does not count.
        Write("src/game/Kelvane.Game.csproj", "<Project />");
        foreach (var library in (string[])["Kelvane.Playtest.dll", "Kelvane.dll"])
        {
            File.WriteAllText(Path.Combine(built, library), "");
            File.SetLastWriteTimeUtc(Path.Combine(built, library), Built);
        }
        // Has to come after the other writes, because it may replace MessageTour.cs and its time.
        Write(changed, "changed", Built.AddHours(hoursLater));

        var error = Record.Exception(() => StaleBuild.Check(built, sources));
        if (refused is null)
            Assert.Null(error);
        else
            Assert.Contains(refused, Assert.IsType<PlaytestException>(error).Message);
    }

    /// <summary>
    /// Passes as long as Check, given no source folder, does not throw.
    /// </summary>
    [Fact]
    public void A_build_far_from_any_sources_is_left_alone() => StaleBuild.Check(built);

    void Write(string file, string text, DateTime? at = null)
    {
        var path = Path.Combine(sources, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        File.SetLastWriteTimeUtc(path, at ?? Built.AddHours(-1));
    }
}
