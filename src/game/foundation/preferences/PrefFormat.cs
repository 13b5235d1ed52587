namespace Kelvane;

/// <summary>
/// The text of the save: <c>key:value:letter</c> entries between separators, with backslash escapes. Between entries the
/// game writes ";" and its own system's line break, and it reads ";" and either kind of line break, so that a save moved
/// between systems, or through an editor, keeps every entry. The first entry is a check of the others.
/// </summary>
static partial class PrefFormat
{
    public static readonly string PARAMETERS_SEPERATOR = ";" + Environment.NewLine;

    const string UnixSeparator = ";\n", WindowsSeparator = ";\r\n";
    const string KEY_VALUE_SEPERATOR = ":";
    const string Escape = @"\";

    public static string Entry(string key, PrefValue value) =>
        $"{Escaped(key)}{KEY_VALUE_SEPERATOR}{Escaped(value.ToString())}{KEY_VALUE_SEPERATOR}{(char)value.Type}";

    // A key may be any text but one with control bytes, which no key holds and the reader takes for a break.
    static bool IsKey(string key) => !key.Any(IsControl);

    /// <summary>Logs what is wrong with an entry. False, for the reader: the entry was not read as it stands.</summary>
    public static bool Damaged(string fault, string key)
    {
        Log.Warning($"The saved entry '{Shown(key)}' {fault}");
        return false;
    }

    /// <summary>Logs a value found under another type than its key's, and gives it as that type, or null when it is none.</summary>
    public static PrefValue? Retyped(string key, PrefValue value, PrefType type)
    {
        var read = value.As(type);
        Damaged(Retyping(value, read, type), key);
        return read;
    }

    static string Retyping(PrefValue value, PrefValue? read, PrefType type) =>
        $"holds the {Described(value)}, " + (read is { } retyped ? "and reads as the " + Described(retyped) : $"which is no {type}");

    public static string Described(PrefValue value) => $"{value.Type} {Shown(value.ToString())}";

    /// <summary>The start of a text, for a log, with each control character drawn as its picture.</summary>
    public static string Shown(string text)
    {
        const int longestShown = 40;
        const char pictures = '\u2400', deletePicture = '\u2421';
        return string.Create(Math.Min(text.Length, longestShown), text, static (shown, text) =>
        {
            for (var i = 0; i < shown.Length; i++)
                shown[i] = text[i] < ' ' ? (char)(pictures + text[i]) : text[i] == '\u007F' ? deletePicture : text[i];
        });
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

    /// <summary>Whether the character at the index follows an escaping backslash.</summary>
    static bool IsEscaped(string text, int index, int from)
    {
        var backslashes = 0;
        for (var i = index - 1; i >= from && text[i] == Escape[0]; i--)
            backslashes++;
        return backslashes % 2 == 1;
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
