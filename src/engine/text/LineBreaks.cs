namespace Kelvane.Engine;

/// <summary>A line may end after a space or a hyphen, and between Chinese characters unless punctuation forbids it.</summary>
static class LineBreaks
{
    const string NeverFirst = "，。、；：？！）］｝】》〉」』〕”’…—～·％,.;:?!)]}%";
    const string NeverLast = "（［｛【《〈「『〔“‘([{+";

    public static bool IsSpace(int character) => character is ' ' or '\u3000';

    public static bool AllowedBetween(int before, int after)
    {
        if (IsSpace(after) || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return false;
        return IsSpace(before) || IsChinese(before) || IsChinese(after) || before == '-' && char.IsAsciiLetter((char)after);
    }

    static bool IsAmong(int character, string set) => character <= char.MaxValue && set.Contains((char)character);

    static bool IsChinese(int character) => character >= 0x2e80;
}
