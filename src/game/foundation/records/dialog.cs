namespace KDStruct;

/// <summary>One step of a story.</summary>
public sealed class dialog : TableRecord
{
    public int ID;
    public string Name = null!;
    public int DialogType; // 0 text, 1 picture, 2 black screen
    public float BlackDelayTime;
    public int MaskType; // 0 none, 1 guide hole, 2 full mask
    public int HitRectId;
    public string RoleImgPath = null!;
    public float DelayTime;
    public int Content;
    public string Award = null!; // JSON, or the word "null"
    public int NextId; // 0 ends the story
}
