namespace Kelvane;

// Taking back the changes of an action that failed part way, so that the table holds none of it.
sealed partial class PrefTable
{
    /// <summary>What each change replaced since recording began, oldest first: the key, whether it was there, its entry.</summary>
    readonly List<(string Key, bool Had, (PrefValue Value, byte[]? Encoded, ulong Hash) Entry)> replaced = [];

    bool recording;

    /// <summary>Starts remembering what changes replace, or goes on; the mark to <see cref="Undo"/> back to.</summary>
    public int Remember()
    {
        recording = true;
        return replaced.Count;
    }

    /// <summary>
    /// Puts back every entry as it was at the mark, added keys gone and removed ones back, bytes and all; gives how many
    /// keys that was.
    /// </summary>
    public int Undo(int mark)
    {
        var undone = replaced.Count - mark;
        var keys = replaced.Skip(mark).DistinctBy(change => change.Key).Count();
        for (var i = replaced.Count - 1; i >= mark; i--)
        {
            var (key, had, entry) = replaced[i];
            if (had)
                entries[key] = entry;
            else
                entries.Remove(key);
        }

        replaced.RemoveRange(mark, undone);
        return keys;
    }

    /// <summary>Stops remembering, and forgets what was.</summary>
    public void Forget()
    {
        recording = false;
        replaced.Clear();
    }

    void Record(string key)
    {
        var had = entries.TryGetValue(key, out var entry);
        replaced.Add((key, had, entry));
    }
}
