namespace Kelvane.Data;

/// <summary>One record of a table: a cell for each column, in column order.</summary>
public sealed class Row(Schema schema, List<Field> fields)
{
    public readonly Schema m_Schema = schema;
    public readonly List<Field> m_Fields = fields;

    /// <summary>A cell that must exist.</summary>
    public Field this[int field] =>
        GetField(field) ?? throw new InvalidDataException($"Table '{m_Schema.ClassName}' has no column {field}.");

    public Field? GetField(int field) => field >= 0 && field < m_Fields.Count ? m_Fields[field] : null;

    public Field? GetField(string fieldName) => GetField(m_Schema[fieldName].Index);
}
