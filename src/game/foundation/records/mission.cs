namespace KDStruct;

/// <summary>A mission: its goal, and its reward as JSON with two pictures of it.</summary>
public sealed class mission : TableRecord
{
    public int ID, MissionType, Desc;
    public int Guntype, EquipType, StoneType, Level, LevelId, NeedNum, Star;

    public string Reward = null!;
    public string Reward1Path = null!;
    public int Reward1Num;
    public string Reward2Path = null!;
    public int Reward2Num;
}
