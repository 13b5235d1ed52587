namespace Kelvane.Desktop;

/// <summary>The Motion-JPEG track of an MP4 file: one JPEG picture to a frame, and the time at which each gives way.</summary>
public sealed class Mp4Movie
{
    readonly List<ReadOnlyMemory<byte>> frames = [];
    readonly List<double> endTimes = [];

    /// <exception cref="InvalidDataException">The file is damaged or has no Motion-JPEG track.</exception>
    public Mp4Movie(byte[] file)
    {
        var media = new Mp4Box("file", file)["moov"].Children
            .Where(box => box.Type == "trak")
            .Select(track => track["mdia"])
            .Where(media => media["hdlr"].Letters(8) == "vide")
            .Cast<Mp4Box?>()
            .FirstOrDefault() ?? throw new InvalidDataException("it has no video track");
        var tables = media["minf"]["stbl"];
        ReadFrames(tables, file);
        ReadTimes(tables["stts"], TicksPerSecond(media["mdhd"]));

        // Writers label the track "jpeg", "mjpa" or "mp4v", so the first picture's own mark is the surer test.
        if (frames is not [{ Span: [0xFF, 0xD8, ..] }, ..])
            throw new InvalidDataException("its track is not Motion-JPEG");
    }

    public IReadOnlyList<ReadOnlyMemory<byte>> Frames => frames;

    public double Seconds => endTimes[^1];

    /// <summary>The number of the frame on show at that time; the last one from the end on.</summary>
    public int FrameAt(double seconds)
    {
        var found = endTimes.BinarySearch(seconds);
        return Math.Min(found < 0 ? ~found : found + 1, frames.Count - 1);
    }

    /// <summary>Frames lie back to back in chunks; the tables give their places, lengths and sizes.</summary>
    void ReadFrames(Mp4Box tables, byte[] file)
    {
        var sizes = tables["stsz"];
        var commonSize = sizes.UInt32(4);
        var runs = tables["stsc"];
        var runRows = runs.Rows(12).ToList();
        var chunkNumber = 0;
        foreach (var chunkStart in ChunkOffsets(tables))
        {
            chunkNumber++;
            var run = runRows.FindLastIndex(row => runs.UInt32(row) <= chunkNumber);
            var offset = chunkStart;
            for (var left = run < 0 ? 0 : runs.UInt32(runRows[run] + 4); left > 0 && frames.Count < sizes.UInt32(8); left--)
            {
                var size = commonSize != 0 ? commonSize : sizes.UInt32(12 + 4 * frames.Count);
                if (offset < 0 || offset > file.Length - size)
                    throw new InvalidDataException("a frame lies beyond the end of the file");
                frames.Add(file.AsMemory((int)offset, (int)size));
                offset += size;
            }
        }
    }

    void ReadTimes(Mp4Box durations, long ticksPerSecond)
    {
        var ticks = 0L;
        foreach (var row in durations.Rows(8))
        {
            for (var left = durations.UInt32(row); left > 0 && endTimes.Count < frames.Count; left--)
            {
                ticks += durations.UInt32(row + 4);
                endTimes.Add((double)ticks / ticksPerSecond);
            }
        }
        if (ticksPerSecond == 0 || endTimes.Count < frames.Count)
            throw new InvalidDataException("its frames have no times");
    }

    static IEnumerable<long> ChunkOffsets(Mp4Box tables) =>
        tables.Find("co64") is { } wide ? wide.Rows(8).Select(wide.Int64) : tables["stco"].Rows(4).Select(tables["stco"].UInt32);

    static long TicksPerSecond(Mp4Box header) => header.UInt32(header.Body.Span is [1, ..] ? 20 : 12);
}
