using Kelvane.Data;
using KDStruct;
using Kelvane.Playtest;

namespace Kelvane.Tests;

/// <summary>A test of the rules, in the real game with its real tables, on a new save.</summary>
public abstract class StateTest : IDisposable
{
    protected const int Bolt = 2000001;
    protected const int Spring = 2000002;
    protected const int Jewel = 1101040101;
    protected const int Glasses = 30502010;

    protected StateTest() => Load();

    protected GameDriver Game { get; } = new();

    protected static Datapool State => Datapool.me;

    protected string SaveFile => Path.Combine(Game.SaveFolder, "PlayerPrefs.txt");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static PackageItemData Give(E_PackageType bag, int id) =>
        State.GetPackageItemData(bag, State.AddPackageItem(bag, id, 1))!;

    /// <summary>Changes cells of a loaded table, so that a test does not depend on how the game is tuned.</summary>
    internal static void SetRow<T>(int id, params (string Column, object Value)[] cells) where T : TableRecord
    {
        var columns = TableRecord.ColumnsOf(typeof(T));
        foreach (var (name, value) in cells)
            KDRoot.me.getTable(typeof(T).Name)!.SetField(id, Array.FindIndex(columns, column => column.Name == name), value);
    }

    protected string SaveText()
    {
        Pref3.Flush();
        Pref3.Drain();
        return File.ReadAllText(SaveFile);
    }

    protected void LaunchWith(params string[] entries)
    {
        // A save that the writer has in hand would land over this one.
        Pref3.Drain();
        File.WriteAllText(SaveFile, string.Join(";" + Environment.NewLine, entries));
        Relaunch();
    }

    protected void Relaunch()
    {
        Game.Relaunch();
        Load();
    }

    void Load() => Game.Until(() => Startup.me.preloaded);
}
