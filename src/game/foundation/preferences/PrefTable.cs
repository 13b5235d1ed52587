using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

namespace Kelvane;

/// <summary>
/// The saved values in memory. Each remembers its bytes in the file, so that a save of thousands of entries
/// formats only the few that changed.
/// </summary>
sealed partial class PrefTable
{
    static readonly byte[] Separator = Encoding.UTF8.GetBytes(PrefFormat.PARAMETERS_SEPERATOR);

    readonly Dictionary<string, (PrefValue Value, byte[]? Encoded, ulong Hash)> entries = [];
    readonly ArrayBufferWriter<byte> output = new();

    public int Count => entries.Count;

    public bool TryGet(string key, out PrefValue value)
    {
        var found = entries.TryGetValue(key, out var entry);
        value = entry.Value;
        return found;
    }

    public void Set(string key, PrefValue value)
    {
        if (recording)
            Record(key);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
        if (entry.Value != value)
            entry = (value, null, 0);
    }

    /// <summary>
    /// Stores a value read from a save that matched its check, with the bytes and hash of its entry there, which are those
    /// that the writer gave it: the first save of a run then formats only what changed since.
    /// </summary>
    public void SetAsWritten(string key, PrefValue value, byte[] encoded, ulong hash) => entries[key] = (value, encoded, hash);

    public IEnumerable<string> Keys => entries.Keys;

    /// <summary>Adds every entry of the other table whose key this one lacks, and gives their keys.</summary>
    public List<string> AddMissing(PrefTable other)
    {
        List<string> added = [];
        foreach (var (key, entry) in other.entries)
        {
            if (entries.TryAdd(key, entry))
                added.Add(key);
        }

        return added;
    }

    public void Remove(string key)
    {
        if (recording)
            Record(key);
        entries.Remove(key);
    }

    public void Clear()
    {
        if (!recording)
        {
            entries.Clear();
            return;
        }

        // One key at a time and from the last, so that an undo puts each back in its own place, and the file as it was;
        // what the action adds next still comes in the order that it is added.
        foreach (var key in entries.Keys.Reverse().ToArray())
            Remove(key);
    }

    /// <summary>The whole table as the plain file holds it, its check first. Valid until the next call.</summary>
    public ReadOnlySpan<byte> Encode()
    {
        // Each entry is hashed as it is formatted, once until it changes: the check costs a sum, not a pass over the file.
        var sum = 0UL;
        foreach (var (key, (value, encoded, hash)) in entries)
            sum += encoded is null ? EncodeEntry(key, value) : hash;

        output.ResetWrittenCount();
        output.Advance(PrefFormat.WriteCheck(output.GetSpan(PrefFormat.LongestCheck), entries.Count, sum));
        foreach (var (_, (_, encoded, _)) in entries)
        {
            output.Write(Separator);
            output.Write(encoded);
        }

        return output.WrittenSpan;
    }

    ulong EncodeEntry(string key, PrefValue value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        entry.Encoded = Encoding.UTF8.GetBytes(PrefFormat.Entry(key, value));
        return entry.Hash = PrefFormat.EntryHash(entry.Encoded);
    }
}
