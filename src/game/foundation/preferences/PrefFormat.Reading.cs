using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Kelvane;

// Reading a save that may have been damaged anywhere: every entry that reads well is kept, and every one that does not
// is named in the log by its key, or by its place in the file where its key cannot be read.
static partial class PrefFormat
{
    const int FieldCount = 3;
    const char Replacement = '\uFFFD';

    static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];
    static ReadOnlySpan<byte> Utf16LittleMark => [0xFF, 0xFE];
    static ReadOnlySpan<byte> Utf16BigMark => [0xFE, 0xFF];
    static ReadOnlySpan<byte> Utf32BigMark => [0x00, 0x00, 0xFE, 0xFF];

    /// <summary>
    /// Puts every readable entry into the table, and tells whether any of the file was lost or damaged on the way. A save
    /// with a check is whole only when it matches it.
    /// </summary>
    public static SaveReading Read(ReadOnlySpan<byte> file, PrefTable table)
    {
        var save = SaveText.Of(file);
        var text = save.Text;
        var end = text.Length - (text.EndsWith("\r\n", StringComparison.Ordinal) ? 2 : text.EndsWith('\n') ? 1 : 0);

        // The last entry may end in a separator, as every other one does.
        if (end > 0 && text[end - 1] == UnixSeparator[0] && !IsEscaped(text, end - 1, 0))
            end--;
        text = text[..end];

        // Every save that this game writes holds its check, but a wipe by a game from before the check leaves nothing.
        if (text.Length == 0)
            return new(Whole: false, Checked: true, Empty: true);

        var pieces = Split(text, EntrySeparatorAt);
        var check = IsCheck(text[pieces[0]]) ? text[pieces[0]] : null;
        if (check is not null && ReadChecked(save, pieces, table))
            return new(Whole: true, Checked: true);

        // Control bytes at the very start, such as a zeroed block of the disk, may lie over the check.
        var checkLost = check is null && IsControl(text[0]) && text[0] is not ('\r' or '\n');
        var (whole, count, sum) = (true, 0, 0UL);
        for (var p = 0; p < pieces.Count; p++)
        {
            var (start, length) = pieces[p].GetOffsetAndLength(text.Length);
            var breaks = Breaks(text, start, start + length);
            if (p == 0 && check is not null)
            {
                // Control bytes after the start of the check: what follows them is read as after any other run.
                if (breaks.Count == 0)
                    continue;
                check = text[start..breaks[0].Start];
                (start, length) = (breaks[0].Start.Value, start + length - breaks[0].Start.Value);
            }
            else if (length == 0)
                continue;
            else
                count++;

            var read = breaks.Count == 0
                ? ReadEntry(save, start, start + length, table)
                : ReadBroken(save, breaks, start, start + length, table);
            if (read && check is not null)
                sum += EntryHash(text, start, length);
            whole &= read;
        }

        if (whole && check is not null)
            whole = Matches(check, count, sum);
        return new(whole, Checked: check is not null || checkLost);
    }

    /// <summary>
    /// Reads a save that matches its check as the writer wrote it: a key or a text may hold any character, control bytes
    /// too, since the check and not the look of an entry tells what is damaged. False, with the table as it was, when the
    /// save does not match or an entry cannot be read; the reader then reads it as one that may be damaged anywhere.
    /// </summary>
    static bool ReadChecked(SaveText save, List<Range> pieces, PrefTable table)
    {
        var text = save.Text;
        var (count, sum) = (0, 0UL);
        var entries = new (byte[] Bytes, ulong Hash)[pieces.Count];
        for (var p = 1; p < pieces.Count; p++)
        {
            var (start, length) = pieces[p].GetOffsetAndLength(text.Length);
            if (length == 0)
                continue;
            count++;
            var bytes = Encoding.UTF8.GetBytes(text, start, length);
            entries[p] = (bytes, EntryHash(bytes));
            sum += entries[p].Hash;
        }

        if (text[pieces[0]] != CheckEntry(count, sum))
            return false;

        var read = new PrefTable();
        for (var p = 1; p < pieces.Count; p++)
        {
            var (start, length) = pieces[p].GetOffsetAndLength(text.Length);
            if (length == 0)
                continue;
            if (Parse(save, start, start + length, written: true) is not { Fault: null, Key: { } key, Value: { } value } ||
                read.TryGet(key, out _))
                return false;
            read.SetAsWritten(key, value, entries[p].Bytes, entries[p].Hash);
        }

        table.AddMissing(read);
        return true;
    }

    static bool ReadEntry(SaveText save, int start, int end, PrefTable table)
    {
        var reading = Parse(save, start, end);
        var repeated = false;
        if (reading is { Key: { } key, Value: { } value })
        {
            repeated = table.TryGet(key, out _);
            table.Set(key, value);
        }

        if (reading.Fault is { } fault)
        {
            if (reading.IsError)
                Log.Error(fault);
            else
                Log.Warning(fault);
            return false;
        }

        return !repeated || Damaged("occurs twice", reading.Key!);
    }

    /// <summary>
    /// Reads a piece of the file that holds control bytes, which no entry holds. Bytes of a zeroed block, or garbage over
    /// a separator, leave the entries on either side in one piece: each run of control bytes is taken as a break, and the
    /// parts between are kept where they read whole. A part after a break is kept only under a key of the game, because
    /// the break may have taken the start of its key.
    /// </summary>
    static bool ReadBroken(SaveText save, List<Range> breaks, int start, int end, PrefTable table)
    {
        var text = save.Text;
        var at = save.ByteAt(breaks[0].Start.Value);
        List<string> lost = [], kept = [];
        var (from, controls) = (start, 0);
        for (var b = 0; b <= breaks.Count; b++)
        {
            var to = b < breaks.Count ? breaks[b].Start.Value : end;

            // The first half of a separator whose line break is under the control bytes.
            if (b < breaks.Count && to > from && text[to - 1] == UnixSeparator[0] && !IsEscaped(text, to - 1, from))
                to--;
            if (to > from)
                Recover(from, to, afterBreak: b > 0);
            if (b < breaks.Count)
            {
                controls += breaks[b].GetOffsetAndLength(text.Length).Length;
                from = breaks[b].End.Value;
            }
        }

        Log.Warning($"The save holds {controls} control byte{(controls == 1 ? "" : "s")} from byte {at}" +
            (lost.Count > 0 ? "; lost: " + string.Join(", ", lost) : "") +
            (kept.Count > 0 ? "; read whole beside them: " + string.Join(", ", kept) : ""));
        return false;

        void Recover(int first, int last, bool afterBreak)
        {
            var reading = Parse(save, first, last);
            if (reading is { Fault: null, Key: { } key, Value: { } value } && !table.TryGet(key, out _) &&
                (!afterBreak || SavedTypes.Of(key) is not null))
            {
                table.Set(key, value);
                kept.Add($"'{key}'");
            }
            else if (afterBreak || reading.Key is null)
                lost.Add($"the entry at byte {save.ByteAt(first)} ('{Shown(text[first..last])}')");
            else
                lost.Add($"'{Shown(reading.Key)}'");
        }
    }

    /// <summary>The runs of control bytes in a piece, each with the line break bytes right beside it.</summary>
    static List<Range> Breaks(string text, int start, int end)
    {
        List<Range> breaks = [];
        for (var i = start; i < end; i++)
        {
            if (!IsControl(text[i]) || text[i] is '\r' or '\n')
                continue;
            var first = i;
            while (first > start && IsControl(text[first - 1]))
                first--;
            while (i < end && IsControl(text[i]))
                i++;
            breaks.Add(first..i);
        }

        return breaks;
    }

    static bool IsControl(char character) => character is < ' ' or >= '\u007F' and <= '\u009F';

    /// <summary>What one entry of the file gives: its key and value where they can be read, and what is wrong with it.</summary>
    readonly record struct Reading(string? Key, PrefValue? Value, string? Fault = null, bool IsError = false);

    /// <param name="written">The entry is known to stand as the writer wrote it, so no character of it is damage.</param>
    static Reading Parse(SaveText save, int start, int end, bool written = false)
    {
        var entry = save.Text[start..end];
        var fields = Split(entry, FieldSeparatorAt).ConvertAll(field => entry[field]);
        var key = Unescaped(fields[0]);
        if (!written && !IsKey(key))
            return new(null, null, $"The saved entry at byte {save.ByteAt(start)} has the key '{Shown(key)}', which is no key");

        if (fields.Count < FieldCount)
            return new(key, null, Name() + " has no type");
        if (fields[2] is not [var letter] || !Enum.IsDefined((PrefType)letter))
            return new(key, null, $"Unsupported type: {Shown(fields[2])}, in the saved entry '{Shown(key)}'", IsError: true);

        var (type, text) = ((PrefType)letter, Unescaped(fields[1]));
        if (type != PrefType.String && text.Any(IsControl))
            return new(key, null, Name() + " holds control bytes");
        if (PrefValue.Parse(type, text, out var nearest) is not { } value)
            return new(key, null, Name() + " holds no value of its type");

        // Each key of the game keeps one type; mended here, the value goes into the repaired save as the game reads it.
        if (SavedTypes.Of(key) is { } own && own != type)
        {
            var read = value.As(own);
            return new(key, read, $"{Name()} {Retyping(value, read, own)}");
        }

        if (fields.Count > FieldCount)
            return new(key, value, $"PlayerPrefs::Deserialize() parameterContent has {fields.Count} elements");

        // The entry is kept with U+FFFD in place of the bad bytes, and so the next save holds it as whole text.
        if (!written && save.HasNotText(start, end))
            return new(key, value, Name() + " holds bytes that are not text");
        if (nearest)
            return new(key, value, $"{Name()} holds {Shown(text)}, which its type cannot hold, and reads as {value}");
        return new(key, value);

        string Name() => $"The saved entry '{Shown(key)}'";
    }

    /// <summary>
    /// The file's text. Each run of bytes that is no text becomes U+FFFD, and its place is noted, so that a damaged entry
    /// can be named and a value that holds U+FFFD itself is not taken for damage.
    /// </summary>
    sealed class SaveText
    {
        /// <summary>Each U+FFFD that stands for bytes that are no text, and how many more bytes than its own it stands for.</summary>
        readonly List<(int At, int Extra)> notText = [];
        readonly Encoding encoding = Encoding.UTF8;

        // ByteAt is asked in order, mostly, so it goes on from where it was asked last.
        int reached, passedNotText;
        long reachedByte;

        SaveText(string text) => Text = text;

        SaveText(ReadOnlySpan<byte> file)
        {
            // Written by an editor. Here the mark of bad text cannot be told from the character, so every one counts.
            var reader = new StreamReader(new MemoryStream(file.ToArray()), detectEncodingFromByteOrderMarks: true);
            Text = reader.ReadToEnd();
            encoding = reader.CurrentEncoding;
            reachedByte = encoding.Preamble.Length;
            for (var at = Text.IndexOf(Replacement); at >= 0; at = Text.IndexOf(Replacement, at + 1))
                notText.Add((at, 0));
        }

        public string Text { get; }

        public static SaveText Of(ReadOnlySpan<byte> file)
        {
            if (file.StartsWith(Utf16LittleMark) || file.StartsWith(Utf16BigMark) || file.StartsWith(Utf32BigMark))
                return new(file);

            var mark = file.StartsWith(Utf8Mark) ? Utf8Mark.Length : 0;
            file = file[mark..];
            if (Utf8.IsValid(file))
                return new(Encoding.UTF8.GetString(file)) { reachedByte = mark };

            var text = new StringBuilder(file.Length);
            List<(int, int)> notText = [];
            Span<char> units = stackalloc char[2];
            while (!file.IsEmpty)
            {
                if (Rune.DecodeFromUtf8(file, out var rune, out var used) != OperationStatus.Done)
                    notText.Add((text.Length, used - Encoding.UTF8.GetByteCount([Replacement])));
                text.Append(units[..rune.EncodeToUtf16(units)]);
                file = file[used..];
            }

            var save = new SaveText(text.ToString()) { reachedByte = mark };
            save.notText.AddRange(notText);
            return save;
        }

        public bool HasNotText(int start, int end)
        {
            var first = notText.BinarySearch((start, int.MinValue));
            first = first < 0 ? ~first : first;
            return first < notText.Count && notText[first].At < end;
        }

        /// <summary>The offset in the file of the byte that a character of the text began with.</summary>
        public long ByteAt(int index)
        {
            if (index >= reached)
            {
                reachedByte += encoding.GetByteCount(Text.AsSpan(reached, index - reached));
                for (; passedNotText < notText.Count && notText[passedNotText].At < index; passedNotText++)
                    reachedByte += notText[passedNotText].Extra;
            }
            else
            {
                reachedByte -= encoding.GetByteCount(Text.AsSpan(index, reached - index));
                for (; passedNotText > 0 && notText[passedNotText - 1].At >= index; passedNotText--)
                    reachedByte -= notText[passedNotText - 1].Extra;
            }

            reached = index;
            return reachedByte;
        }
    }
}
