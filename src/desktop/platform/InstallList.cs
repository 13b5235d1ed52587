using System.Globalization;
using System.Text;

namespace Kelvane.Desktop;

/// <summary>
/// One file of an install: its path below the program's folder, with forward slashes, its length and the hash of its bytes,
/// unless its size is all that can be of use.
/// </summary>
sealed record InstalledFile(string Path, long Size, ulong? Hash)
{
    /// <summary>Quick enough to check a library at every launch: it guards against damage, not against an attacker.</summary>
    public static ulong HashOf(ReadOnlySpan<byte> bytes) => InstallHash.Of(bytes);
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

    const string Heading =
        "# The files that Kelvane needs beside it, by size and hash. The build makes this list; an edit spoils it.";
    const string Closing = "sum", Unhashed = "-";
    const int MostDigits = 16;

    public static string Write(IEnumerable<InstalledFile> files)
    {
        var text = new StringBuilder(Heading).Append('\n');
        foreach (var file in files)
            text.Append(CultureInfo.InvariantCulture, $"{file.Size}\t{(file.Hash is { } hash ? hash.ToString("x16", CultureInfo.InvariantCulture) : Unhashed)}\t{file.Path}\n");
        var sum = Sum(text.ToString());
        return text.Append(CultureInfo.InvariantCulture, $"{Closing}\t{sum:x16}\n").ToString();
    }

    /// <summary>The files listed, or null when the list is damaged.</summary>
    /// <remarks>
    /// Read by hand, because it runs before the window opens, once in a launch: the library's parsers would first have to be
    /// compiled for it, which takes longer than all the reading.
    /// </remarks>
    public static InstalledFile[]? Read(string text)
    {
        if (!text.StartsWith(Heading + "\n", StringComparison.Ordinal))
            return null;

        List<InstalledFile> files = [];
        for (var start = Heading.Length + 1; start < text.Length;)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0)
                return null;
            if (string.CompareOrdinal(text, start, Closing + "\t", 0, Closing.Length + 1) == 0)
            {
                var sum = Number(text, start + Closing.Length + 1, end, 16);
                return end == text.Length - 1 && sum == Sum(text[..start]) ? [.. files] : null;
            }

            var tab = text.IndexOf('\t', start, end - start);
            var second = tab < 0 ? -1 : text.IndexOf('\t', tab + 1, end - tab - 1);
            if (second < 0 || Number(text, start, tab, 10) is not { } size)
                return null;
            var unhashed = string.CompareOrdinal(text, tab + 1, Unhashed + "\t", 0, Unhashed.Length + 1) == 0;
            if (!unhashed && Number(text, tab + 1, second, 16) is null)
                return null;
            files.Add(new(text[(second + 1)..end], (long)size, unhashed ? null : Number(text, tab + 1, second, 16)));
            start = end + 1;
        }
        return null;
    }

    /// <summary>The digits from one place to another, or null if there are none, too many, or anything else.</summary>
    static ulong? Number(string text, int start, int end, uint radix)
    {
        var number = 0ul;
        for (var i = start; i < end; i++)
        {
            var digit = (uint)DigitValue(text[i]);
            if (digit >= radix)
                return null;
            number = number * radix + digit;
        }
        return end > start && end - start <= MostDigits ? number : null;
    }

    static int DigitValue(char character) => character switch
    {
        >= '0' and <= '9' => character - '0',
        >= 'a' and <= 'f' => character - 'a' + 10,
        _ => int.MaxValue,
    };

    /// <summary>FNV-1a over the characters: enough to see damage, and it needs nothing that is not loaded yet.</summary>
    static ulong Sum(string text)
    {
        const ulong Basis = 14695981039346656037, Prime = 1099511628211;
        var sum = Basis;
        foreach (var character in text)
            sum = (sum ^ character) * Prime;
        return sum;
    }
}
