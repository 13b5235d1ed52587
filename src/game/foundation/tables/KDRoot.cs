namespace Kelvane.Data;

/// <summary>The registry of loaded static tables, by their exact names.</summary>
public sealed class KDRoot : Singleton<KDRoot>
{
    /// <summary>Where each table came from, for authoring tools that save it back.</summary>
    public readonly Dictionary<string, string> m_FileMap = [];

    readonly Dictionary<string, Table> m_TableMap = [];

    /// <summary>
    /// Registers a table file under a name, in place of any earlier table of that name. A file that is damaged, has no rows or
    /// repeats an id raises <see cref="InvalidDataException"/> and changes nothing.
    /// </summary>
    public bool Open(byte[] data, string fileName, string suffix = "byte")
    {
        var table = new Table(KDFactory.me.GetDataReader(data, fileName, suffix));
        m_TableMap[table.m_Schema.ClassName] = table;
        return true;
    }

    public Table? getTable(string name) => m_TableMap.GetValueOrDefault(name);

    public bool Save(string name, E_DataFile_Type type)
    {
        if (!m_FileMap.TryGetValue(name, out var path))
            return false;

        // Only the file's own name loses its suffix: a dot in a folder's name is not one.
        var folder = path[..(path.LastIndexOfAny(['/', '\\']) + 1)];
        return SaveAs(name, $"{folder}{Util.GetFileName(path)}.{KDFactory.me.GetFileSuffix(type)}");
    }

    /// <summary>Saves a table into a folder, whose path ends with its separator.</summary>
    public bool Save(string name, string? folder, E_DataFile_Type type) =>
        folder is not null && SaveAs(name, $"{folder}{name}.{KDFactory.me.GetFileSuffix(type)}");

    public bool SaveAs(string a_name, string a_path)
    {
        var writer = KDFactory.me.GetDataWriter(Util.WithSlashes(a_path));
        return getTable(a_name) is { } table
            && table.Write(writer ?? throw new NotSupportedException($"No writer serves '{a_path}'."));
    }

    public void GenerateStruct(string tableName, string path)
    {
        if (getTable(tableName) is { } table)
            StructGen.me.Generate(table.m_Schema, Util.WithSlashes(path));
    }
}
