namespace KDStruct;

/// <summary>A part from which guns are composed and starred.</summary>
public sealed class Part : TableRecord
{
    public int ID, Name, Desc;
    public string IconPath = null!, LevelList = null!;
    public int gunid;
}
