/*
 * Writes an MP4 as nested boxes: the brand, then the JPEG frames back to back, then the tables
 * that say how to find and time them. Boxes are byte arrays built from the inside out, since each
 * begins with its full length. The frames go straight to the stream, so only their sizes and the
 * place of the first are needed afterwards.
 */
using System.Text;

namespace Kelvane.Content;

/// <summary>Writes an MP4 file whose one track is Motion-JPEG, with all its frames in a single chunk.</summary>
public static class Mp4Writer
{
    const int BoxHeaderSize = 8;
    const int One = 0x10000; // in 16.16 fixed point
    const int TrackId = 1;

    static readonly byte[] IdentityMatrix = Ints(One, 0, 0, 0, One, 0, 0, 0, 0x40000000);

    public static void Write(Stream file, IReadOnlyList<byte[]> jpegFrames, int width, int height, int framesPerSecond)
    {
        // Checked before the first write, so that an empty movie leaves no bytes in the stream.
        if (jpegFrames.Count == 0)
            throw new ArgumentException("A movie needs at least one frame.");

        var brand = Box("ftyp", Letters("isom"), Ints(0x200), Letters("isomiso2mp41"));
        file.Write(brand);
        // This header is written by hand to avoid copying all the frames into one array. Sum
        // throws if their lengths exceed an int.
        file.Write([.. Ints(BoxHeaderSize + jpegFrames.Sum(frame => frame.Length)), .. Letters("mdat")]);
        foreach (var frame in jpegFrames)
            file.Write(frame);

        // Time is counted in frames. Most boxes begin with a zero for their version and flags, and headers with two dates.
        var duration = jpegFrames.Count;
        // The brand takes 28 bytes and the next header 8, so the first frame is at byte 36.
        // Anything written between them must be added here.
        var samples = SampleTable(jpegFrames, width, height, firstFrameAt: brand.Length + BoxHeaderSize);
        file.Write(Box("moov",
            Box("mvhd", Ints(0, 0, 0, framesPerSecond, duration, One), Shorts(0x100), Zeros(10), IdentityMatrix, Zeros(24),
                Ints(TrackId + 1)),
            Box("trak",
                Box("tkhd", Ints(3, 0, 0, TrackId, 0, duration), Zeros(16), IdentityMatrix, Ints(width * One, height * One)),
                Media(samples, framesPerSecond, duration))));
    }

    static byte[] Media(byte[] sampleTable, int framesPerSecond, int duration)
    {
        const int UndeterminedLanguage = 0x55C4, InThisFile = 1;
        return Box("mdia",
            Box("mdhd", Ints(0, 0, 0, framesPerSecond, duration), Shorts(UndeterminedLanguage, 0)),
            Box("hdlr", Zeros(8), Letters("vide"), Zeros(12), Letters("Video\0")),
            Box("minf",
                Box("vmhd", Ints(1), Zeros(8)),
                Box("dinf", Box("dref", Ints(0, 1), Box("url ", Ints(InThisFile)))),
                sampleTable));
    }

    /// <summary>
    /// One run of samples lasting a tick each, one chunk that holds them all, and a listed size for
    /// each frame, because JPEG sizes vary.
    /// </summary>
    static byte[] SampleTable(IReadOnlyList<byte[]> frames, int width, int height, int firstFrameAt) => Box("stbl",
        Box("stsd", Ints(0, 1), JpegDescription(width, height)),
        Box("stts", Ints(0, 1, frames.Count, 1)),
        Box("stsc", Ints(0, 1, 1, frames.Count, 1)),
        Box("stsz", Ints([0, 0, frames.Count, .. frames.Select(frame => frame.Length)])),
        Box("stco", Ints(0, 1, firstFrameAt)));

    static byte[] JpegDescription(int width, int height)
    {
        const byte JpegCodec = 0x6C, VisualStream = 0x11;
        const int DotsPerInch = 72, BitsPerPixel = 24;

        // Descriptors, each a tag, a length and a body.
        byte[] decoder = [4, 13, JpegCodec, VisualStream, .. Zeros(11)];
        byte[] sync = [6, 1, 2];
        // Each length counts only the body: 13 for the decoder, and 3 + 15 + 3 = 21 here. A length
        // has a single byte, which holds up to 127.
        byte[] stream = [3, (byte)(3 + decoder.Length + sync.Length), 0, TrackId, 0, .. decoder, .. sync];
        return Box("mp4v",
            Zeros(6), Shorts(1), Zeros(16), Shorts(width, height), Ints(DotsPerInch * One, DotsPerInch * One, 0),
            Shorts(1), Zeros(32), Shorts(BitsPerPixel, -1),
            Box("esds", Ints(0), stream));
    }

    /// <summary>
    /// The length includes the header, so a box with one int in it says 12. The type must have four
    /// letters, hence the space in "url ".
    /// </summary>
    static byte[] Box(string type, params byte[][] fields) =>
        [.. Ints(BoxHeaderSize + fields.Sum(field => field.Length)), .. Letters(type), .. fields.SelectMany(field => field)];

    static byte[] Ints(params int[] numbers) => [.. numbers.SelectMany(number => Shorts(number >> 16, number))];

    /// <summary>
    /// High byte first. The casts keep the low 16 bits, so -1 becomes FF FF, and Ints can pass a
    /// whole number as its own lower half.
    /// </summary>
    static byte[] Shorts(params int[] numbers) => [.. numbers.SelectMany(number => new[] { (byte)(number >> 8), (byte)number })];

    static byte[] Letters(string text) => Encoding.ASCII.GetBytes(text);

    static byte[] Zeros(int count) => new byte[count];
}
