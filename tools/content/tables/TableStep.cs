using KDStruct;

namespace Kelvane.Content;

/// <summary>Turns the CSV files and the formulas into the game's table files.</summary>
public sealed class TableStep(params ITableFormula[] formulas) : IContentStep
{
    public IEnumerable<Job> Plan(Workspace workspace)
    {
        // A formula may use any of the game's constants, so the tables follow both programs as compiled.
        yield return new Job("tables", [TableSet.TableFolder, TableSet.TextFolder], run => Build(workspace, run))
        {
            Stamp = $"{typeof(TableStep).Module.ModuleVersionId}{typeof(TableRecord).Module.ModuleVersionId}",
        };
    }

    void Build(Workspace workspace, JobRun run)
    {
        var tables = new TableSet(workspace);
        foreach (var formula in formulas)
            formula.Fill(tables);
        tables.Write(run);
    }
}
