/*
 * Turns a table's schema into a C# record class: one public field per column, and an Init that
 * reads each by column index. Generate assembles the lines, asking Access for each column's type
 * and getter.
 */
namespace Kelvane.Data;

/// <summary>Writes the source of a record class for a table, as a start for a new one.</summary>
public sealed class StructGen : Singleton<StructGen>
{
    public void Generate(Schema schema, string path)
    {
        string[] lines =
        [
            "using Kelvane.Data;",
            "",
            "namespace KDStruct;",
            "",
            $"public class {schema.ClassName} : IKDStruct",
            "{",
            .. schema.Columns.Select(column => $"    public {Access(column).Type} {column.FieldName};"),
            "",
            "    public void Init(Row row)",
            "    {",
            .. schema.Columns.Select(column =>
                $"        {column.FieldName} = row.GetField({column.Index})!.{Access(column).Getter}();"),
            "    }",
            "}",
        ];
        // The path is a bare prefix: "gen/" with class Item gives "gen/KD_Item.cs", but "gen"
        // gives "genKD_Item.cs". An existing file is overwritten.
        File.WriteAllText($"{path}KD_{schema.ClassName}.cs", string.Concat(lines.Select(line => line + "\r\n")));
    }

    /// <summary>
    /// Any type but float and string falls to int.
    /// </summary>
    static (string Type, string Getter) Access(FieldDefine column) => column.FieldType switch
    {
        FIELD_TYPE.T_FLOAT => ("float", nameof(Field.GetFloat)),
        FIELD_TYPE.T_STRING => ("string?", nameof(Field.GetString)),
        _ => ("int", nameof(Field.GetInt)),
    };
}
