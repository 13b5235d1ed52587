using System.Buffers;
using System.Globalization;
using System.Text;

namespace Kelvane;

// The first entry of a save counts the entries after it and sums a hash of each, so that a save cut short, or with a
// byte changed into another valid one, is found although every entry left in it reads well. It is made from the entries'
// text, not from the file's bytes: other line breaks, a byte-order mark or another encoding leave it right.
static partial class PrefFormat
{
    /// <summary>
    /// No key of the game holds "#", so this one is never the game's. A reader that takes only keys of letters, digits and
    /// "_" drops this entry as damage and keeps every other one.
    /// </summary>
    public const string CheckKey = "#check";

    const int HashDigits = 16;

    /// <summary>What reading a save found.</summary>
    /// <param name="Whole">Every entry read well, and the save matches its check when it has one.</param>
    /// <param name="Checked">The save was written with a check, even if what is left of it fails.</param>
    /// <param name="Empty">The file holds no entry at all, not even a check.</param>
    public readonly record struct SaveReading(bool Whole, bool Checked, bool Empty = false);

    /// <summary>The most bytes that a check entry takes.</summary>
    public const int LongestCheck = 64;

    public static string CheckEntry(int count, ulong sum)
    {
        Span<byte> entry = stackalloc byte[LongestCheck];
        return Encoding.UTF8.GetString(entry[..WriteCheck(entry, count, sum)]);
    }

    /// <summary>Writes the check entry into a span of <see cref="LongestCheck"/> bytes or more, and gives its length.</summary>
    public static int WriteCheck(Span<byte> into, int count, ulong sum)
    {
        // Piece by piece: an interpolated text, even one written straight into bytes, makes garbage at every save.
        var invariant = CultureInfo.InvariantCulture;
        var at = Encoding.UTF8.GetBytes(CheckKey + KEY_VALUE_SEPERATOR, into);
        count.TryFormat(into[at..], out var written, default, invariant);
        at += written;
        into[at++] = (byte)'/';
        sum.TryFormat(into[at..], out written, "x16", invariant);
        at += written;
        into[at++] = (byte)KEY_VALUE_SEPERATOR[0];
        into[at++] = (byte)PrefType.String;
        return at;
    }

    /// <summary>
    /// The hash of one entry as the file holds it. Each byte moves the state by a step that can be undone, so two entries
    /// of one length that differ in one byte never hash alike; the mix at the end spreads the bits, so that the hashes of
    /// different entries, summed, do not cancel.
    /// </summary>
    public static ulong EntryHash(ReadOnlySpan<byte> entry)
    {
        const ulong start = 14695981039346656037, prime = 1099511628211;
        var hash = start;
        for (var i = 0; i < entry.Length; i++)
        {
            // A line break inside a text counts as a line feed, whichever kind an editor left there.
            if (entry[i] == '\r' && i + 1 < entry.Length && entry[i + 1] == '\n')
                continue;
            hash = (hash ^ entry[i]) * prime;
        }

        hash ^= hash >> 33;
        hash *= 0xFF51AFD7ED558CCD;
        hash ^= hash >> 33;
        hash *= 0xC4CEB9FE1A85EC53;
        return hash ^ (hash >> 33);
    }

    static ulong EntryHash(string text, int start, int length)
    {
        var entry = text.AsSpan(start, length);
        var rented = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(entry.Length));
        var hash = EntryHash(rented.AsSpan(0, Encoding.UTF8.GetBytes(entry, rented)));
        ArrayPool<byte>.Shared.Return(rented);
        return hash;
    }

    /// <summary>
    /// Whether the first piece of a file is its check, or was. A file cut inside it holds the start of its key. Flipped
    /// bits may spoil both its key and its value: one that starts within two bits of the key is the check, whatever its
    /// value, and so is one whose value has the check's form; no key of the game is that near.
    /// </summary>
    static bool IsCheck(string piece)
    {
        const int flips = 2;
        if (piece.Length > 0 && CheckKey.StartsWith(piece, StringComparison.Ordinal))
            return true;
        if (BitsFromCheckKey(piece) <= flips)
            return true;
        var fields = Split(piece, FieldSeparatorAt);
        return fields.Count > 1 && LooksLikeCheck(piece.AsSpan()[fields[1]]);
    }

    // A flipped top bit leaves a byte that is no text, read as U+FFFD: it counts as one.
    static int BitsFromCheckKey(string piece)
    {
        if (piece.Length < CheckKey.Length)
            return int.MaxValue;
        var bits = 0;
        for (var i = 0; i < CheckKey.Length; i++)
            bits += piece[i] == Replacement ? 1 : BitOperations.PopCount((uint)(piece[i] ^ CheckKey[i]));
        return bits;
    }

    static bool LooksLikeCheck(ReadOnlySpan<char> value) =>
        value.IndexOf('/') is var slash and > 0 && value.Length - slash - 1 == HashDigits &&
        !value[..slash].ContainsAnyExceptInRange('0', '9') && !value[(slash + 1)..].ContainsAnyExcept(HexDigits);

    static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdef");

    /// <summary>Whether the entries read match the check as written; logs how they do not.</summary>
    static bool Matches(string check, int count, ulong sum)
    {
        var value = check.AsSpan();
        var invariant = CultureInfo.InvariantCulture;
        var written = value.StartsWith(CheckKey + KEY_VALUE_SEPERATOR) && value.IndexOf('/') is var slash and > 0 &&
            int.TryParse(value[(CheckKey.Length + 1)..slash], NumberStyles.None, invariant, out var counted) &&
            value.Length > slash + 1 + HashDigits &&
            ulong.TryParse(value.Slice(slash + 1, HashDigits), NumberStyles.AllowHexSpecifier, invariant, out var summed)
            ? (counted, summed)
            : ((int, ulong)?)null;

        // Only the check's own form is read as it, so that no change to it goes unseen.
        if (written is not var (entries, hash) || check != CheckEntry(entries, hash))
            Log.Warning($"The save's check cannot be read: '{Shown(check)}'");
        else if (entries != count)
            Log.Warning($"The save holds {count} entr{(count == 1 ? "y" : "ies")} after its check, which counts {entries}");
        else if (hash != sum)
            Log.Warning($"The save's entries do not match its check: one of its {count} has been changed");
        else
            return true;
        return false;
    }

    /// <summary>Keys for a log: the first twenty, then how many more.</summary>
    public static string Listed(IReadOnlyCollection<string> keys)
    {
        const int longest = 20;
        return string.Join(", ", keys.Take(longest).Select(key => $"'{Shown(key)}'")) +
            (keys.Count > longest ? $" and {keys.Count - longest} more" : "");
    }
}
