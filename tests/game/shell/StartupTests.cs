/*
 * Follows the game from its first frame to the end of loading, with sound, damaged tables, missing
 * content and camera settings on the way. The tests build a GameDriver themselves instead of using
 * a shared base class, because they need to step through the loading or choose the folders and the
 * screen size. Progress is read from Startup.me: staticNum counts tables, preloaded tells that
 * loading is complete, and LoadingUI is the screen that covers it.
 */
using Kelvane.Data;
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// The cache and the content folder share this layout, so the same name gives a table's file in
    /// either.
    /// </summary>
    static string TableFile(string folder, string name) => Path.Combine(folder, "assets", "bytes", name + ".byte");

    [Fact]
    public void The_tables_arrive_one_a_frame_and_the_last_ends_the_loading()
    {
        using var game = new GameDriver();
        // After 23 frames 23 tables are in and the loading screen is still up; the 24th frame
        // takes it down.
        game.Step(23);
        Assert.True(Startup.me is { isLevelLoaded: true, staticNum: 23, LoadingUI.Active: true });

        game.Step();
        Assert.False(Startup.me.LoadingUI.Active);
        Assert.All(Startup.TableNames, name => Assert.NotNull(KDRoot.me.getTable(name)));
    }

    [Fact]
    public void Warming_up_the_templates_makes_no_sound()
    {
        using var game = new GameDriver();
        game.Until(() => Startup.me.preloaded);
        game.Wait(1);

        Assert.Empty(SoundManager.Me.SourceMap.Keys);
    }

    [Fact]
    public void Loading_the_game_scene_again_keeps_the_controller_and_completes_again()
    {
        using var game = new GameDriver();
        game.Until(() => Startup.me.preloaded);
        // The loading screen is put up by hand, so that only a second completion can take it down.
        Startup.me.LoadingUI.Active = true;
        World.LoadScene(SceneNames.Game);
        game.Step(2);

        Assert.False(Startup.me.LoadingUI.Active);
        Assert.All<Component?>(
            [Startup.me, Startup.me.mainCamera, Startup.me.ErrorInfo, Datapool.me, AdManager.instance, GameCenterManager.me],
            component => Assert.True(component.Exists()));
    }

    [Fact]
    public void Damaged_tables_are_named_on_a_loading_screen_that_stays()
    {
        using var game = new GameDriver();
        var (gun, language) = (TableFile(game.Host.CacheFolder, "gun"), TableFile(game.Host.CacheFolder, "language"));
        Directory.CreateDirectory(Path.GetDirectoryName(gun)!);
        // The damaged copies go into the cache, which is read before the content folder. One is
        // cut to its first 40 bytes; the other keeps its length but has its bytes reversed.
        File.WriteAllBytes(gun, File.ReadAllBytes(TableFile(game.Host.ContentFolder, "gun"))[..40]);
        File.WriteAllBytes(language, [.. File.ReadAllBytes(TableFile(game.Host.ContentFolder, "language")).Reverse()]);

        // The tables are read at launch, so the damage shows only after a relaunch. With two
        // tables unread the count stops at 22 and preloaded stays false.
        game.Relaunch();
        game.Wait(2);
        Assert.True(Startup.me is { staticNum: 22, preloaded: false, LoadingUI.Active: true });
        Assert.Contains("gun, language", game.Screen());
    }

    /// <summary>In a line, {0} is the content folder and {1} the cache folder.</summary>
    [Theory]
    [InlineData("content", "assets/bytes/level.byte", "level.byte is missing from {0}/assets/bytes.")]
    [InlineData("content", "assets", "assets is missing from {0}.")]
    [InlineData("cache", "assets/bytes/language.byte", "language.byte cannot be read from {1}/assets/bytes.")]
    public void Content_that_cannot_be_read_ends_the_game_with_its_line(string folder, string entry, string line)
    {
        using var content = new TempFolder();
        using var save = new TempFolder();
        var cache = Path.Combine(save.Path, "cache");
        InstallMirror.Make(HeadlessHost.BuiltContent, content.Path, folder == "content" ? entry : "", Damage.Missing);
        // The lock is held to the end of the test and is released before the save folder around it
        // is disposed, since using declarations are undone in reverse order.
        using var locked = folder == "cache" ? Lock(Path.Combine(cache, entry)) : null;

        var refusal = Assert.Throws<MissingContentException>(() =>
        {
            // The driver is built inside the lambda, so a refusal is caught whether it comes from
            // the launch or from a later frame.
            using var game = new GameDriver(new(save.Path) { ContentFolder = content.Path });
            game.Until(() => Startup.me.preloaded);
        });
        Assert.Equal(string.Format(line, content.Path, cache), refusal.Message);
    }

    /// <summary>A copy in the cache comes before the one in the content folder.</summary>
    static FileStream Lock(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // FileShare.None makes any other attempt to open the file fail while this stream is open.
        return new(file, FileMode.Create, FileAccess.Write, FileShare.None);
    }

    /// <summary>
    /// Against the first screen, the wider one lowers the world camera by 0.95 at the same size.
    /// The taller one raises the size to 11.7 and gives the interface 96.5 % of the height.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0, 9.6f, 1)]
    [InlineData(1536, 2048, -0.95f, 9.6f, 1)]
    [InlineData(1125, 2436, 0, 11.7f, 0.965f)]
    public void The_cameras_suit_the_screen(int width, int height, float y, float size, float interfaceHeight)
    {
        using var game = new GameDriver(new(Width: width, Height: height));
        game.Step();
        var (world, ui) = (Startup.me.mainCamera, Startup.me.UiCamera);
        Assert.Equal((y, size, interfaceHeight), (world.Position.Y, world.Size, ui.Viewport.Height));
    }
}
