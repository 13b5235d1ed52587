using System.Runtime.CompilerServices;
using Kelvane.Data;
using KDStruct;

namespace Kelvane.Content;

/// <summary>The rows of all the game's tables, gathered from CSV files and formulas.</summary>
public sealed class TableSet
{
    public const string TableFolder = "content/tables";
    public const string TextFolder = "content/text";

    static readonly Type[] PlainLayouts =
    [
        typeof(achievement), typeof(adboxreward), typeof(dialog), typeof(enemy), typeof(equipment), typeof(gun),
        typeof(language), typeof(level), typeof(levelgroup), typeof(mission), typeof(packageextraprice), typeof(Part),
        typeof(region), typeof(roleinfo), typeof(section), typeof(Skill), typeof(sound), typeof(KDStruct.Stone),
    ];

    readonly Workspace workspace;
    readonly Dictionary<string, TableDraft> drafts;
    readonly HashSet<string> unreadFiles;

    /// <summary>Reads the texts, and each table's file or folder of files.</summary>
    public TableSet(Workspace workspace)
    {
        this.workspace = workspace;
        drafts = PlainLayouts.Select(layout => new TableDraft(layout.Name, layout))
            .Concat(Enumerable.Range(1, 6).Select(gunId => new TableDraft($"gunlevel{gunId}", typeof(gunlevel))))
            .ToDictionary(draft => draft.Name);
        unreadFiles = [.. workspace.Files(TableFolder, "*.csv")];

        ReadTexts();
        foreach (var file in workspace.Files(TableFolder, "*.csv"))
        {
            if (!drafts.TryGetValue(file[(TableFolder.Length + 1)..].Split('/', '.')[0], out var draft))
                continue;

            unreadFiles.Remove(file);
            foreach (var (place, record) in Csv.Records(workspace, file, draft.Layout))
                draft.Add(place, (TableRecord)record);
        }
    }

    /// <summary>Adds a row to the table named like its class, or to the one given. A language row is a text.</summary>
    public void Add(TableRecord row, string? table = null, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var place = new SourceLine(file, line);
        var name = table ?? row.GetType().Name;
        if (!drafts.TryGetValue(name, out var draft) || draft.Layout != row.GetType())
            throw place.Fault($"There is no table '{name}' of {row.GetType().Name} rows.");
        draft.Add(place, row);
    }

    /// <summary>The rows that a table has so far. A formula may complete them in place.</summary>
    public T[] Rows<T>() where T : TableRecord => [.. drafts[typeof(T).Name].Rows.Cast<T>()];

    /// <summary>A text in its three languages, for making others from it.</summary>
    public language Text(int id) => (language)drafts[nameof(language)][id];

    /// <summary>A formula's own input: a file of content/tables, such as "skill-numbers.csv", read into public fields.</summary>
    public T[] Read<T>(string file) where T : new() => [.. Claim<T>($"{TableFolder}/{file}").Select(row => row.Record)];

    /// <summary>The same for every file of a folder of content/tables, with the place of each row.</summary>
    public (SourceLine Place, T Record)[] ReadFolder<T>(string folder) where T : new() =>
        [.. workspace.Files($"{TableFolder}/{folder}", "*.csv").SelectMany(Claim<T>)];

    /// <summary>Writes a file for each table that has rows; the game refuses a table without.</summary>
    public void Write(JobRun run)
    {
        if (unreadFiles.FirstOrDefault() is { } stray)
            throw new SourceLine(stray, 1).Fault("No table has this name, and no formula reads this file.");

        foreach (var draft in drafts.Values.Where(draft => draft.Rows.Any()))
            draft.Write(new BinaryDataWriter(run.Output($"assets/bytes/{draft.Name}.byte")));
    }

    IEnumerable<(SourceLine Place, T Record)> Claim<T>(string file)
    {
        unreadFiles.Remove(file);
        return Csv.Records(workspace, file, typeof(T)).Select(row => (row.Place, (T)row.Record));
    }

    void ReadTexts()
    {
        foreach (var file in workspace.Files(TextFolder, "*.csv"))
        {
            foreach (var (place, record) in Csv.Records(workspace, file, typeof(TextRow)))
                drafts[nameof(language)].Add(place, ((TextRow)record).ToRecord());
        }
    }

    sealed class TextRow
    {
        public int Id = 0;
        public string Name = "", English = "", Simplified = "", Traditional = "";

        public language ToRecord() =>
            new() { ID = Id, Desc = Name, English = English, SimplifiedChinese = Simplified, TraditionalChinese = Traditional };
    }
}
