using System.Globalization;

namespace Kelvane.Data;

/// <summary>The rows of one static table in file order, indexed by the id in column 0.</summary>
public sealed class Table
{
    readonly Row[] m_DataRows;
    readonly Dictionary<int, int> m_IndexMap;

    public Table(IDataReader reader)
    {
        m_Schema = reader.ReadSchema();
        m_DataRows = reader.ReadData() ?? throw new InvalidDataException($"Table '{m_Schema.ClassName}' has no rows.");
        m_IndexMap = new Dictionary<int, int>(m_DataRows.Length);
        for (var position = 0; position < m_DataRows.Length; position++)
        {
            var id = m_DataRows[position][0].GetInt();
            if (!m_IndexMap.TryAdd(id, position))
                throw new InvalidDataException($"Table '{m_Schema.ClassName}' repeats the id {id}.");
        }
    }

    public Schema m_Schema { get; }
    public int RecordNum => m_DataRows.Length;
    public int FieldNum => m_Schema.Count;

    /// <summary>The row whose id is <paramref name="index"/>.</summary>
    public Row? GetRow(int index) => m_IndexMap.TryGetValue(index, out var position) ? m_DataRows[position] : null;

    public Field? GetField(int index, int field) => GetRow(index)?.GetField(field);

    public Field? GetField(int index, string fieldname) => GetRow(index)?.GetField(fieldname);

    public void SetField(int index, int field, object value)
    {
        var row = GetRow(index) ?? throw new InvalidDataException($"Table '{m_Schema.ClassName}' has no row {index}.");
        row[field].Value = value;
    }

    public string GetFieldName(int field) => m_Schema[field].FieldName;

    public FIELD_TYPE GetFieldType(int field) => m_Schema[field].FieldType;

    /// <summary>A new record, the caller's to keep or change. An absent id gives one with every field at its default.</summary>
    public T GetStruct<T>(int index) where T : IKDStruct, new() => GetRow(index) is { } row ? Record<T>(row) : new T();

    /// <summary>A new record for each row, in file order.</summary>
    public T[] GetAllStruct<T>() where T : IKDStruct, new() => Array.ConvertAll(m_DataRows, Record<T>);

    /// <summary>The records whose named columns hold the given values, or null when the two lists differ in length.</summary>
    public T[]? Select<T>(string[] keys, object[] values) where T : IKDStruct, new()
    {
        if (keys.Length != values.Length)
            return null;

        var matches = m_DataRows.Where(row => keys.Zip(values).All(pair => Matches(row, pair.First, pair.Second)));
        return [.. matches.Select(Record<T>)];

        bool Matches(Row row, string key, object value)
        {
            var column = m_Schema[key];
            var wanted = column.FieldType == FIELD_TYPE.T_STRING ? Convert.ToString(value, CultureInfo.InvariantCulture) : value;
            return CellEquals(row, column, wanted) ?? true;
        }
    }

    /// <summary>The first row whose cell in column <paramref name="field"/> equals the value.</summary>
    public Row? Search_First_Column_Equ(int field, object? value) =>
        Array.Find(m_DataRows, row => CellEquals(row, m_Schema[field], value) ?? false);

    public bool Write(IDataWriter writer) => writer.Write(m_Schema, m_DataRows);

    /// <summary>Null for a column of an unknown type, which cannot be compared.</summary>
    static bool? CellEquals(Row row, FieldDefine column, object? value) => column.FieldType switch
    {
        FIELD_TYPE.T_INT => row[column.Index].GetInt() == (int)value!,
        FIELD_TYPE.T_FLOAT => row[column.Index].GetFloat() == (float)value!,
        FIELD_TYPE.T_STRING => row[column.Index].GetString() == (string?)value,
        _ => null,
    };

    static T Record<T>(Row row) where T : IKDStruct, new()
    {
        var record = new T();
        record.Init(row);
        return record;
    }
}
