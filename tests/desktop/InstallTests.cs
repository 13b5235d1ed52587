/*
 * Checks that a damaged install is refused with one clear line of text. Each case has
 * InstallMirror set up an install in a temporary folder with one entry missing, cut short, altered
 * or swapped, starts the real program from it as a child process, and compares the exit code and
 * the error output with what is expected. The install it starts from is either the project's own
 * build or a published game, which all cases share through PublishedGame. The last test starts
 * that published game undamaged and follows its log until the start screen is up.
 */
using System.Diagnostics;
using System.Globalization;
using Kelvane.Content;
using Kelvane.Desktop;

namespace Kelvane.Tests;

/// <summary>
/// The game as <c>dotnet publish</c> makes it, published once for all the tests that want it. After the everyday build that
/// takes five to seven seconds, also the first time.
/// </summary>
public sealed class PublishedGame : IDisposable
{
    readonly TempFolder folder = new();
    readonly Lazy<string> published;

    /// <summary>
    /// Publishing waits until Folder is first read, so a run that picks only cases on the built
    /// game never pays for it. Lazy runs the delegate once and also keeps an exception: if the
    /// publish fails, each later case that reads Folder gets the same failure without a second
    /// attempt.
    /// </summary>
    public PublishedGame() => published = new(() =>
    {
        // Without node reuse, no MSBuild worker process stays behind after the command has ended.
        Child.Run("dotnet", ["publish", "-c", "Release", Workspace.Find()["src/desktop"], "-o", folder.Path, "-nodeReuse:false"]);
        return folder.Path;
    });

    public string Folder => published.Value;

    /// <summary>
    /// xunit calls this after the last test of the class. It does not read published.Value, so
    /// cleaning up cannot set off a publish that no test wanted.
    /// </summary>
    public void Dispose() => folder.Dispose();
}

/// <summary>Starts the real program from a copy of its install that lacks one file, or holds one cut short.</summary>
public sealed class InstallTests(PublishedGame publishedGame) : IClassFixture<PublishedGame>, IDisposable
{
    /// <summary>
    /// Names for the first argument of the rows below; attributes take only constants, hence const.
    /// </summary>
    const bool Built = false, Published = true;

    /// <summary>
    /// The program's own build, which the tests' folder only resembles: the list there is made from the tests' references.
    /// </summary>
    static readonly string BuiltGame = Workspace.Find()[
        $"artifacts/bin/Kelvane.Desktop/{Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory))}"];

    /// <summary>
    /// xunit makes a new instance of the class for each case, so no install, data folder or display
    /// carries over from one case to the next.
    /// </summary>
    readonly TempFolder install = new();
    readonly TempFolder data = new();
    readonly VirtualDisplay display = new();

    /// <summary>
    /// Each test holds its game in a using variable, so the child process is disposed of before the
    /// folders and the display that it was using.
    /// </summary>
    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
        install.Dispose();
    }

    /// <summary>In a line: {0} is the install's folder, {1} the bytes left of the entry and {2} the bytes that it had.</summary>
    [Theory]
    [InlineData(Built, "content/fonts/Play-Bold.ttf", Damage.Missing, "Play-Bold.ttf is missing from {0}/content/fonts.")]
    [InlineData(Built, "content/fonts/NotoSansSC-Bold.otf", Damage.Missing,
        "NotoSansSC-Bold.otf is missing from {0}/content/fonts.")]
    [InlineData(Built, "content", Damage.Missing, "Its content folder {0}/content is missing.")]
    [InlineData(Built, "content/assets", Damage.Missing, "assets is missing from {0}/content.")]
    [InlineData(Built, "content/assets/bytes/level.byte", Damage.Missing, "level.byte is missing from {0}/content/assets/bytes.")]
    [InlineData(Built, "content/assets/bytes/level.byte", Damage.CutInHalf,
        "level.byte is damaged in {0}/content/assets/bytes: it has {1} bytes instead of {2}.")]
    [InlineData(Built, "libSDL3.so", Damage.Missing, "libSDL3.so is missing from {0}.")]
    [InlineData(Built, "libSDL3.so", Damage.CutTo1000Bytes, "libSDL3.so is damaged in {0}: it has 1,000 bytes instead of {2}.")]
    [InlineData(Built, "libSDL3.so", Damage.CutInHalf, "libSDL3.so is damaged in {0}: it has {1} bytes instead of {2}.")]
    [InlineData(Built, "libSkiaSharp.so", Damage.Missing, "libSkiaSharp.so is missing from {0}.")]
    [InlineData(Built, "libSkiaSharp.so", Damage.CutInHalf,
        "libSkiaSharp.so is damaged in {0}: it has {1} bytes instead of {2}.")]
    [InlineData(Built, "Kelvane.Engine.dll", Damage.CutInHalf,
        "Kelvane.Engine.dll is damaged in {0}: it has {1} bytes instead of {2}.")]
    [InlineData(Built, "Kelvane.files", Damage.Missing, "Kelvane.files is missing from {0}.")]
    [InlineData(Built, "Kelvane.files", Damage.CutInHalf, "Kelvane.files is damaged in {0}.")]
    [InlineData(Built, "Kelvane.files", Damage.OneByteChanged, "Kelvane.files is damaged in {0}.")]
    [InlineData(Published, "content/assets/bytes/level.byte", Damage.Missing,
        "level.byte is missing from {0}/content/assets/bytes.")]
    [InlineData(Published, "libSDL3.so", Damage.CutTo1000Bytes,
        "libSDL3.so is damaged in {0}: it has 1,000 bytes instead of {2}.")]
    [InlineData(Published, "libSkiaSharp.so", Damage.CutInHalf,
        "libSkiaSharp.so is damaged in {0}: it has {1} bytes instead of {2}.")]
    [InlineData(Published, "Kelvane.files", Damage.Missing, "Kelvane.files is missing from {0}.")]
    public void A_broken_install_says_in_one_line_what_is_wrong_before_it_loads_anything(
        bool published, string entry, Damage damage, string line)
    {
        // The source stays whole, and is needed again below for the size that the entry had before
        // the damage.
        var from = published ? publishedGame.Folder : BuiltGame;
        InstallMirror.Make(from, install.Path, entry, damage);

        using var game = Start(install.Path, published);

        // A missing entry has no length to read, and the rows for it use only {0}, so two blanks
        // fill the other places. Otherwise {1} is the length in the damaged install and {2} that
        // in the source.
        string[] sizes = damage == Damage.Missing ? ["", ""] : [Size(install.Path, entry), Size(from, entry)];
        Assert.Equal(1, game.ExitCode());
        // The whole of the error output is compared, less its trailing white space, so a stack
        // trace or a second message fails the case too.
        Assert.Equal("Kelvane cannot start. " + string.Format(line, [install.Path, .. sizes]), game.Errors.TrimEnd());
    }

    /// <summary>
    /// One bit changed in the middle keeps the size, which is what a failing disk leaves. The code and the tables are checked
    /// before the window opens; the rest as the game first reads it, before or after its start screen is up.
    /// </summary>
    [Theory]
    [InlineData(Built, "content/assets/bytes/level.byte", "Kelvane cannot start. level.byte is damaged in {0}/content/assets/bytes.")]
    [InlineData(Built, "Kelvane.Game.dll", "Kelvane cannot start. Kelvane.Game.dll is damaged in {0}.")]
    [InlineData(Built, "libSDL3.so", "Kelvane cannot start. libSDL3.so is damaged in {0}.")]
    [InlineData(Built, "content/fonts/Play-Bold.ttf", "Kelvane cannot start. Play-Bold.ttf is damaged in {0}/content/fonts.")]
    [InlineData(Built, "content/art/brand/0.png", "Kelvane cannot start. 0.png is damaged in {0}/content/art/brand.")]
    [InlineData(Built, "content/art/brand/0.atlas", "Kelvane cannot start. 0.atlas is damaged in {0}/content/art/brand.")]
    [InlineData(Built, "content/sound/1.wav", "Kelvane cannot start. 1.wav is damaged in {0}/content/sound.")]
    [InlineData(Built, "content/bgm/bg1.wav", "Kelvane cannot start. bg1.wav is damaged in {0}/content/bgm.")]
    [InlineData(Built, "content/art/town/0.png", "Kelvane cannot go on. 0.png is damaged in {0}/content/art/town.")]
    [InlineData(Published, "content/assets/bytes/gun.byte", "Kelvane cannot start. gun.byte is damaged in {0}/content/assets/bytes.")]
    [InlineData(Published, "libSkiaSharp.so", "Kelvane cannot start. libSkiaSharp.so is damaged in {0}.")]
    [InlineData(Published, "content/fonts/NotoSansSC-Bold.otf",
        "Kelvane cannot start. NotoSansSC-Bold.otf is damaged in {0}/content/fonts.")]
    public void A_file_of_its_size_with_other_bytes_ends_the_game_in_one_line(bool published, string entry, string line)
    {
        // The length stays right here, so the program has to notice the bytes themselves;
        // accordingly the expected lines name no sizes.
        InstallMirror.Make(published ? publishedGame.Folder : BuiltGame, install.Path, entry, Damage.OneByteChanged);

        using var game = Start(install.Path, published);

        Assert.Equal(1, game.ExitCode());
        Assert.Equal(string.Format(line, install.Path), game.Errors.TrimEnd());
    }

    /// <summary>A file swapped for another and listed anew passes the check, and is still not what the game was built with.</summary>
    [Theory]
    [InlineData("libSDL3.so", "libSkiaSharp.so", "Kelvane cannot start. libSDL3.so in {0} lacks SDL_",
        ", which the game calls: it is of another version.")]
    [InlineData("libSkiaSharp.so", "libSDL3.so", "Kelvane cannot start. libSkiaSharp.so in {0} is of another version: ", ").")]
    [InlineData("Kelvane.Game.dll", "Kelvane.Engine.dll",
        "Kelvane cannot start. Kelvane.Game.dll cannot be loaded from {0}: it is damaged, or of another version.", "")]
    public void Another_library_or_assembly_in_the_place_of_one_says_which_in_one_line(
        string entry, string replacement, string start, string end)
    {
        // The replacement comes from the same build, so it is an intact file under the wrong name
        // and not a broken one.
        InstallMirror.Swap(BuiltGame, install.Path, entry, Path.Combine(BuiltGame, replacement));

        using var game = Start(install.Path, Built);

        var errors = game.Errors.TrimEnd();
        Assert.Equal(1, game.ExitCode());
        // Only the start and the end of the message are compared below, since the middle differs
        // with what is found lacking. This line therefore has to make sure that nothing in between
        // breaks it in two.
        Assert.DoesNotContain('\n', errors);
        Assert.StartsWith(string.Format(start, install.Path), errors);
        Assert.EndsWith(end, errors);
    }

    /// <summary>
    /// The shared published folder is started as it is, without a mirror. What the game writes goes
    /// to this test's own data folder, through KELVANE_DATA_DIR.
    /// </summary>
    [Fact]
    public void The_published_game_passes_its_own_check_and_reaches_the_start_screen()
    {
        using var game = Start(publishedGame.Folder, Published);

        // Looks at the log every 50 ms. The pause is the loop's last part, so the two checks in
        // the body come before each wait.
        for (var waiting = Stopwatch.StartNew(); !Log().Contains(Startup.ReadyNote); Thread.Sleep(50))
        {
            // A game that has ended will never write the note; failing here shows its own errors
            // at once, where the time limit would only say that nothing came.
            if (game.HasExited)
                Assert.Fail($"The game ended: {game.Errors}");
            Assert.True(waiting.Elapsed < Child.Patience, "It does not reach the start screen.");
        }
        // Reaching the start screen is not enough: asked to end, the game must also leave with
        // code 0.
        Assert.Equal(0, game.Terminate());
    }

    /// <summary>A published game brings its own runtime, and starts without one.</summary>
    Child Start(string folder, bool published)
    {
        (string, string?)[] environment = [("DISPLAY", display.Name), ("WAYLAND_DISPLAY", null), ("KELVANE_DATA_DIR", data.Path)];
        // The published program is started directly, while the built one is a dll that the dotnet
        // command has to run.
        return published
            ? new(Path.Combine(folder, "Kelvane"), [], environment)
            : new("dotnet", [Path.Combine(folder, "Kelvane.dll")], environment);
    }

    /// <summary>
    /// Gives the length with commas between the thousands whatever the machine's language, as in
    /// "1,000", which some of the expected lines spell out.
    /// </summary>
    static string Size(string folder, string entry) =>
        new FileInfo(Path.Combine(folder, entry)).Length.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives an empty text until the game has made its log, so polling can begin as soon as the
    /// process is started.
    /// </summary>
    string Log()
    {
        if (!File.Exists(data[LogFile.Name]))
            return "";
        // The game may still be writing to the log, so the file is shared for writing as well as
        // reading.
        using var log = new FileStream(data[LogFile.Name], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(log).ReadToEnd();
    }
}
