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

    public static string Entry(string key, PrefValue value) =>
        $"{Escaped(key)}{KEY_VALUE_SEPERATOR}{Escaped(value.ToString())}{KEY_VALUE_SEPERATOR}{(char)value.Type}";

    /// <summary>Puts every readable entry into the table. False when any of the text was lost on the way.</summary>
    public static bool Read(string text, PrefTable table)
    {
        if (text.EndsWith('\n'))
            text = text[..^(text.EndsWith("\r\n", StringComparison.Ordinal) ? 2 : 1)];

        // The decoder leaves this character in place of bytes that are not text.
        var whole = !text.Contains('\uFFFD');
        foreach (var entry in Split(text, EntrySeparatorAt))
        {
            if (entry.Length > 0)
                whole &= ReadEntry(entry, table);
        }

        return whole;
    }

    static bool ReadEntry(string entry, PrefTable table)
    {
        var fields = Split(entry, FieldSeparatorAt);
        if (fields.Count < FieldCount)
            return Damaged("has no type", fields[0]);
        if (fields[2] is not [var letter] || !Enum.IsDefined((PrefType)letter))
        {
            Log.Error("Unsupported type: " + fields[2]);
            return false;
        }

        var key = Unescaped(fields[0]);
        if (PrefValue.Parse((PrefType)letter, Unescaped(fields[1])) is not { } value)
            return Damaged("holds no value of its type", key);

        var repeated = table.TryGet(key, out _);
        table.Set(key, value);
        if (fields.Count > FieldCount)
        {
            Log.Warning($"PlayerPrefs::Deserialize() parameterContent has {fields.Count} elements");
            return false;
        }

        return !repeated || Damaged("occurs twice", key);
    }

    static bool Damaged(string fault, string key)
    {
        const int longestShown = 40;
        Log.Warning($"The saved entry '{key[..Math.Min(key.Length, longestShown)]}' {fault}");
        return false;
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
    static List<string> Split(string text, Func<string, int, int> separatorAt)
    {
        List<string> pieces = [];
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == Escape[0])
                i++;
            else if (separatorAt(text, i) is var length and > 0)
            {
                pieces.Add(text[start..i]);
                start = i + length;
                i = start - 1;
            }
        }

        pieces.Add(text[start..]);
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
