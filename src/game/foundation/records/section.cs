namespace KDStruct;

/// <summary>A run of levels that ends with a boss.</summary>
public sealed class section : TableRecord
{
    public int ID, Name;
    public string Desc = null!;
    public int LevelStart, LevelEnd;
}
