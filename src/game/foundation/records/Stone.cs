namespace KDStruct;

/// <summary>A jewel: the gun that it fits (0 for all), the attribute that it raises and the numbers of its skill.</summary>
public sealed class Stone : TableRecord
{
    public int ID, Name, StoneType, GunType, AttributeType, Star, SkillId;
    public string IconPath = null!, CellIncoPath = null!;
    public int Desc;

    public float param_condition, param_rate;
    public float param_effect1, param_effect2, param_effect3;

    public int AddStarNumber, DecomposeNumber; // rough stones
    public float AttributeNumberDown1, AttributeNumberUp1;
}
