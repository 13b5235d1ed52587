/*
 * Gives the content checks their tables, row readers and fault list. The constructor opens each
 * file of the bytes folder as a table named after the file, the checks report through the Expect
 * methods, and Dispose turns what was gathered into one failure. A check therefore runs on after a
 * fault and shows the rest as well.
 */
using Kelvane.Data;
using KDStruct;

namespace Kelvane.Tests;

/// <summary>A check of the content that ships. It gathers every fault that it finds, and fails with the whole list.</summary>
public abstract class ContentCheck : EngineTest
{
    /// <summary>
    /// A set, so a fault met on many rows is listed once, and sorted, so the list reads the same on
    /// each run.
    /// </summary>
    readonly SortedSet<string> faults = [];

    protected ContentCheck()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(Game.Host.ContentFolder, "assets", "bytes")))
            KDRoot.me.Open(File.ReadAllBytes(file), Path.GetFileNameWithoutExtension(file));
    }

    protected static IEnumerable<int> GunIds => From(1, Contant.gunNumber);

    protected static IEnumerable<gunlevel> GunLevels => GunIds.SelectMany(gun => Rows<gunlevel>($"gunlevel{gun}"));

    public override void Dispose()
    {
        // Comes before the assertion, which throws when there are faults and would skip it.
        base.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(faults.Count == 0, string.Join('\n', faults.Prepend($"{faults.Count} faults:")));
    }

    /// <summary>Both ends included.</summary>
    protected static IEnumerable<int> From(int first, int last) => Enumerable.Range(first, last - first + 1);

    protected static T[] Rows<T>(string? table = null) where T : TableRecord, new() =>
        KDRoot.me.getTable(table ?? typeof(T).Name)!.GetAllStruct<T>();

    protected static T Row<T>(int id, string? table = null) where T : TableRecord, new() =>
        KDRoot.me.getTable(table ?? typeof(T).Name)!.GetStruct<T>(id);

    protected void Expect(bool holds, string fault)
    {
        if (!holds)
            faults.Add(fault);
    }

    protected void ExpectRows(string table, string askedBy, params IEnumerable<int> ids)
    {
        // A missing table is recorded like a missing row here, whereas Rows and Row assume that
        // the table exists.
        foreach (var id in ids)
            Expect(KDRoot.me.getTable(table)?.GetRow(id) is not null, $"{table} has no row {id}, for {askedBy}");
    }

    protected void ExpectPictures(string askedBy, params IEnumerable<string> paths)
    {
        foreach (var path in paths)
            Expect(Resources.TrySprite(path) is not null, $"no picture \"{path}\", for {askedBy}");
    }
}
