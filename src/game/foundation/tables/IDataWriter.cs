namespace Kelvane.Data;

/// <summary>Writes a table file.</summary>
public interface IDataWriter
{
    string? path { get; set; }

    void Init(string? a_path);

    bool Write(Schema schema, Row[] rows);
}
