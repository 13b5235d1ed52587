/*
 * Fetches the bytes in the background: Transfer picks the web or the file reader by the address,
 * and both hand their stream to ReadAll, which enforces the size limit and publishes progress. A
 * fault while reading becomes an Outcome carrying its message, so Poll can take the task's result
 * without catching anything.
 */
namespace Kelvane.Engine;

// Everything in this file runs off the main thread.
public sealed partial class Download
{
    const int ChunkSize = 64 << 10;

    // Lazy, because a run that reads nothing but files need not load the network stack.
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>
    /// Poll reads this on the main thread too; it depends on Url alone, which is fixed at
    /// construction.
    /// </summary>
    bool IsWeb => HasScheme("http:") || HasScheme("https:");

    bool HasScheme(string scheme) => Url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase);

    async Task<Outcome> Transfer(TimeSpan timeout)
    {
        // One token serves both ends: Dispose cancels the source it is linked to, and the time
        // limit cancels this one.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token);
        deadline.CancelAfter(timeout);
        try
        {
            return new Outcome(await (IsWeb ? ReadPage(deadline.Token) : ReadFile(deadline.Token)), null);
        }
        catch (OperationCanceledException)
        {
            // Dispose lands here too, but it has already stored its own outcome, so this text is
            // not the one reported then.
            return new Outcome([], "The download timed out.");
        }
        catch (Exception fault)
        {
            return new Outcome([], fault.Message);
        }
    }

    async Task<byte[]> ReadPage(CancellationToken token)
    {
        // Returns once the headers are in, so ReadAll can refuse an oversized body before it is
        // buffered.
        using var response = await Client.Value.GetAsync(Url, HttpCompletionOption.ResponseHeadersRead, token);
        if (!response.IsSuccessStatusCode)
            throw new IOException($"{(int)response.StatusCode} {response.ReasonPhrase}");

        await using var body = await response.Content.ReadAsStreamAsync(token);
        return await ReadAll(body, response.Content.Headers.ContentLength, token);
    }

    async Task<byte[]> ReadFile(CancellationToken token)
    {
        var path = FilePath();
        await using var file = File.OpenRead(path);
        var bytes = await ReadAll(file, file.CanSeek ? file.Length : null, token);
        ContentFile.Check(path, bytes);
        return bytes;
    }

    /// <summary>A path is tried as it stands before it is read as an address: a folder's name may hold '#' or '%'.</summary>
    string FilePath()
    {
        if (HasScheme(FilePrefix) && File.Exists(Url[FilePrefix.Length..]))
            return Url[FilePrefix.Length..];
        if (HasScheme("file:"))
            return new Uri(Url).LocalPath;
        return Path.IsPathFullyQualified(Url) ? Url : throw new NotSupportedException("The address is of an unknown kind.");
    }

    async Task<byte[]> ReadAll(Stream source, long? expected, CancellationToken token)
    {
        using var received = new MemoryStream();
        var chunk = new byte[ChunkSize];
        // A declared length over the limit fails before the first read; an undeclared or
        // understated one fails within a chunk of passing it. Exactly the limit is allowed.
        while (Math.Max(received.Length, expected ?? 0) <= sizeLimit)
        {
            var count = await source.ReadAsync(chunk, token);
            if (count == 0)
                return received.ToArray();
            received.Write(chunk, 0, count);
            if (expected > 0)
                progress = Math.Min(1, (float)received.Length / expected.Value);
        }
        throw new IOException($"The download is larger than {sizeLimit} bytes.");
    }
}
