namespace KDStruct;

/// <summary>A group of levels. The table is loaded with the others, but no rule reads it.</summary>
public sealed class levelgroup : TableRecord
{
    public int ID;
    public string Name = null!;
    public int LevelNumber, SkillNumber, Width, Height;
    public float OpenDoorRate;
    public string EnemyPathPrefix = null!;
    public int EnemyStartId, EnemyEndId;
}
