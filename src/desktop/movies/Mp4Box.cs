/*
 * Walks the nested boxes of an MP4 file lazily, without copying: each body is a slice of the
 * memory its parent holds. Mp4Movie wraps the whole file as one box and descends by type from
 * there. Field offsets count from the start of the body, after the header. Reads pass through
 * Field, whose InvalidDataException makes MoviePlayer.Open skip the movie.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kelvane.Desktop;

/// <summary>One box of an MP4 file: a four-letter type and a body that holds big-endian fields or further boxes.</summary>
readonly record struct Mp4Box(string Type, ReadOnlyMemory<byte> Body)
{
    const int HeaderSize = 8;
    const int WideHeaderSize = 16;

    public IEnumerable<Mp4Box> Children
    {
        get
        {
            for (var rest = this; rest.Body.Length >= HeaderSize;)
            {
                // A size counts its own header: 20 means a body of 12 bytes, with the next box 20
                // on. Zero takes all that is left, and 1 puts a 64-bit size after the type.
                var (header, size) = rest.UInt32(0) switch
                {
                    0 => (HeaderSize, rest.Body.Length),
                    1 => (WideHeaderSize, rest.Int64(HeaderSize)),
                    var stated => (HeaderSize, stated),
                };
                // The lower bound also stops a size that would never move the walk forward; the
                // upper one makes the casts to int below lossless.
                if (size < header || size > rest.Body.Length)
                    throw new InvalidDataException("a box reaches beyond the end of the file");
                yield return new(rest.Letters(4), rest.Body[header..(int)size]);
                rest = rest with { Body = rest.Body[(int)size..] };
            }
        }
    }

    public Mp4Box this[string type] => Find(type) ?? throw new InvalidDataException($"it has no '{type}' box");

    /// <summary>
    /// The cast to a nullable lets no match come out as null, not as an empty box.
    /// </summary>
    public Mp4Box? Find(string type) => Children.Where(child => child.Type == type).Cast<Mp4Box?>().FirstOrDefault();

    public long UInt32(int offset) => BinaryPrimitives.ReadUInt32BigEndian(Field(offset, 4));

    public long Int64(int offset) => BinaryPrimitives.ReadInt64BigEndian(Field(offset, 8));

    public string Letters(int offset) => Encoding.ASCII.GetString(Field(offset, 4));

    /// <summary>Where each row of a table begins; the row count stands just before the first.</summary>
    public IEnumerable<int> Rows(int rowSize, int first = 8)
    {
        var count = UInt32(first - 4);
        // The count is a long, so the product does not wrap. Two rows of 12 from 8 need 32 bytes
        // and begin at 8 and 20.
        if (first + count * rowSize > Body.Length)
            throw CutShort();
        return Enumerable.Range(0, (int)count).Select(row => first + row * rowSize);
    }

    ReadOnlySpan<byte> Field(int offset, int length) =>
        offset + length <= Body.Length ? Body.Span.Slice(offset, length) : throw CutShort();

    InvalidDataException CutShort() => new($"its '{Type}' box is cut short");
}
