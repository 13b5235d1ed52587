namespace Kelvane.Data;

/// <summary>A static record: a public field for each column of its table, in column order, the int <c>ID</c> first.</summary>
public interface IKDStruct
{
    void Init(Row row);
}
