namespace KDStruct;

/// <summary>One level of one kind of achievement: the count to reach and the diamonds that it pays.</summary>
public sealed class achievement : TableRecord
{
    public int ID, Level, LevelType, Name, NextLevelNum;
    public string IconPath = null!;
    public int Desc, DimondNum;
}
