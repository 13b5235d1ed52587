/*
 * Runs the resource queue behind Root against the loopback server and checks what each callback is
 * told. A test registers paths on Server, queues requests with Note as the callback, then calls
 * Pump to step the game and the queue together. Note appends to answers in the order the callbacks
 * run, so the assertions check order as well as content. An answer asserted before any Pump has to
 * come from within the call that made the request.
 */
using System.IO.Compression;
using Kelvane.Resource;
using static Kelvane.Resource.E_Resource_ErrorCode;

namespace Kelvane.Tests;

public sealed class ResourceQueueTests : ResourceTest
{
    readonly List<(object? Value, E_Resource_ErrorCode Result, string Message, object? Attached)> answers = [];

    void Note(string url, object? value, E_Resource_ErrorCode result, string message, object? obj) =>
        answers.Add((value, result, message, obj));

    [Fact]
    public void Requests_for_one_address_share_one_transfer_and_then_the_cache()
    {
        var url = Server.Serve("/a", "A");
        Root.AddRequest(url, "txt", Note, 1);
        Root.AddRequest(url, "bin", Note, 2);
        Pump();
        // No Pump follows, so the cached answer has to arrive inside this call. The second request
        // asked for bin yet expects the same string, because it shares the transfer begun as txt.
        Root.AddRequest(url, "txt", Note, 3);

        Assert.Equal([("A", 2), ("A", 2), ("A", 3)], answers.Select(answer => ((string?)answer.Value, (int)answer.Attached!)));
        Assert.Single(Server.Requests);
    }

    [Fact]
    public void A_refused_request_is_answered_at_once()
    {
        Root.AddRequest("", "bin", Note, null);
        Root.AddRequest(Server.Url, "png", Note, null);
        Assert.Equal([Url_Null, Resource_Null], answers.Select(answer => answer.Result));

        // The frames give a wrongly queued request the chance to reach the server before its list
        // is checked.
        Pump();
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void A_failure_is_not_cached()
    {
        // Nothing is served at this path yet, so the first transfer fails; the same address is
        // served only for the second request.
        Root.AddRequest(Server.Url + "/a", "txt", Note, null);
        Pump();
        Root.AddRequest(Server.Serve("/a", "A"), "txt", Note, null);
        Pump();
        Assert.Equal([(null, Fail), ("A", Success)], answers.Select(answer => ((string?)answer.Value, answer.Result)));
    }

    [Fact]
    public void Removal_cancels_what_waits_and_what_runs_and_the_queue_goes_on()
    {
        string[] urls = [Server.Stall("/a"), Server.Serve("/b", "B"), Server.Serve("/c", "C")];
        foreach (var url in urls)
            Root.AddRequest(url, "txt", Note, null);
        // No frame has run, yet the first address must count as downloading and the second as
        // waiting.
        Root.Remove(urls[0]);
        Root.Remove(urls[1]);
        Pump();

        Assert.Equal(
            ["Cancel at Downlading", "Cancel at Waiting", "Resource download Success."],
            answers.Select(answer => answer.Message));
    }

    [Fact]
    public void A_callback_that_throws_is_a_fault_but_stops_nobody_else()
    {
        Root.AddRequest(Server.Serve("/a", "A"), "txt", (_, _, _, _, _) => throw new InvalidOperationException("boom"), null);
        Root.AddRequest(Server.Url + "/a", "txt", Note, null);
        Root.AddRequest(Server.Serve("/b", "B"), "txt", Note, null);
        Pump(2);
        Assert.Contains("boom", Game.Host.Faults.Dequeue());

        Pump();
        // A arrives although the earlier callback for the same address threw, and B shows that the
        // next transfer still starts.
        Assert.Equal(["A", "B"], answers.Select(answer => answer.Value));
    }

    [Fact]
    public void A_bundle_gives_its_first_file_and_anything_else_fails()
    {
        var archive = new MemoryStream();
        // Both must be closed before ToArray, since the archive writes its directory on disposal;
        // a MemoryStream still gives its bytes once closed.
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("main").Open())
            entry.Write([1, 2, 3]);

        Root.AddRequest(Server.Serve("/good", archive.ToArray()), "ab", Note, null);
        Root.AddRequest(Server.Serve("/bad", "not an archive"), "ab", Note, null);
        Pump();

        Assert.Equal(new byte[] { 1, 2, 3 }, answers[0].Value);
        Assert.Equal(Fail, answers[1].Result);
    }

    [Fact]
    public void A_group_reports_once_with_cached_failed_and_fresh_addresses_in_order()
    {
        string[] urls = [Server.Serve("/cached", "A"), Server.Url + "/missing", Server.Serve("/fresh", "C")];
        // Fills the cache before the group exists; a null callback is accepted.
        Root.AddRequest(urls[0], "txt", null, null);
        Pump();

        var reports = new List<(string[] Success, string[] Error)>();
        Root.addGroup("group", (_, success, error) => reports.Add((success, error)));
        foreach (var url in urls)
            Root.addRequest("group", url, "txt", Note, null);
        Root.Start("group");
        Root.addRequest("group", Server.Url + "/late", "txt", Note, null);
        Pump();

        var report = Assert.Single(reports);
        Assert.Equal([urls[0], urls[2]], report.Success);
        Assert.Equal([urls[1]], report.Error);
        // Index 0 is the cached address, answered before the late request is refused; the other
        // two need frames.
        Assert.Equal("can't add to group, group state is not propare.", answers[1].Message);
        Assert.Equal(new GroupProgress(3, 3, 0, 1), Root.GroupProgress("group"));
    }

    [Fact]
    public void A_removed_group_falls_silent()
    {
        Root.addGroup("group", (_, _, _) => Assert.Fail("The group reported."));
        Root.addRequest("group", Server.Stall("/a"), "txt", Note, null);
        Root.addRequest("group", Server.Serve("/b", "B"), "txt", Note, null);
        Root.Start("group");
        Root.removeGroup("group");
        Pump();

        // Unlike Remove, which answers with a cancel message, removing a group answers nobody.
        Assert.Empty(answers);
        Assert.DoesNotContain("/b", Server.Requests);
    }
}
