using System.Collections.Concurrent;
using System.Reflection;
using Kelvane.Data;

namespace KDStruct;

/// <summary>
/// A row of a table. Its public fields are the table's columns, so their order is part of the file format.
/// An integer called Name or Desc is a text id. A record of an absent id keeps zeros and null strings.
/// </summary>
public abstract class TableRecord : IKDStruct
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> columnsByType = new();

    /// <summary>The fields of a record class in the order of their declaration.</summary>
    public static FieldInfo[] ColumnsOf(Type type) =>
        columnsByType.GetOrAdd(type, static type => [.. type.GetFields().OrderBy(field => field.MetadataToken)]);

    public void Init(Row row)
    {
        var columns = ColumnsOf(GetType());
        for (var i = 0; i < columns.Length; i++)
        {
            var column = columns[i];
            var cell = row[i];

            // A cell is boxed already. Handing it on as it is leaves a look-up in a fight nothing to allocate but the record.
            column.SetValue(this, cell.Value.GetType() == column.FieldType ? cell.Value : Convert(cell, column.FieldType));
        }
    }

    /// <summary>Any cell has a text; asked for a number of another kind, it throws.</summary>
    static object Convert(Field cell, Type type) =>
        type == typeof(string) ? cell.GetString() : type == typeof(int) ? cell.GetInt() : (object)cell.GetFloat();
}
