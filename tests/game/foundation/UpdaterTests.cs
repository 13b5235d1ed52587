/*
 * Runs the resource updater against a local server and a cache whose manifest is written before
 * each test. A check compares the server's manifest with the local one and reports an outcome, a
 * file count and a total size; an update then fetches the files and reports those that failed. The
 * tests repeat the check after an update, because what it still counts shows whether the local
 * manifest was brought up to date correctly.
 */
using Kelvane.Resource;
using static Kelvane.Resource.E_CheckUpdate_ErrorCode;

namespace Kelvane.Tests;

public sealed class UpdaterTests : ResourceTest
{
    static string LocalManifest => LocationHelper.GetCachePath() + UpdateMgr.ManifestPath;

    public UpdaterTests()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LocalManifest)!);
        // Only the manifest is written, not the files it lists, so the updater has to judge by the
        // recorded hashes.
        File.WriteAllText(LocalManifest, Manifest(("/same", "1"), ("/data/changed", "1")));
    }

    static string Manifest(params (string Path, string Md5)[] files) => """{"assets":["""
        + string.Join(',', files.Select(file => $$"""{"subpath":"{{file.Path}}","md5":"{{file.Md5}}","size":10}""")) + "]}";

    (E_CheckUpdate_ErrorCode Outcome, int Count, long Size) Check(string serverManifest)
    {
        var outcomes = new List<(E_CheckUpdate_ErrorCode, int, long)>();
        Server.Serve(UpdateMgr.ManifestPath, serverManifest);
        // The state of an earlier check is dropped first, which lets one test check twice with the
        // same Root.
        Root.RelaseUpdate();
        Root.CheckUpdate((outcome, count, size, _) => outcomes.Add((outcome, count, size)));
        Pump();
        return Assert.Single(outcomes);
    }

    string[] UpdateAndListFailures()
    {
        string[]? failures = null;
        Root.StartUpdate((_, _, error) => failures = error);
        Pump();
        // If the update never reports its end, failures is still null and this line throws, so an
        // unfinished update cannot pass as one without failures.
        return [.. failures!.Select(url => url[Server.Url.Length..])];
    }

    [Fact]
    public void An_update_fetches_what_is_new_or_changed_and_the_next_check_finds_nothing()
    {
        var manifest = Manifest(("/same", "1"), ("/data/changed", "2"), ("/new", "1"));
        Server.Serve("/data/changed", "second");
        Server.Serve("/new", "first");

        // Two of the three files differ from the local manifest, at 10 each, which makes 20.
        Assert.Equal((haveUpdate, 2, 20), Check(manifest));
        Assert.Empty(UpdateAndListFailures());
        Assert.Equal("second", new Download(Root.GetLoadFileURL("/data/changed")).Text);
        Assert.Equal(manifest, File.ReadAllText(LocalManifest));
        Assert.Equal((doNotHaveUpdate, 0, 0), Check(manifest));
    }

    [Fact]
    public void The_packaged_manifest_lists_every_table()
    {
        File.Delete(LocalManifest);
        var packaged = File.ReadAllText(Root.GetBundlePath() + UpdateMgr.ManifestPath);

        var names = new VersionInfo(packaged).infos.Keys.Select(Path.GetFileNameWithoutExtension);
        Assert.Equal(Startup.TableNames.Order(), names.Order());
        // With the local manifest deleted, the comparison falls back on the packaged one, so
        // serving that same text must yield no update.
        Assert.Equal(doNotHaveUpdate, Check(packaged).Outcome);
    }

    [Fact]
    public void A_file_that_does_not_arrive_or_cannot_be_saved_is_still_owed()
    {
        var manifest = Manifest(("/data/changed", "2"), ("/new", "1"), ("/info", "1"));
        Server.Serve("/new", "first");
        Server.Serve("/info", "a folder has this name");

        Check(manifest);
        Assert.Equal(["/data/changed", "/info"], UpdateAndListFailures());
        Assert.False(File.Exists(Root.GetCachePath() + "/data/changed"));
        // Only /new was saved, so the two failed files are counted again and the size is 20, not
        // 30.
        Assert.Equal((haveUpdate, 2, 20), Check(manifest));
    }

    /// <summary>
    /// Cached files lie at the cache path with the subpath appended, so "-beside/file", which lacks
    /// the leading slash, would name a neighbouring folder. The doubled backslash is a JSON escape
    /// and reads as one.
    /// </summary>
    [Theory]
    [InlineData("/../PlayerPrefs.txt")]
    [InlineData("/data/../../PlayerPrefs.txt")]
    [InlineData(@"/..\\PlayerPrefs.txt")]
    [InlineData("-beside/file")]
    [InlineData("/C:/file")]
    public void A_manifest_that_points_outside_the_cache_is_refused(string path) =>
        Assert.Equal(error, Check(Manifest((path, "1"))).Outcome);

    /// <summary>
    /// The last three cases parse as JSON but break a rule of the manifest: a size is required, it
    /// is a whole number, and a subpath appears once.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("[]")]
    [InlineData("""{"assets":[{"subpath":"/a","md5":"1"}]}""")]
    [InlineData("""{"assets":[{"subpath":"/a","md5":"1","size":0.5}]}""")]
    [InlineData("""{"assets":[{"subpath":"/a","md5":"1","size":1},{"subpath":"/a","md5":"2","size":1}]}""")]
    public void A_malformed_manifest_ends_the_check_with_an_error(string text) => Assert.Equal(error, Check(text).Outcome);
}
