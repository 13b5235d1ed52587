using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kelvane.Tests;

/// <summary>A real HTTP server on a free port of this machine. A path that it has not been given is a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentDictionary<string, Func<Stream, Task>> pages = [];

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        Task.Run(Listen);
    }

    /// <summary>Without a closing slash.</summary>
    public string Url { get; }

    /// <summary>The path and query of every request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Answers the path with a text, and gives its address.</summary>
    public string Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    public string Serve(string path, byte[] body) => ServeRaw(path, [.. Head("200 OK", body.Length), .. body]);

    /// <summary>Answers with exactly these bytes and hangs up.</summary>
    public string ServeRaw(string path, byte[] reply) => Route(path, stream => stream.WriteAsync(reply).AsTask());

    /// <summary>Sends the first half of a reply and then nothing more.</summary>
    public string Stall(string path) => Route(path, async stream =>
    {
        await stream.WriteAsync((byte[])[.. Head("200 OK", 8), .. "half"u8]);
        await Task.Delay(Timeout.Infinite, closing.Token);
    });

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    static byte[] Head(string status, int length) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n");

    string Route(string path, Func<Stream, Task> answer)
    {
        pages[path] = answer;
        return Url + path;
    }

    async Task Listen()
    {
        while (!closing.IsCancellationRequested)
            _ = Answer(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var reader = new StreamReader(stream);
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;

        Requests.Enqueue(target);
        if (pages.TryGetValue(target.Split('?')[0], out var answer))
            await answer(stream);
        else
            await stream.WriteAsync(Head("404 Not Found", 0));
    }
}
