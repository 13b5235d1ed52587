namespace Kelvane;

/// <summary>The text of the save: <c>key:value:letter</c> entries between separators, with backslash escapes.</summary>
static class PrefFormat
{
    public static readonly string PARAMETERS_SEPERATOR = ";" + Environment.NewLine;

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
        foreach (var entry in Split(text, PARAMETERS_SEPERATOR))
        {
            if (entry.Length > 0)
                whole &= ReadEntry(entry, table);
        }

        return whole;
    }

    static bool ReadEntry(string entry, PrefTable table)
    {
        var fields = Split(entry, KEY_VALUE_SEPERATOR);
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

    static List<string> Split(string text, string separator)
    {
        List<string> pieces = [];
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == Escape[0])
                i++;
            else if (text.AsSpan(i).StartsWith(separator))
            {
                pieces.Add(text[start..i]);
                start = i + separator.Length;
                i = start - 1;
            }
        }

        pieces.Add(text[start..]);
        return pieces;
    }

    static string Escaped(string text) => text
        .Replace(Escape, Escape + Escape)
        .Replace(PARAMETERS_SEPERATOR, Escape + PARAMETERS_SEPERATOR)
        .Replace(KEY_VALUE_SEPERATOR, Escape + KEY_VALUE_SEPERATOR);

    static string Unescaped(string text) => !text.Contains(Escape) ? text : text
        .Replace(Escape + PARAMETERS_SEPERATOR, PARAMETERS_SEPERATOR)
        .Replace(Escape + KEY_VALUE_SEPERATOR, KEY_VALUE_SEPERATOR)
        .Replace(Escape + Escape, Escape);
}
