namespace KDStruct;

/// <summary>A jewel's skill: one trigger and up to three effects (0 for none).</summary>
public sealed class Skill : TableRecord
{
    public int ID;
    public string Name = null!, Desc = null!;
    public int condition, effect1, effect2, effect3;
}
