/*
 * Gathers the rows of one table by id, in the order they are added, and writes them out with a
 * schema built from the record class. Add holds the ids unique, and Write uses the same column
 * list for the schema and the cells, so the two line up.
 */
using System.Reflection;
using Kelvane.Data;
using KDStruct;

namespace Kelvane.Content;

/// <summary>One table while its rows are gathered. Its columns are the fields of its record class.</summary>
sealed class TableDraft(string name, Type layout)
{
    readonly FieldInfo[] columns = TableRecord.ColumnsOf(layout);
    readonly OrderedDictionary<int, (SourceLine Place, TableRecord Row)> rows = [];

    public string Name => name;
    public Type Layout => layout;
    public IEnumerable<TableRecord> Rows => rows.Values.Select(entry => entry.Row);

    public TableRecord this[int id] => rows[id].Row;

    public void Add(SourceLine place, TableRecord row)
    {
        // The record's first column must be an int, as it serves as the id.
        var id = (int)columns[0].GetValue(row)!;
        if (!rows.TryAdd(id, (place, row)))
            throw place.Fault($"The id {id} of table '{name}' is taken by {rows[id].Place}.");
    }

    public void Write(IDataWriter writer)
    {
        var schema = new Schema(name);
        foreach (var column in columns)
            schema.AddDefine(new FieldDefine(column.Name, TypeCode(column.FieldType), schema.Count));

        writer.Write(schema, [.. Rows.Select(row => new Row(schema, [.. columns.Select(column => Cell(row, column))]))]);
    }

    static Field Cell(TableRecord row, FieldInfo column) => new(column.GetValue(row) ?? "");

    /// <summary>
    /// Types other than int and float are all declared as strings.
    /// </summary>
    static FIELD_TYPE TypeCode(Type type) =>
        type == typeof(int) ? FIELD_TYPE.T_INT : type == typeof(float) ? FIELD_TYPE.T_FLOAT : FIELD_TYPE.T_STRING;
}
