/*
 * Checks downloads from a local test server, from files and from the time page, and how failures
 * end. Under the virtual clock a single Step sees a download through, so tests can step once and
 * read the result. The last test turns that clock off to show that frames then go on while a page
 * is still arriving. Reader holds the routine that waits on a download inside the game.
 */
using System.Collections;

namespace Kelvane.Tests;

public sealed class DownloadTests : EngineTest
{
    readonly LoopbackServer server = new();

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_routine_gets_a_page_in_the_frame_after_it_asked()
    {
        var reader = Spawn().AddComponent<Reader>();
        // The routine runs at once up to its yield, so Text stays null until the next frame; the
        // byte order mark at the front must not reach the text.
        reader.StartRoutine(reader.Read(server.Serve("/page", "\uFEFFnaïve 你好")));
        Assert.Null(reader.Text);

        Game.Step();
        Assert.Equal("naïve 你好", reader.Text);
    }

    [Fact]
    public void Files_are_found_by_their_plain_path_or_by_a_proper_address()
    {
        using var folder = new TempFolder();
        // A space, # and % are special in addresses: the plain path takes them literally, while
        // the Uri form escapes them and has its query ignored.
        folder.Write("C# 100%/a b.txt", "found");
        var path = folder["C# 100%/a b.txt"];

        Assert.Equal("found", new Download(Download.FilePrefix + path).Text);
        Assert.Equal("found", new Download(new Uri(path).AbsoluteUri + "?n=12").Text);
    }

    [Fact]
    public void The_time_page_tells_the_hosts_time_whatever_is_appended()
    {
        Game.Host.LaunchTime = DateTimeOffset.FromUnixTimeSeconds(1_900_000_000);
        Game.Wait(2);
        Assert.Equal("time=1900000002", new Download(Download.TimePage + "998417").Text);
    }

    [Fact]
    public void Whatever_goes_wrong_ends_as_an_error_without_bytes()
    {
        (string Url, string Reason)[] cases =
        [
            (server.Url + "/nowhere", "404"),
            (server.Serve("/large", new byte[101]), "larger"),
            (server.ServeRaw("/endless", [.. "HTTP/1.1 200 OK\r\n\r\n"u8, .. new byte[101]]), "larger"),
            (server.ServeRaw("/cut", [.. "HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nabc"u8]), ""),
            (server.ServeRaw("/garbled", [.. "nonsense\r\n\r\n"u8]), ""),
            (Download.FilePrefix + Path.Combine(Game.SaveFolder, "absent"), "absent"),
            ("ftp://localhost/file", "unknown kind"),
            ("http://", ""),
        ];

        foreach (var (url, reason) in cases)
        {
            // With a limit of 100, 101 bytes are one too many, even where, as for /endless, no
            // Content-Length announces them.
            using var download = new Download(url, sizeLimit: 100);
            Game.Step();
            Assert.Contains(reason, download.Error);
            Assert.Empty(download.Bytes);
        }
    }

    [Fact]
    public void A_stalled_page_times_out()
    {
        using var download = new Download(server.Stall("/slow"), TimeSpan.FromMilliseconds(100));
        Game.Step();
        Assert.Contains("timed out", download.Error);
    }

    [Fact]
    public void On_a_real_clock_the_game_goes_on_while_a_page_arrives()
    {
        Game.Host.HasVirtualClock = false;
        // Without a timeout only Dispose can end this download, which the server leaves half sent.
        var download = new Download(server.Stall("/slow"), Timeout.InfiniteTimeSpan);
        Assert.True(SpinWait.SpinUntil(() => download.Progress == 0.5f, TimeSpan.FromMinutes(1)));
        Game.Step();
        Assert.False(download.IsDone);

        download.Dispose();
        Assert.Contains("cancelled", download.Error);
    }

    sealed class Reader : Behaviour
    {
        public string? Text { get; private set; }

        public IEnumerator Read(string url)
        {
            using var download = new Download(url);
            yield return download;
            Text = download.Text;
        }
    }
}
