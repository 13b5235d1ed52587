namespace Kelvane.Data;

/// <summary>Turns the bytes of a table file into its schema and rows.</summary>
public interface IDataReader
{
    void Init(byte[] data);

    /// <summary>The rows in file order, or null when there are none.</summary>
    Row[]? ReadData();

    Schema ReadSchema();
}
