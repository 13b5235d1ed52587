using System.Diagnostics;
using System.Text;

namespace Kelvane.Engine;

/// <summary>
/// Fetches a <c>file:</c>, <c>http:</c> or <c>https:</c> address off the main thread. Poll <see cref="IsDone"/>, or
/// yield the download in a routine. It never throws: whatever goes wrong becomes its <see cref="Error"/>.
/// </summary>
public sealed partial class Download : IWaitable, IDisposable
{
    public const string FilePrefix = "file://";

    /// <summary>A page answered from the host's clock with "time=" and the Unix time. Anything may follow the address.</summary>
    public const string TimePage = "builtin:time?n=";

    public const int SizeLimit = 64 << 20;

    static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    /// <summary>A small file is read sooner than this, and waiting for it saves whoever asked a whole frame.</summary>
    static readonly TimeSpan FileGrace = TimeSpan.FromMilliseconds(4);

    readonly record struct Outcome(byte[] Bytes, string? Error);

    readonly CancellationTokenSource cancellation = new();
    readonly Task<Outcome> transfer;
    readonly int startFrame = Clock.Frame;
    readonly long startStamp = Stopwatch.GetTimestamp();
    readonly int sizeLimit;

    Outcome? outcome;
    volatile float progress;

    public Download(string url, TimeSpan? timeout = null, int sizeLimit = SizeLimit)
    {
        Url = url;
        this.sizeLimit = sizeLimit;
        transfer = url.StartsWith(TimePage, StringComparison.Ordinal)
            ? Task.FromResult(new Outcome(Encoding.UTF8.GetBytes($"time={App.Host.Now.ToUnixTimeSeconds():D10}"), null))
            : Task.Run(() => Transfer(timeout ?? DefaultTimeout));
    }

    public string Url { get; }

    /// <summary>The transfer has ended, well or badly.</summary>
    public bool IsDone => (outcome ??= Poll()) != null;

    /// <summary>Why the transfer failed; null while it runs and after a success.</summary>
    public string? Error => IsDone ? outcome?.Error : null;

    /// <summary>Empty until the transfer has succeeded.</summary>
    public byte[] Bytes => IsDone ? outcome!.Value.Bytes : [];

    /// <summary>The bytes as UTF-8 text, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>From 0 to 1. It stays at 0 to the end when the size is not known beforehand.</summary>
    public float Progress => IsDone ? 1 : App.Host.HasVirtualClock ? 0 : progress;

    /// <summary>Abandons a transfer that is still running.</summary>
    public void Dispose()
    {
        outcome ??= new Outcome([], "The download was cancelled.");
        cancellation.Cancel();
    }

    /// <summary>
    /// On a virtual clock the frame in which a download ends must not depend on the machine's speed: a file arrives at
    /// once and a web page in the next frame, however long the game has to stand still for it.
    /// </summary>
    Outcome? Poll()
    {
        if (App.Host.HasVirtualClock)
            return IsWeb && Clock.Frame == startFrame ? null : transfer.Result;

        var grace = FileGrace - Stopwatch.GetElapsedTime(startStamp);
        return transfer.Wait(IsWeb || grace < TimeSpan.Zero ? TimeSpan.Zero : grace) ? transfer.Result : null;
    }
}
