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

    readonly Dictionary<string, (PrefValue Value, byte[]? Encoded)> entries = [];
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
            entry = (value, null);
    }

    /// <summary>Adds every entry of the other table whose key this one lacks, and gives how many that was.</summary>
    public int AddMissing(PrefTable other)
    {
        var added = 0;
        foreach (var (key, entry) in other.entries)
            added += entries.TryAdd(key, entry) ? 1 : 0;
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
        if (recording)
        {
            foreach (var key in entries.Keys)
                Record(key);
        }
        entries.Clear();
    }

    /// <summary>The whole table as the plain file holds it. Valid until the next call.</summary>
    public ReadOnlySpan<byte> Encode()
    {
        output.ResetWrittenCount();
        foreach (var (key, (value, encoded)) in entries)
        {
            if (output.WrittenCount > 0)
                output.Write(Separator);
            output.Write(encoded ?? EncodeEntry(key, value));
        }

        return output.WrittenSpan;
    }

    byte[] EncodeEntry(string key, PrefValue value) =>
        CollectionsMarshal.GetValueRefOrNullRef(entries, key).Encoded = Encoding.UTF8.GetBytes(PrefFormat.Entry(key, value));
}
