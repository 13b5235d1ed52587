/*
 * Builds a table file in a memory buffer and puts it on disk in one call once it is complete.
 * Write runs InitWriter, WriteSchema and WriteData in that order, all appending to the shared
 * writer, and the two latter return false when there is none. The sequence of values must stay in
 * step with what BinaryDataReader reads.
 */
namespace Kelvane.Data;

/// <summary>Writes the files that <see cref="BinaryDataReader"/> reads. For authoring: the game never writes one.</summary>
public sealed class BinaryDataWriter(string? a_path) : IDataWriter
{
    // Collects the file in memory, so that a bad cell leaves neither half a file nor an open stream.
    BinaryWriter? writer;

    public string? path { get; set; } = a_path;

    public void Init(string? a_path) => path = a_path;

    public bool Write(Schema schema, Row[] rows)
    {
        try
        {
            if (!InitWriter() || !WriteSchema(schema, rows.Length) || !WriteData(rows, schema))
                return false;

            // Reached only when every cell was written, so a cell that throws leaves an existing
            // file at the path untouched.
            File.WriteAllBytes(path!, ((MemoryStream)writer!.BaseStream).ToArray());
            return true;
        }
        finally
        {
            // Drops the buffer on success and failure alike. InitWriter keeps a writer that is
            // already there, so without this the next table would be appended to the last one.
            writer = null;
        }
    }

    public bool InitWriter()
    {
        if (string.IsNullOrEmpty(path))
            return false;

        writer ??= new BinaryWriter(new MemoryStream());
        return true;
    }

    public bool WriteSchema(Schema a_schema, int a_recordsNumber)
    {
        if (writer is null)
            return false;

        writer.Write(BinaryDataReader.Identity);
        writer.Write(a_recordsNumber);
        writer.Write(a_schema.Count);
        foreach (var column in a_schema.Columns)
            writer.Write(column.FieldName);
        foreach (var column in a_schema.Columns)
            writer.Write((int)column.FieldType);
        return true;
    }

    public bool WriteData(Row[] a_rows, Schema a_schema)
    {
        if (writer is null)
            return false;

        foreach (var row in a_rows)
        {
            foreach (var column in a_schema.Columns)
            {
                // A column of any other type writes nothing, just as the reader takes no bytes for
                // it. A number cell must hold exactly its column's type, or GetInt or GetFloat
                // throws; a text column accepts any cell in its text form.
                switch (column.FieldType)
                {
                    case FIELD_TYPE.T_INT:
                        writer.Write(row[column.Index].GetInt());
                        break;
                    case FIELD_TYPE.T_FLOAT:
                        writer.Write(row[column.Index].GetFloat());
                        break;
                    case FIELD_TYPE.T_STRING:
                        writer.Write(row[column.Index].GetString());
                        break;
                }
            }
        }
        return true;
    }
}
