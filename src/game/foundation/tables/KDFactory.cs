namespace Kelvane.Data;

/// <summary>The formats of a table file. Only the binary one can be read and written.</summary>
public enum E_DataFile_Type
{
    xls = 0,
    binary = 1,
}

/// <summary>Chooses the reader or the writer of a table file.</summary>
public sealed class KDFactory : Singleton<KDFactory>
{
    const string BinarySuffix = "byte";

    public IDataReader GetDataReader(byte[] data, string fileName, string suffix) => new BinaryDataReader(data, fileName);

    public string GetFileSuffix(E_DataFile_Type type) => type == E_DataFile_Type.xls ? "xls" : BinarySuffix;

    /// <summary>The writer for the path's suffix, or null when no writer serves it.</summary>
    public IDataWriter? GetDataWriter(string a_path)
    {
        var pieces = a_path.Split('/')[^1].Split('.');
        if (pieces.Length < 2)
            throw new ArgumentException($"'{a_path}' has no suffix.", nameof(a_path));
        return pieces[1] == BinarySuffix ? new BinaryDataWriter(a_path) : null;
    }
}
