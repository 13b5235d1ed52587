using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Kelvane;

/// <summary>
/// The text of the save: <c>key:value:letter</c> entries between separators, with backslash escapes. Between entries the
/// game writes ";" and its own system's line break, and it reads ";" and either kind of line break, so that a save moved
/// between systems, or through an editor, keeps every entry.
/// </summary>
static class PrefFormat
{
    public static readonly string PARAMETERS_SEPERATOR = ";" + Environment.NewLine;

    const string UnixSeparator = ";\n", WindowsSeparator = ";\r\n";
    const string KEY_VALUE_SEPERATOR = ":";
    const string Escape = @"\";
    const int FieldCount = 3;
    const char Replacement = '\uFFFD';

    static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];
    static ReadOnlySpan<byte> Utf16LittleMark => [0xFF, 0xFE];
    static ReadOnlySpan<byte> Utf16BigMark => [0xFE, 0xFF];
    static ReadOnlySpan<byte> Utf32BigMark => [0x00, 0x00, 0xFE, 0xFF];

    public static string Entry(string key, PrefValue value) =>
        $"{Escaped(key)}{KEY_VALUE_SEPERATOR}{Escaped(value.ToString())}{KEY_VALUE_SEPERATOR}{(char)value.Type}";

    /// <summary>Puts every readable entry into the table. False when any of the file was lost or damaged on the way.</summary>
    public static bool Read(ReadOnlySpan<byte> file, PrefTable table)
    {
        List<int> notText = [];
        var text = Decode(file, notText);
        if (text.EndsWith('\n'))
            text = text[..^(text.EndsWith("\r\n", StringComparison.Ordinal) ? 2 : 1)];

        var whole = true;
        var next = 0;
        foreach (var entry in Split(text, EntrySeparatorAt))
        {
            var (start, length) = entry.GetOffsetAndLength(text.Length);
            var garbled = false;
            for (; next < notText.Count && notText[next] < start + length; next++)
                garbled |= notText[next] >= start;
            if (length > 0)
                whole &= ReadEntry(text[entry], garbled, table);
        }

        return whole;
    }

    /// <summary>
    /// The file's text. Each run of bytes that is no text becomes U+FFFD, and its place is noted, so that a damaged entry
    /// can be named and a value that holds U+FFFD itself is not taken for damage.
    /// </summary>
    static string Decode(ReadOnlySpan<byte> file, List<int> notText)
    {
        if (file.StartsWith(Utf8Mark))
            file = file[Utf8Mark.Length..];
        else if (file.StartsWith(Utf16LittleMark) || file.StartsWith(Utf16BigMark) || file.StartsWith(Utf32BigMark))
        {
            // Written by an editor. Here the mark of bad text cannot be told from the character, so every one counts.
            var other = new StreamReader(new MemoryStream(file.ToArray()), detectEncodingFromByteOrderMarks: true).ReadToEnd();
            for (var at = other.IndexOf(Replacement); at >= 0; at = other.IndexOf(Replacement, at + 1))
                notText.Add(at);
            return other;
        }

        if (Utf8.IsValid(file))
            return Encoding.UTF8.GetString(file);

        var text = new StringBuilder(file.Length);
        Span<char> units = stackalloc char[2];
        while (!file.IsEmpty)
        {
            if (Rune.DecodeFromUtf8(file, out var rune, out var used) != OperationStatus.Done)
                notText.Add(text.Length);
            text.Append(units[..rune.EncodeToUtf16(units)]);
            file = file[used..];
        }

        return text.ToString();
    }

    static bool ReadEntry(string entry, bool garbled, PrefTable table)
    {
        var fields = Split(entry, FieldSeparatorAt).ConvertAll(field => entry[field]);
        if (fields.Count < FieldCount)
            return Damaged("has no type", fields[0]);
        if (fields[2] is not [var letter] || !Enum.IsDefined((PrefType)letter))
        {
            Log.Error("Unsupported type: " + fields[2]);
            return false;
        }

        var key = Unescaped(fields[0]);
        var text = Unescaped(fields[1]);
        if (PrefValue.Parse((PrefType)letter, text, out var nearest) is not { } value)
            return Damaged("holds no value of its type", key);

        var repeated = table.TryGet(key, out _);
        table.Set(key, value);
        if (fields.Count > FieldCount)
        {
            Log.Warning($"PlayerPrefs::Deserialize() parameterContent has {fields.Count} elements");
            return false;
        }

        // The entry is kept with U+FFFD in place of the bad bytes, and so the next save holds it as whole text.
        if (garbled)
            return Damaged("holds bytes that are not text", key);
        if (nearest)
            return Damaged($"holds {Shown(text)}, which its type cannot hold, and reads as {value}", key);
        return !repeated || Damaged("occurs twice", key);
    }

    /// <summary>Logs what is wrong with an entry. False, for the reader: the entry was not read as it stands.</summary>
    public static bool Damaged(string fault, string key)
    {
        Log.Warning($"The saved entry '{Shown(key)}' {fault}");
        return false;
    }

    public static string Shown(string text)
    {
        const int longestShown = 40;
        return text[..Math.Min(text.Length, longestShown)];
    }

    /// <summary>The length of the separator that begins at the index, or 0 when none does.</summary>
    static int EntrySeparatorAt(string text, int index)
    {
        var rest = text.AsSpan(index);
        return rest.StartsWith(UnixSeparator) ? UnixSeparator.Length
            : rest.StartsWith(WindowsSeparator) ? WindowsSeparator.Length
            : 0;
    }

    static int FieldSeparatorAt(string text, int index) => text[index] == KEY_VALUE_SEPERATOR[0] ? 1 : 0;

    // A separator right after an escaping backslash is part of the text.
    static List<Range> Split(string text, Func<string, int, int> separatorAt)
    {
        List<Range> pieces = [];
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == Escape[0])
                i++;
            else if (separatorAt(text, i) is var length and > 0)
            {
                pieces.Add(start..i);
                start = i + length;
                i = start - 1;
            }
        }

        pieces.Add(start..text.Length);
        return pieces;
    }

    // Both kinds of entry separator are escaped, whichever this system writes, so that no reader takes either for one.
    static string Escaped(string text) => text
        .Replace(Escape, Escape + Escape)
        .Replace(UnixSeparator, Escape + UnixSeparator)
        .Replace(WindowsSeparator, Escape + WindowsSeparator)
        .Replace(KEY_VALUE_SEPERATOR, Escape + KEY_VALUE_SEPERATOR);

    static string Unescaped(string text) => !text.Contains(Escape) ? text : text
        .Replace(Escape + UnixSeparator, UnixSeparator)
        .Replace(Escape + WindowsSeparator, WindowsSeparator)
        .Replace(Escape + KEY_VALUE_SEPERATOR, KEY_VALUE_SEPERATOR)
        .Replace(Escape + Escape, Escape);
}
