namespace KDStruct;

/// <summary>A planet and its range of sections.</summary>
public sealed class region : TableRecord
{
    public int ID, Name;
    public string Desc = null!, IconPath = null!;
    public int SectionStart, SctionEnd;
}
