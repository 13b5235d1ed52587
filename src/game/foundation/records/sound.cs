namespace KDStruct;

/// <summary>A sound id: which clip it plays, and how.</summary>
public sealed class sound : TableRecord
{
    public int ID;
    public string Name = null!, Desc = null!;
    public int PathId, Loop;
    public float pitch, volume;
}
