namespace Kelvane.Tests;

/// <summary>The save file as a player reads and edits it.</summary>
static class SavedFile
{
    /// <summary>The key of the first entry, which checks the others.</summary>
    public const string CheckKey = "#check";

    public static readonly string Separator = ";" + Environment.NewLine;

    /// <summary>The entries of a save that the game wrote, without the check line, as a player takes it out to edit it.</summary>
    public static string WithoutCheck(string save)
    {
        Assert.StartsWith(CheckKey + ":", save);
        var end = save.IndexOf(Separator, StringComparison.Ordinal);
        return end < 0 ? "" : save[(end + Separator.Length)..];
    }

    /// <summary>The entries of the save at the path, without its check.</summary>
    public static string EntriesIn(string path) => WithoutCheck(File.ReadAllText(path));
}
