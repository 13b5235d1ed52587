namespace Kelvane.Data;

/// <summary>A column's type code in a table file. Cells of any code not listed here take no bytes and read as 0.</summary>
public enum FIELD_TYPE
{
    T_INVALID = -1,
    T_INT = 0,
    T_FLOAT = 1,
    T_STRING = 2,
}

/// <summary>One column of a table.</summary>
public sealed record FieldDefine(string FieldName, FIELD_TYPE FieldType, int Index);

/// <summary>The name and the columns of one table.</summary>
public sealed class Schema(string className)
{
    readonly Dictionary<int, FieldDefine> m_Define_IndexMap = [];
    readonly Dictionary<string, FieldDefine> m_Define_NameMap = [];

    public string ClassName { get; set; } = className;
    public int Count => m_Define_IndexMap.Count;

    /// <summary>The columns in file order.</summary>
    public IEnumerable<FieldDefine> Columns => Enumerable.Range(0, Count).Select(index => this[index]);

    /// <summary>A column that must exist.</summary>
    public FieldDefine this[int index] =>
        GetDefine(index) ?? throw new InvalidDataException($"Table '{ClassName}' has no column {index}.");

    /// <summary>A column that must exist.</summary>
    public FieldDefine this[string name] =>
        GetDefine(name) ?? throw new InvalidDataException($"Table '{ClassName}' has no column '{name}'.");

    public FieldDefine AddDefine(FieldDefine define)
    {
        if (m_Define_IndexMap.ContainsKey(define.Index) || m_Define_NameMap.ContainsKey(define.FieldName))
            throw new InvalidDataException($"Table '{ClassName}' repeats column {define.Index}, '{define.FieldName}'.");

        m_Define_IndexMap.Add(define.Index, define);
        m_Define_NameMap.Add(define.FieldName, define);
        return define;
    }

    public FieldDefine? GetDefine(int index) => m_Define_IndexMap.GetValueOrDefault(index);

    public FieldDefine? GetDefine(string name) => m_Define_NameMap.GetValueOrDefault(name);
}
