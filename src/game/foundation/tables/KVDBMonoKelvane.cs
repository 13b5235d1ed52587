namespace Kelvane.Data;

/// <summary>Lets a scene object carry the row of a table that it stands for.</summary>
public sealed class KVDBMonoKelvane : Behaviour
{
    public string? TableName { get; set; }
    public Row? KDLine { get; set; }

    public void SetDataSource(string tableName, Row line) => (TableName, KDLine) = (tableName, line);
}
