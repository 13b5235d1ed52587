using System.Diagnostics;
using SkiaSharp;

namespace Kelvane.Desktop;

/// <summary>
/// The textures that are on the graphics device. Atlas pages are decoded on other threads, ahead of need where that is known,
/// and those that have gone unused longest make room for others.
/// </summary>
/// <param name="live">Whether frame follows frame; if not, each is drawn whole and nothing is loaded ahead.</param>
sealed class SheetStore(Graphics graphics, bool live) : IDisposable
{
    const long Budget = 84 << 20;

    /// <summary>Having uploaded this much, a frame takes only what it cannot do without.</summary>
    const int BytesPerFrame = 1 << 19;

    /// <summary>A page up to this size holds small pictures. When many are new at once, as in a bag, they come in turn.</summary>
    const int SmallPageBytes = 512 * 512 * 4;

    const int DecodingsAhead = 4;

    readonly Dictionary<Texture, Entry> entries = [];
    readonly List<Entry> awaited = [];
    long frame, bytesHeld, bytesThisFrame;

    /// <summary>How long frames have waited for other threads in all.</summary>
    public TimeSpan Stalled { get; private set; }

    /// <summary>Sets the decoding of all that a frame lacks going at once, before any of it is waited for.</summary>
    public void BeginFrame(DrawList list)
    {
        (frame, bytesThisFrame) = (frame + 1, 0);
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is { } texture)
                Want(texture).StartDecoding();
        }
    }

    /// <summary>The texture's sheet; null if it would hold the frame up and can as well come with a later one.</summary>
    public Sheet? Get(Texture texture, bool isVeiled)
    {
        var entry = entries[texture];
        if (entry.Sheet is null && IsDue(entry, isVeiled))
            Upload(entry);
        if (entry.Sheet is { } sheet && entry.Version != texture.Version)
        {
            var (top, bottom) = texture.RowsChangedSince(entry.Version);
            sheet.Upload(texture.ReadPixels().Span, top, bottom);
            entry.Version = texture.Version;
        }
        return entry.Sheet;
    }

    public void EndFrame(DrawList list)
    {
        if (live)
            LookAhead(list);
        while (bytesHeld > Budget && Stalest() is { } entry)
        {
            entries.Remove(entry.Texture);
            awaited.Remove(entry);
            bytesHeld -= entry.Texture.ByteCount;
            entry.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Dispose();
        entries.Clear();
        awaited.Clear();
        bytesHeld = 0;
    }

    /// <summary>Goes on with the pages that will be needed soon, as far as this frame has time left.</summary>
    void LookAhead(DrawList list)
    {
        foreach (var texture in list.Upcoming)
        {
            if (texture is AtlasPage)
                Want(texture);
        }

        awaited.RemoveAll(static entry => entry.Sheet is not null);
        for (var i = 0; i < Math.Min(awaited.Count, DecodingsAhead); i++)
        {
            awaited[i].StartDecoding();
            if (IsCheap(awaited[i]))
                Upload(awaited[i]);
        }
    }

    Entry Want(Texture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            entries[texture] = entry = new(texture);
            awaited.Add(entry);
            bytesHeld += texture.ByteCount;
        }
        entry.LastWanted = frame;
        return entry;
    }

    bool IsDue(Entry entry, bool isVeiled)
    {
        if (!live || entry.Texture is not AtlasPage)
            return true;
        if (isVeiled)
            return IsCheap(entry);
        return entry.Texture.ByteCount > SmallPageBytes || bytesThisFrame < BytesPerFrame;
    }

    bool IsCheap(Entry entry) => entry.Decoding is { IsValueCreated: true } && bytesThisFrame < BytesPerFrame;

    void Upload(Entry entry)
    {
        // The other thread may be kept from its core for far longer than a small page takes to decode here.
        if (entry is { Texture.ByteCount: <= SmallPageBytes, IsBegun: true, Decoding.IsValueCreated: false })
            entry.TakeOver();

        var (texture, start, isBegun) = (entry.Texture, Stopwatch.GetTimestamp(), entry.IsBegun);
        using var decoded = entry.Decoding?.Value;
        if (isBegun)
            Stalled += Stopwatch.GetElapsedTime(start);

        // A page that could not be decoded reports its fault when it is asked on this thread.
        var pixels = decoded is null ? texture.ReadPixels().Span : decoded.GetPixelSpan();
        entry.Sheet = graphics.MakeSheet(texture.Width, texture.Height).Upload(pixels);
        (entry.Version, entry.Decoding) = (texture.Version, null);
        bytesThisFrame += texture.ByteCount;
    }

    Entry? Stalest()
    {
        Entry? stalest = null;
        foreach (var entry in entries.Values)
        {
            if (entry.LastWanted < (stalest?.LastWanted ?? frame))
                stalest = entry;
        }
        return stalest;
    }

    sealed class Entry(Texture texture) : IDisposable
    {
        public Texture Texture => texture;
        public Sheet? Sheet { get; set; }

        /// <summary>The work of whichever thread comes to it first, so that a frame never waits in a queue.</summary>
        public Lazy<SKBitmap?>? Decoding { get; set; }
        public bool IsBegun { get; private set; }

        public int Version { get; set; }
        public long LastWanted { get; set; }

        public void StartDecoding()
        {
            if (Sheet is null && Decoding is null && texture is AtlasPage page)
                Queue(page);
        }

        public void Dispose()
        {
            Sheet?.Dispose();
            Abandon();
        }

        public void TakeOver()
        {
            Abandon();
            (Decoding, IsBegun) = (new(((AtlasPage)texture).Decode), false);
        }

        void Abandon()
        {
            if (Decoding is { } decoding)
                Task.Run(() => decoding.Value?.Dispose());
        }

        void Queue(AtlasPage page)
        {
            var decoding = Decoding = new(() =>
            {
                IsBegun = true;
                return page.Decode();
            });
            Task.Run(() => decoding.Value);
        }
    }
}
