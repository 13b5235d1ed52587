/*
 * Decodes a whole table from a byte array during construction, then serves the result through
 * ReadSchema and ReadData. Init checks the identity and reads the row count, ReadColumns fills the
 * schema, and ReadRows walks the cells by the column types found there, so the order of these
 * reads must not change. Counts and text lengths are compared with the bytes left before anything
 * is allocated for them. A wrong identity raises nothing: it leaves a schema without columns and
 * no rows.
 */
using System.Text;

namespace Kelvane.Data;

/// <summary>
/// Parses a table file: the identity, the row count, the column count, the column names, their type codes, then the cells row
/// by row. Numbers are little-endian and texts length-prefixed UTF-8. Damage raises <see cref="InvalidDataException"/>.
/// </summary>
public sealed class BinaryDataReader : IDataReader
{
    public const int Identity = 82305;

    /// <summary>
    /// The least a column can take: one byte for the length of an empty name and four for its type
    /// code. With 12 bytes left, 12 / 5 allows 2 columns and a claim of 3 is refused.
    /// </summary>
    const int LeastColumnBytes = 1 + sizeof(int);

    // Cells of unknown types take no bytes, so the file's length alone does not limit how many it may claim.
    const int FreeCellAllowance = 16384;

    readonly string m_FileName;
    Schema m_Schema;
    Row[] mRowList = [];

    public BinaryDataReader(byte[] data, string fileName)
    {
        m_FileName = fileName;
        m_Schema = new Schema(fileName);
        Init(data);
    }

    public void Init(byte[] data)
    {
        m_Schema = new Schema(m_FileName);
        mRowList = [];
        using var reader = new BinaryReader(new MemoryStream(data, writable: false));
        try
        {
            if (reader.ReadInt32() != Identity)
                return;

            var rowCount = reader.ReadInt32();
            ReadColumns(reader);
            ReadRows(reader, rowCount);
        }
        catch (Exception fault) when (fault is EndOfStreamException or FormatException)
        {
            throw new InvalidDataException($"Table '{m_FileName}' is damaged or cut short.", fault);
        }
    }

    public Row[]? ReadData() => mRowList.Length > 0 ? mRowList : null;

    public Schema ReadSchema() => m_Schema;

    void ReadColumns(BinaryReader reader)
    {
        var count = Math.Max(0, reader.ReadInt32());
        if (count > Remaining(reader) / LeastColumnBytes)
            throw new EndOfStreamException();

        var names = new string[count];
        for (var i = 0; i < count; i++)
            names[i] = ReadText(reader);
        // A second loop, because the file holds all the names before the first type code. A
        // repeated name makes AddDefine raise InvalidDataException, which passes through Init
        // unchanged.
        for (var i = 0; i < count; i++)
            m_Schema.AddDefine(new FieldDefine(names[i], (FIELD_TYPE)reader.ReadInt32(), i));
    }

    void ReadRows(BinaryReader reader, int count)
    {
        FIELD_TYPE[] types = [.. m_Schema.Columns.Select(column => column.FieldType)];
        // The product is taken as a long so that it cannot overflow, and a table without columns
        // counts as one cell a row. With no bytes left and 3 columns of unknown type, 5461 rows
        // (16383 cells) pass and 5462 (16386) do not. A negative count passes and gives no rows.
        if ((long)count * Math.Max(1, types.Length) > Remaining(reader) + FreeCellAllowance)
            throw new EndOfStreamException();

        var rows = new Row[Math.Max(0, count)];
        for (var i = 0; i < rows.Length; i++)
        {
            var fields = new List<Field>(types.Length);
            foreach (var type in types)
                fields.Add(ReadCell(reader, type));
            rows[i] = new Row(m_Schema, fields);
        }
        // Assigned only once every row is complete, so a file cut short leaves no partial rows
        // behind.
        mRowList = rows;
    }

    static Field ReadCell(BinaryReader reader, FIELD_TYPE type) => type switch
    {
        FIELD_TYPE.T_INT => new Field(reader.ReadInt32()),
        FIELD_TYPE.T_FLOAT => new Field(reader.ReadSingle()),
        FIELD_TYPE.T_STRING => new Field(ReadText(reader)),
        _ => new Field(0),
    };

    static string ReadText(BinaryReader reader)
    {
        var length = reader.Read7BitEncodedInt();
        // Checked here because ReadBytes returns a shorter array at the end of the stream instead
        // of throwing, which would pass a clipped text off as whole.
        if (length < 0 || length > Remaining(reader))
            throw new EndOfStreamException();
        return Encoding.UTF8.GetString(reader.ReadBytes(length));
    }

    static long Remaining(BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;
}
