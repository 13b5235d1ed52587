namespace KDStruct;

/// <summary>One text in the three languages.</summary>
public sealed class language : TableRecord
{
    public int ID;
    public string Desc = null!, English = null!, SimplifiedChinese = null!, TraditionalChinese = null!;
}
