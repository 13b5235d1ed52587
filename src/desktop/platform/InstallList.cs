using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Kelvane.Desktop;

/// <summary>
/// One file of an install as the build lists it: its path below the program's folder, with forward slashes, its length and
/// the hash of its bytes, unless its size is all that can be of use.
/// </summary>
sealed record InstalledFile(string Path, long Size, ulong? Hash)
{
    /// <summary>A file longer than this is hashed by pieces of this length, which the launch can hash side by side.</summary>
    public const int Piece = 1 << 20;

    /// <summary>
    /// Quick enough to check a library at every launch: it guards against damage, not against an attacker. A file of more
    /// than one piece has the hash of its pieces' hashes.
    /// </summary>
    public static ulong HashOf(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length <= Piece)
            return InstallHash.Of(bytes);
        var pieces = new ulong[Pieces(bytes.Length)];
        for (var i = 0; i < pieces.Length; i++)
            pieces[i] = InstallHash.Of(bytes.Slice(i * Piece, Math.Min(Piece, bytes.Length - i * Piece)));
        return HashOfPieces(pieces);
    }

    public static int Pieces(long size) => size <= Piece ? 1 : (int)((size + Piece - 1) / Piece);

    public static ulong HashOfPieces(ReadOnlySpan<ulong> pieces)
    {
        Span<byte> bytes = stackalloc byte[pieces.Length * sizeof(ulong)];
        for (var i = 0; i < pieces.Length; i++)
            BinaryPrimitives.WriteUInt64LittleEndian(bytes[(i * sizeof(ulong))..], pieces[i]);
        return InstallHash.Of(bytes);
    }
}

/// <summary>One file of a list as the launch reads it: its path is left where it stands in the list's bytes.</summary>
readonly record struct ListedFile(int PathStart, int PathLength, long Size, bool IsHashed, ulong Hash);

/// <summary>The files of a list, and the list's bytes, which hold their paths.</summary>
/// <remarks>An array, not a span: the class library's code for a span of this type would be compiled at launch.</remarks>
sealed class Listing(byte[] text, ListedFile[] files)
{
    public ListedFile[] Files => files;

    /// <summary>As the build wrote it, in UTF-8.</summary>
    public ReadOnlySpan<byte> PathOf(in ListedFile file) => text.AsSpan(file.PathStart, file.PathLength);

    /// <summary>Widened by hand while it is ASCII, as the build's paths are: the library's decoder is slow to get going.</summary>
    public unsafe string NameOf(in ListedFile file)
    {
        var path = PathOf(file);
        if (path.Length > 1024)
            return Encoding.UTF8.GetString(path);
        var characters = stackalloc char[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            if (path[i] >= 0x80)
                return Encoding.UTF8.GetString(path);
            characters[i] = (char)path[i];
        }
        return new string(characters, 0, path.Length);
    }
}

/// <summary>
/// The files that the build put beside a program of the game and that it cannot do without, by size and contents. A cut or
/// missing file is what a failed copy or download leaves; a file of the right size with other bytes, what a failing disk
/// or a careless packager leaves. The last line sums up the ones before it, so that a list that was cut or altered is seen
/// to be damaged.
/// </summary>
static class InstallList
{
    public const string FileName = "Kelvane.files";

    public static ReadOnlySpan<byte> FileNameBytes => "Kelvane.files"u8;

    const string Heading =
        "# The files that Kelvane needs beside it, by size and hash. The build makes this list; an edit spoils it.";
    const string Closing = "sum", Unhashed = "-";
    const int MostDigits = 16;

    public static string Write(IEnumerable<InstalledFile> files)
    {
        var text = new StringBuilder(Heading).Append('\n');
        foreach (var file in files)
            text.Append(CultureInfo.InvariantCulture, $"{file.Size}\t{(file.Hash is { } hash ? hash.ToString("x16", CultureInfo.InvariantCulture) : Unhashed)}\t{file.Path}\n");
        var sum = Sum(Encoding.UTF8.GetBytes(text.ToString()));
        return text.Append(CultureInfo.InvariantCulture, $"{Closing}\t{sum:x16}\n").ToString();
    }

    /// <summary>The files listed, or null when the list is damaged.</summary>
    /// <remarks>
    /// Read by hand from its bytes, and into one array, because it runs before the window opens, once in a launch: the
    /// library's parsers and decoders, and a string for each path, would cost more than all the reading.
    /// </remarks>
    public static Listing? Read(byte[] text)
    {
        var all = text.AsSpan();
        if (!Begins(all, Heading) || all.Length == Heading.Length || all[Heading.Length] != '\n')
            return null;

        // Between the heading and the sum.
        var files = new ListedFile[Math.Max(Lines(all) - 2, 0)];
        var count = 0;
        for (var start = Heading.Length + 1; start < all.Length;)
        {
            var line = all[start..];
            var end = Find(line, '\n');
            if (end < 0)
                return null;
            line = line[..end];
            if (Begins(line, Closing) && line.Length > Closing.Length && line[Closing.Length] == '\t')
            {
                var whole = start + end == all.Length - 1
                    && Number(line[(Closing.Length + 1)..], 16, out var sum) && sum == Sum(all[..start]);
                return whole && count == files.Length ? new(text, files) : null;
            }

            var tab = Find(line, '\t');
            var second = tab < 0 ? -1 : Find(line[(tab + 1)..], '\t') + tab + 1;
            if (second <= tab || !Number(line[..tab], 10, out var size))
                return null;
            var hash = line[(tab + 1)..second];
            var unhashed = hash.Length == Unhashed.Length && Begins(hash, Unhashed);
            var listedHash = 0ul;
            if ((!unhashed && !Number(hash, 16, out listedHash)) || count == files.Length)
                return null;
            files[count++] = new(start + second + 1, end - second - 1, (long)size, !unhashed, listedHash);
            start += end + 1;
        }
        return null;
    }

    /// <summary>
    /// Whether the launch reads all of it before its first frame: the code and the tables. The rest of the content is a
    /// hundred times more, and is checked by its bytes only as it is read.
    /// </summary>
    public static bool IsReadAtLaunch(ReadOnlySpan<byte> path) =>
        !Begins(path, "content/") || Begins(path, "content/assets/bytes/");

    /// <summary>By hand: the library's search is fast over long text, and slow to get going on its first use.</summary>
    static int Find(ReadOnlySpan<byte> text, char character)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == character)
                return i;
        }
        return -1;
    }

    static int Lines(ReadOnlySpan<byte> text)
    {
        var lines = 0;
        foreach (var character in text)
            lines += character == '\n' ? 1 : 0;
        return lines;
    }

    /// <summary>Whether the bytes begin with the text, which is ASCII.</summary>
    static bool Begins(ReadOnlySpan<byte> bytes, string text)
    {
        if (bytes.Length < text.Length)
            return false;
        for (var i = 0; i < text.Length; i++)
        {
            if (bytes[i] != text[i])
                return false;
        }
        return true;
    }

    /// <summary>Whether the bytes are digits, from one to sixteen of them.</summary>
    static bool Number(ReadOnlySpan<byte> digits, uint radix, out ulong number)
    {
        number = 0;
        foreach (var character in digits)
        {
            var digit = (uint)DigitValue(character);
            if (digit >= radix)
                return false;
            number = number * radix + digit;
        }
        return digits.Length is > 0 and <= MostDigits;
    }

    static int DigitValue(byte character) => character switch
    {
        >= (byte)'0' and <= (byte)'9' => character - '0',
        >= (byte)'a' and <= (byte)'f' => character - 'a' + 10,
        _ => int.MaxValue,
    };

    /// <summary>FNV-1a over the bytes: enough to see damage, and it needs nothing that is not loaded yet.</summary>
    static ulong Sum(ReadOnlySpan<byte> text)
    {
        const ulong Basis = 14695981039346656037, Prime = 1099511628211;
        var sum = Basis;
        foreach (var character in text)
            sum = (sum ^ character) * Prime;
        return sum;
    }
}
